namespace LanternFair.Engine;

/// <summary>The design screen. Screen points are its pixels from the bottom left, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 640;
    public const int Height = 1136;

    public static readonly Vector2 Size = new(Width, Height);

    /// <summary>The part that no notch or system bar hides: in a window, all of it.</summary>
    public static Box SafeArea => Box.Between(Vector2.Zero, Size);

    /// <summary>The edge's height in pixels from the middle of the screen.</summary>
    public static float Y(this ScreenEdge edge) => (edge == ScreenEdge.Top ? Height : -Height) / 2f;

    public static float PixelsPerUnit(this Layer layer) => layer == Layer.Field ? 100 : 1;

    /// <summary>A box as large as the screen, about the origin and in the layer's units.</summary>
    public static Box WholeScreen(this Layer layer) => new(Vector2.Zero, Size / layer.PixelsPerUnit());

    /// <summary>The turn in which a layer's graphics are drawn, unless they name their own.</summary>
    public static int DrawQueue(this Layer layer) =>
        layer switch
        {
            Layer.Field => 2000,
            Layer.Widgets => 3000,
            _ => 5000,
        };

    /// <summary>Maps a layer's world points to screen points, through its camera when it has one.</summary>
    public static Matrix3x2 View(Layer layer) =>
        Camera.Of(layer)?.View ?? Matrix3x2.CreateScale(layer.PixelsPerUnit()) * Matrix3x2.CreateTranslation(Size / 2);
}
