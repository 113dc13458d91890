namespace LanternFair.Engine;

/// <summary>Fades everything under its object as one, and says whether any of it can be pressed.</summary>
/// <remarks>The object's own collider stays, so a group that takes no input can still cover what is behind it.</remarks>
public sealed class WidgetGroup : Component
{
    public bool TakesInput { get; set; } = true;

    public float Opacity
    {
        get => Object.Opacity;
        set => Object.Opacity = value;
    }
}
