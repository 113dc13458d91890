namespace LanternFair.Game;

/// <summary>The four buttons after a clear: Next, Retry, Select and Title.</summary>
public sealed class UI_Joint : StageNumberPanel;
