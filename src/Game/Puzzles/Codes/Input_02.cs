namespace LanternFair.Game;

/// <summary>The pointing gloves on the usher's box.</summary>
public sealed class Input_02() : ToggleEntry("input_02");
