namespace LanternFair.Engine;

/// <summary>Moves its object as a unit mass under gravity and force, and lets its collider meet others.</summary>
public sealed class Body : Component
{
    public const float Gravity = 9.81f;

    private Vector3 force;

    public bool HasGravity { get; set; } = true;

    /// <summary>Physics leaves the body where it is, though its collider still meets others.</summary>
    public bool IsKinematic { get; set; }

    public Freeze Frozen { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each axis.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>The share of its spin that the body loses in a second.</summary>
    public float SpinDrag { get; set; } = 0.05f;

    /// <summary>Pushes the body for the length of the next physics step.</summary>
    public void Push(Vector3 force) => this.force += force;

    protected internal override void OnSwitchOn() => Physics.Bodies.Add(this);

    protected internal override void OnSwitchOff() => Physics.Bodies.Remove(this);

    internal void Step(float seconds)
    {
        var acceleration = force - Vector3.UnitY * (HasGravity ? Gravity : 0);
        force = Vector3.Zero;
        if (IsKinematic)
            return;

        Spin *= FreeAxes(Freeze.RotationX, Freeze.RotationY, Freeze.RotationZ) * MathF.Max(0, 1 - SpinDrag * seconds);
        Object.LocalAngles += Vector3.RadiansToDegrees(Spin) * seconds;
        Velocity = (Velocity + acceleration * seconds) * FreeAxes(Freeze.PositionX, Freeze.PositionY, Freeze.PositionZ);
        if (Velocity != Vector3.Zero)
            Object.Position += Velocity * seconds;
    }

    /// <summary>Leaves a solid by the shortest way and stops moving along it.</summary>
    internal void PushOut(Box own, Box solid)
    {
        if (IsKinematic)
            return;
        var overlap = own.Intersect(solid).Size;
        var away = own.Center - solid.Center;
        var axis = overlap.X < overlap.Y ? Vector3.UnitX * MathF.Sign(away.X) : Vector3.UnitY * MathF.Sign(away.Y);
        Object.Position += axis * MathF.Max(0, MathF.Min(overlap.X, overlap.Y));
        Velocity -= axis * MathF.Min(0, Vector3.Dot(Velocity, axis));
    }

    private Vector3 FreeAxes(Freeze x, Freeze y, Freeze z) =>
        new((Frozen & x) == 0 ? 1 : 0, (Frozen & y) == 0 ? 1 : 0, (Frozen & z) == 0 ? 1 : 0);
}
