namespace LanternFair.Framework;

/// <summary>A point in space as it stands in the store's JSON, under its key as that was first spelled.</summary>
public readonly record struct UVector3(string Key, float ValueX, float ValueY, float ValueZ)
{
    public Vector3 ToVector3() => new(ValueX, ValueY, ValueZ);

    public Vector2 ToVector2() => new(ValueX, ValueY);
}
