namespace LanternFair.Playtest;

/// <summary>The game did not do what was asked of it, or what was asked makes no sense.</summary>
public sealed class PlaytestException(string reason) : Exception(reason);
