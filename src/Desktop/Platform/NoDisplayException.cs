namespace LanternFair.Desktop;

/// <summary>No window can be opened on this machine.</summary>
public sealed class NoDisplayException(string? reason)
    : Exception($"Lantern Fair needs a display, and could not open a window: {reason}");
