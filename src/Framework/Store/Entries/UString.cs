namespace LanternFair.Framework;

/// <summary>A text as it stands in the store's JSON, under its key as that was first spelled.</summary>
public readonly record struct UString(string Key, string? Value);
