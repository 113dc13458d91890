namespace LanternFair.Game;

/// <summary>A pooled effect of flipbooks that play together. It is over when the first of them is.</summary>
public class AnimationCompleted2D : PooledAnimation
{
    public required Flipbook[] anima;

    /// <param name="animaend">None keeps the callback of the last time.</param>
    public virtual void StartUp(SceneObject? parent, Vector3 pos, Action? animaend = null)
    {
        AnimaEnd = animaend ?? AnimaEnd;
        foreach (var flipbook in anima)
        {
            flipbook.Rewind();
            flipbook.Play();
        }
        if (Parent != parent)
            (Parent, LocalScale) = (parent, Vector3.One);
        LocalPosition = pos;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        anima[0].Finished += Finish;
    }
}
