namespace LanternFair.Game;

/// <summary>The picture dials on the carousel's booth.</summary>
public sealed class Input_01() : ToggleEntry("input_01");
