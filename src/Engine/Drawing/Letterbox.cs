using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Where the design screen lies in a window: as large as fits, in the middle, on whole pixels.</summary>
public readonly record struct Letterbox
{
    private readonly Vector2 centre;
    private readonly Vector2 half;

    public Letterbox(float width, float height)
    {
        var fit = Math.Min(width / Screen.Width, height / Screen.Height);
        centre = Vector2.Truncate(new Vector2(width, height) / 2);
        half = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size / 2 * fit, MidpointRounding.AwayFromZero));

        // The larger of the two, so that rounding never leaves a sliver uncovered.
        Scale = Math.Max(2 * half.X / Screen.Width, 2 * half.Y / Screen.Height);
    }

    /// <summary>Window pixels to a design pixel.</summary>
    public float Scale { get; }

    /// <summary>Maps screen points (y up) to the window's pixels (y down).</summary>
    internal Matrix3x2 ToWindow =>
        Matrix3x2.CreateTranslation(-Screen.Size / 2) * new Matrix3x2(Scale, 0, 0, -Scale, centre.X, centre.Y);

    internal SKRect Area => new(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);

    /// <summary>The screen point under a point of the window. In the bars it lies outside the screen.</summary>
    public Vector2 ToScreen(Vector2 inWindow) => (inWindow - centre) / new Vector2(Scale, -Scale) + Screen.Size / 2;

    /// <summary>The whole window pixels that a box on the screen covers.</summary>
    internal SKRect Pixels(Box onScreen) =>
        SKRect.Intersect(Area, SKRectI.Round(onScreen.Transform(ToWindow).ToRect()));
}
