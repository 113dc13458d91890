/*
 * Funnels its StartUp overloads into the one that takes a state name, which stores both callbacks
 * and plays the state. From there the animation drives it: SubEventStart runs the middle callback,
 * and AnimationCompleted runs the last one and releases the object to the pool.
 */
namespace LanternFair.Game;

/// <summary>A pooled effect played by an animator, whose cues say when its high point and its end have come.</summary>
public class AnimatorCompleted2DToPool : PooledAnimation
{
    public const string DefaultState = "タップ爆発";

    public required Animator anima;

    private Action? subevent;

    public SceneObject? targetinfo { get; private set; }

    public virtual void StartUp(SceneObject? parent, Vector3 localpos, Action? animaend, Action? subeffect)
    {
        StartUp(animaend, subeffect);
        (Parent, LocalPosition) = (parent, localpos);
    }

    public virtual void StartUp(Vector3 worldpos, Action? animaend, Action? subeffect)
    {
        StartUp(animaend, subeffect);
        Position = worldpos;
    }

    public virtual void StartUp(Action? animaend, Action? subeffect) => StartUp(DefaultState, animaend, subeffect);

    public virtual void StartUp(string name, Action? animaend, Action? subeffect)
    {
        (AnimaEnd, subevent) = (animaend, subeffect);
        anima.Play(name);
    }

    public virtual void StartUp(string name, SceneObject? target, Action? animaend, Action? subeffect)
    {
        // The other overloads leave the target as it was.
        targetinfo = target;
        StartUp(name, animaend, subeffect);
    }

    public void SubEventStart() => subevent?.Invoke();

    public void AnimationCompleted() => Finish();
}
