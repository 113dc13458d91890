namespace LanternFair.Engine;

/// <summary>Lets a label taller than the object's clip box be dragged, or moved with the wheel.</summary>
public sealed class ScrollView : Component
{
    private const float PixelsPerNotch = 48;

    private float grabbedAt;

    public required Label Content { get; init; }

    /// <summary>Shown exactly while some of the content lies below the view.</summary>
    public SceneObject? MoreBelow { get; init; }

    /// <summary>How far the content has been moved up, in pixels.</summary>
    public float Offset
    {
        get;
        private set
        {
            var next = Math.Clamp(value, 0, MathF.Max(0, Overflow()));
            Content.Object.LocalPosition += Vector3.UnitY * (next - field);
            field = next;
        }
    }

    /// <summary>How much of the content, in pixels, lies below the view where it now stands.</summary>
    public float HiddenBelow => MathF.Max(0, Overflow() - Offset);

    public void ScrollToTop() => Offset = 0;

    protected internal override void OnFrame()
    {
        if (Input.Wheel != 0)
            Offset -= Input.Wheel * PixelsPerNotch;
        MoreBelow?.Active = HiddenBelow > 1;
    }

    /// <summary>How far the content reaches below the view when it is at the top.</summary>
    private float Overflow()
    {
        var restingY = Content.Object.Position.Y - Object.Position.Y - Offset;
        return (Object.Clip?.Min.Y ?? 0) - (restingY + Content.Area.Min.Y);
    }

    protected internal override void OnPointer(PointerEvent what)
    {
        if (what == PointerEvent.Down)
            grabbedAt = Input.PointerPosition.Y - Offset;
        else if (what == PointerEvent.Drag)
            Offset = Input.PointerPosition.Y - grabbedAt;
    }
}
