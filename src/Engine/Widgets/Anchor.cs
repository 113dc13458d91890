namespace LanternFair.Engine;

/// <summary>Holds a widget midway between two heights measured up from an edge of the screen, wherever its parent goes.</summary>
public sealed class Anchor : Component
{
    public required ScreenEdge Edge { get; init; }

    public float TopOffset { get; set; }

    public float BottomOffset { get; set; }

    protected internal override void OnSwitchOn() => Place();

    protected internal override void OnLateFrame() => Place();

    private void Place() => Object.Position = Object.Position with { Y = Edge.Y() + (TopOffset + BottomOffset) / 2 };
}
