namespace LanternFair.Engine;

/// <summary>The pointer and the fingers as they are in this frame. The pointer is the mouse or the first finger.</summary>
public static class Input
{
    private static PointerTracker Tracker => Run.State<PointerTracker>();

    /// <summary>A screen point.</summary>
    public static Vector2 PointerPosition => Tracker.Position;

    /// <summary>The pointer went down in this frame, and not on the overlay.</summary>
    public static bool PointerPressed => Tracker.WentDown && !Tracker.IsOnOverlay;

    /// <summary>
    /// What the pointer went down on in this frame, as it was picked for the components' <c>OnPointer</c>: the
    /// nearest collider's object, widgets before the field. None when it went down on the overlay or on nothing.
    /// </summary>
    public static SceneObject? PressedObject => PointerPressed ? Tracker.Pressed : null;

    /// <summary>The fingers; the mouse is not one.</summary>
    public static IReadOnlyList<Touch> Touches => Tracker.IsOnOverlay ? [] : Tracker.Touches;

    /// <summary>Notches that the mouse wheel turned in this frame.</summary>
    public static float Wheel => Tracker.Wheel;

    internal static bool PointerPressedAnywhere => Tracker.WentDown;

    internal static void Step(PointerQueue queue) => Tracker.Step(queue);
}
