namespace LanternFair.Engine;

public sealed partial class SceneObject
{
    /// <summary>From the parent: x to the right, y up, z away from the viewer.</summary>
    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees. About z the object turns anticlockwise; about x and y it is foreshortened like a card.</summary>
    public Vector3 LocalAngles { get; set; }

    public Vector3 Position
    {
        get =>
            Parent is null
                ? LocalPosition
                : new Vector3(
                    Vector2.Transform(LocalPosition.AsVector2(), Parent.ToWorld),
                    Parent.WorldZ + LocalPosition.Z
                );
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Matrix3x2.Invert(Parent.ToWorld, out var toParent))
                LocalPosition = new Vector3(Vector2.Transform(value.AsVector2(), toParent), value.Z - Parent.WorldZ);
        }
    }

    /// <summary>Maps local points to the parent's.</summary>
    public Matrix3x2 ToParent
    {
        get
        {
            var scale = LocalScale.AsVector2();
            if (LocalAngles == Vector3.Zero)
                return new Matrix3x2(scale.X, 0, 0, scale.Y, LocalPosition.X, LocalPosition.Y);

            var radians = Vector3.DegreesToRadians(LocalAngles);
            return Matrix3x2.CreateScale(scale.X * MathF.Cos(radians.Y), scale.Y * MathF.Cos(radians.X))
                * Matrix3x2.CreateRotation(radians.Z)
                * Matrix3x2.CreateTranslation(LocalPosition.AsVector2());
        }
    }

    /// <summary>Maps local points to the layer's.</summary>
    public Matrix3x2 ToWorld => Parent is null ? ToParent : ToParent * Parent.ToWorld;

    /// <summary>The scales from the root down, multiplied. Under a parent squashed flat it cannot be set.</summary>
    private Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector3.One;
            if (!Vector3.EqualsAny(inherited, Vector3.Zero))
                LocalScale = value / inherited;
        }
    }

    private float WorldZ => LocalPosition.Z + (Parent?.WorldZ ?? 0);
}
