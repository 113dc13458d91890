namespace LanternFair.Game;

/// <summary>Starts a state of an animator on its first frame.</summary>
public sealed class AnimatorAutoLayer : Component
{
    public required Animator animator;
    public bool auto = true;
    public required string state;

    protected override void OnFirstFrame()
    {
        if (auto)
            animator.Play(state);
    }
}
