namespace LanternFair.Framework;

/// <summary>A real number as it stands in the store's JSON, under its key as that was first spelled.</summary>
public readonly record struct UFloat(string Key, float Value);
