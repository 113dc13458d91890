using LanternFair.Services;

namespace LanternFair.Game;

/// <summary>An effect that plays once, tells whoever started it, and goes back to the pool.</summary>
public abstract class PooledAnimation : BaseObject
{
    public Action? AnimaEnd { get; set; }

    protected void Finish()
    {
        AnimaEnd?.Invoke();
        ObjectPool.ReleaseGameObject(Object, false);
    }
}
