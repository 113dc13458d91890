namespace LanternFair.Engine;

/// <summary>A box on an object that can be pressed and, if asked to, touches others.</summary>
public sealed class Collider : Component
{
    /// <summary>In the object's local units.</summary>
    public required Box Area { get; set; }

    public bool TakesPresses { get; set; } = true;

    public ContactKind Contact { get; init; }

    /// <summary>How many of the object's first children lie behind the collider; the rest are in front of it.</summary>
    public int ChildrenBehind { get; init; }

    public Box WorldArea => Area.Transform(Object.ToWorld);

    /// <summary>What can be seen of the box, in screen points; empty when none.</summary>
    public Box ScreenArea
    {
        get
        {
            var placement = Placement.Of(Object);
            return Area.Transform(placement.ToScreen).Intersect(placement.Clip);
        }
    }

    protected internal override void OnSwitchOn()
    {
        if (Contact != ContactKind.None)
            Physics.Colliders.Add(this);
    }

    protected internal override void OnSwitchOff() => Physics.Colliders.Remove(this);
}
