namespace LanternFair.Framework;

/// <summary>The event bus has nothing to set.</summary>
public sealed class TGameEventMgrSettings;
