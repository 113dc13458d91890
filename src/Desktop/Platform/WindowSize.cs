namespace LanternFair.Desktop;

/// <summary>A window's size in the units of its events and in pixels, which differ on a dense display.</summary>
internal readonly record struct WindowSize(Vector2 Points, Vector2 Pixels)
{
    /// <summary>The screen point under a position in the units of events.</summary>
    public Vector2 ToScreen(Vector2 inPoints) => new Letterbox(Pixels.X, Pixels.Y).ToScreen(inPoints * Pixels / Points);

    /// <summary>The box in the units of events, y down, that a box on the screen covers.</summary>
    public Box ToPoints(Box onScreen)
    {
        var corner = ToScreen(Vector2.Zero);
        var scale = Points / (ToScreen(Points) - corner);
        return onScreen.Transform(Matrix3x2.CreateTranslation(-corner) * Matrix3x2.CreateScale(scale));
    }
}
