namespace LanternFair.Engine;

/// <summary>A finger on the screen in this frame, at a screen point.</summary>
public readonly record struct Touch(long Finger, Vector2 Position, TouchPhase Phase)
{
    /// <summary>The nearest thing under it as the frame began, before any press could open or close something.</summary>
    public SceneObject? Under { get; init; }
}
