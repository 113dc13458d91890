namespace LanternFair.Game;

/// <summary>The ten-key on the dock's box.</summary>
public sealed class St06_Input : TenkeyEntry;
