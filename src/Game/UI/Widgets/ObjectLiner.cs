using LanternFair.Services;

namespace LanternFair.Game;

/// <summary>Each time it is enabled, moves its object in a straight line to a target and then disables itself.</summary>
public sealed class ObjectLiner : Component
{
    public AnimationTyoe type;

    /// <summary>It is followed if it moves.</summary>
    public required SceneObject target_obj;

    /// <summary>Seconds. With none, the object is there at once and no event is raised.</summary>
    public float time;

    /// <summary>Maps the share of the time that is over to the share of the way.</summary>
    public Curve curve = Curve.Straight(0, 1);

    /// <summary>The one on the same object unless it is set.</summary>
    public AddEventDelegate? completed_event;

    private double starttime;
    private Vector3 start;

    public enum AnimationTyoe
    {
        Constant,
        Curve,
    }

    private SceneObject this_obj => Object;

    protected override void OnCreate()
    {
        if (Object.Find<AddEventDelegate>() is null)
            Object.Add<AddEventDelegate>();
    }

    protected override void OnSwitchOn()
    {
        if (time <= 0)
        {
            this_obj.Position = target_obj.Position;
            Enabled = false;
            return;
        }
        completed_event ??= Object.Find<AddEventDelegate>();
        (starttime, start) = (Time.Now, this_obj.Position);
    }

    protected override void OnFrame()
    {
        var fraction = (float)(Time.Now - starttime) / time;
        if (fraction >= 1)
        {
            this_obj.Position = target_obj.Position;
            completed_event?.StartEvent();
            Enabled = false;
        }
        var progress = type == AnimationTyoe.Curve ? curve.At(fraction) : fraction;
        this_obj.Position = Vector3.Lerp(start, target_obj.Position, Math.Clamp(progress, 0, 1));
    }
}
