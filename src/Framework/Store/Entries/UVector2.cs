namespace LanternFair.Framework;

/// <summary>A point in the plane as it stands in the store's JSON, under its key as that was first spelled.</summary>
public readonly record struct UVector2(string Key, float ValueX, float ValueY)
{
    public Vector2 ToVector2() => new(ValueX, ValueY);
}
