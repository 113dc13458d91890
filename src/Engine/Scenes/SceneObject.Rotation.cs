/*
 * Reads and sets an object's turn in degrees or as a quaternion, with LocalAngles as the only
 * stored value. World angles are plain sums along the ancestors, not composed rotations.
 */
namespace LanternFair.Engine;

public sealed partial class SceneObject
{
    /// <summary>The degrees of this object and of all its ancestors, added up.</summary>
    public Vector3 Angles
    {
        get => LocalAngles + (Parent?.Angles ?? Vector3.Zero);
        // Under a parent turned 30 degrees about z, setting 90 stores 60.
        set => LocalAngles = value - (Parent?.Angles ?? Vector3.Zero);
    }

    /// <summary><see cref="LocalAngles"/> as one turn.</summary>
    public Quaternion LocalRotation
    {
        get => ToRotation(LocalAngles);
        set => LocalAngles = ToAngles(value);
    }

    /// <summary><see cref="Angles"/> as one turn.</summary>
    public Quaternion Rotation
    {
        get => ToRotation(Angles);
        set => Angles = ToAngles(value);
    }

    private static Quaternion ToRotation(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>
    /// The same turn may come back in other numbers: 270 about z returns as -90. The clamp keeps a
    /// rounding error from making Asin return NaN.
    /// </summary>
    private static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return Vector3.RadiansToDegrees(
            new Vector3(MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
        );
    }
}
