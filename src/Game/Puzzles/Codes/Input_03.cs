namespace LanternFair.Game;

/// <summary>The sliders on the kiosk's window.</summary>
public sealed class Input_03() : ToggleEntry("input_03");
