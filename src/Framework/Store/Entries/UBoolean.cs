namespace LanternFair.Framework;

/// <summary>A switch as it stands in the store's JSON, under its key as that was first spelled.</summary>
public readonly record struct UBoolean(string Key, bool Value);
