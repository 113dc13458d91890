namespace LanternFair.Game;

/// <param name="sprite_name">The item's id, which also names its picture and its close-up.</param>
/// <param name="text">What the text window says of it.</param>
public sealed record ItemData(string sprite_name, string text);
