namespace LanternFair.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Center, Vector2 Size)
{
    public Box(float width, float height)
        : this(Vector2.Zero, new Vector2(width, height)) { }

    public Vector2 Min => Center - Size / 2;
    public Vector2 Max => Center + Size / 2;
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Box Between(Vector2 min, Vector2 max) => new((min + max) / 2, max - min);

    public bool Contains(Vector2 point)
    {
        var distance = Vector2.Abs(point - Center);
        return distance.X <= Size.X / 2 && distance.Y <= Size.Y / 2;
    }

    /// <summary>What both boxes cover; its size is negative on an axis along which they are apart.</summary>
    public Box Intersect(Box other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright box around this one once it is transformed.</summary>
    public Box Transform(Matrix3x2 matrix) =>
        new(
            Vector2.Transform(Center, matrix),
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y
        );
}
