namespace LanternFair.Game;

/// <summary>What the two sideshows share: how they report, and how they celebrate.</summary>
public abstract class MiniGame : Component
{
    public required ParticleEmitter[] cracker;
    public Action? On_Clear;
    public Action? On_Faild;

    protected IEnumerator<Wait> PullCrackers()
    {
        Sounds.Play("cracker");
        cracker[0].Play();
        yield return Wait.Seconds(0.5f);
        Sounds.Play("cracker");
        cracker[1].Play();
        yield return Wait.Seconds(2);
    }
}
