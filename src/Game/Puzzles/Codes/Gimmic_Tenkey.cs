namespace LanternFair.Game;

/// <summary>A ten-key for any scene.</summary>
public sealed class Gimmic_Tenkey : TenkeyEntry;
