namespace LanternFair.Framework;

// The entries of the store's six pools, as they stand in its JSON. Key is spelled as when the entry was added.

public readonly record struct UString(string Key, string Value);

public readonly record struct UFloat(string Key, float Value);

public readonly record struct UInteger(string Key, int Value);

public readonly record struct UBoolean(string Key, bool Value);

public readonly record struct UVector2(string Key, float ValueX, float ValueY)
{
    public Vector2 ToVector2() => new(ValueX, ValueY);
}

public readonly record struct UVector3(string Key, float ValueX, float ValueY, float ValueZ)
{
    public Vector3 ToVector3() => new(ValueX, ValueY, ValueZ);

    public Vector2 ToVector2() => new(ValueX, ValueY);
}
