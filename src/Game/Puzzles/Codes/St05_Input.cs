namespace LanternFair.Game;

/// <summary>The ten-key on the coaster's locker.</summary>
public sealed class St05_Input : TenkeyEntry;
