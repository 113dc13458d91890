namespace LanternFair.Game;

/// <summary>The animal dials on the prize box.</summary>
public sealed class Input_07() : ToggleEntry("input_03");
