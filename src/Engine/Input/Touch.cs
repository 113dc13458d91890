namespace LanternFair.Engine;

/// <summary>A finger on the screen in this frame, at a screen point.</summary>
public readonly record struct Touch(long Finger, Vector2 Position, TouchPhase Phase);
