namespace LanternFair.Framework;

/// <summary>A whole number as it stands in the store's JSON, under its key as that was first spelled.</summary>
public readonly record struct UInteger(string Key, int Value);
