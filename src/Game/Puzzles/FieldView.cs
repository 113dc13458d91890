namespace LanternFair.Game;

/// <summary>The pointer and the field as the scene's main camera sees them.</summary>
internal static class FieldView
{
    public static Camera Camera => Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");

    /// <summary>The world point under the pointer, that far in front of the camera.</summary>
    public static Vector3 PointerAt(float depth) => Camera.ScreenToWorld(new Vector3(Input.PointerPosition, depth));
}
