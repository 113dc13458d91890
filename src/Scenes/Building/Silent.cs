namespace LanternFair.Scenes;

/// <summary>Marks a thing that takes presses and is meant to answer none: it only keeps them from what lies behind.</summary>
public sealed class Silent : Component;
