namespace LanternFair.Services;

/// <summary>Where an editor hangs its menu for templates; the game has no use for it.</summary>
public sealed class PrefabExtensionMenu;
