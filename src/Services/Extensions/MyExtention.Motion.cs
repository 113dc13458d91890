namespace LanternFair.Services;

public static partial class MyExtention
{
    public static Vector2 Vec2(this Vector3 vector) => vector.AsVector2();

    public static void LookAt2D(this SceneObject obj, SceneObject target, Vector2 forward) =>
        obj.LookAt2D(target.Position, forward);

    /// <summary>Turns the object about z until its <paramref name="forward"/> side, up or right, faces the point.</summary>
    public static void LookAt2D(this SceneObject obj, Vector3 target, Vector2 forward)
    {
        var way = target - obj.Position;
        obj.Angles = Vector3.UnitZ * (float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - GetForwardDiffPoint(forward));
    }

    public static float GetForwardDiffPoint(Vector2 forward) => forward == Vector2.UnitY ? 90 : 0;

    public static bool RotationRange(this float angle, float criteria, float range) =>
        Math.Clamp(criteria - range, 0, 180) <= angle && angle <= Math.Clamp(criteria + range, 0, 180);

    /// <summary>Throws the object's body, spinning, with only the ways in <paramref name="free"/> left open to it.</summary>
    public static void ZRoteBlowOff(this SceneObject obj, Vector3 direction, float velocity, float zTurn, Freeze free)
    {
        if (obj.Find<Body>() is not { } body)
            return;
        body.HasGravity = true;
        body.IsKinematic = false;
        body.SpinDrag = 0;
        body.Frozen = Freeze.All & ~free;
        body.Velocity = direction.Length() > 1e-5f ? Vector3.Normalize(direction) * velocity : Vector3.Zero;
        body.Spin = Vector3.UnitZ * zTurn;
    }

    /// <summary>Lets the body fall, or holds it at its height; <paramref name="ways"/> are freed or frozen with it.</summary>
    public static void SetGravity(this Body body, bool active, Freeze ways)
    {
        ways |= Freeze.PositionY;
        body.HasGravity = active;
        body.Frozen = active ? body.Frozen & ~ways : body.Frozen | ways;
    }
}
