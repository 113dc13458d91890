namespace LanternFair.Game;

/// <summary>A toggle lock for any scene.</summary>
public sealed class Gimmic_ToggleObject() : ToggleEntry("common_btn02");
