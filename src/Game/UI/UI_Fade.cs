namespace LanternFair.Game;

/// <summary>The full-screen fade. It swallows every press while it plays.</summary>
public sealed class UI_Fade : Component
{
    public required SceneObject obj;

    /// <summary>Forward goes from covered to clear.</summary>
    public AlphaTween tween => obj.Get<AlphaTween>();

    public Collider? col2d => obj.Find<Collider>();

    public void Init() => obj.Active = true;

    public IEnumerator<Wait> FadeIn(float time) => Fade(true, time);

    public IEnumerator<Wait> FadeOut(float time) => Fade(false, time);

    private IEnumerator<Wait> Fade(bool toClear, float time)
    {
        col2d?.Enabled = true;
        tween.Play(toClear, time);
        yield return Wait.Seconds(time);
        col2d?.Enabled = false;
    }
}
