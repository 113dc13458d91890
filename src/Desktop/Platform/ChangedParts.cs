namespace LanternFair.Desktop;

/// <summary>What of a kept frame a window is sent, from the parts that the last drawing changed.</summary>
internal static class ChangedParts
{
    /// <summary>Whether a window that still holds the frame shown before needs it shown again.</summary>
    public static bool AnyToShow(IReadOnlyList<PixelRect> changed, bool whole) => whole || changed.Count > 0;

    /// <summary>The part from the top left corner that a frame and a window surface of these sizes both hold.</summary>
    public static PixelRect Shared(int frameWidth, int frameHeight, int surfaceWidth, int surfaceHeight) =>
        new(0, 0, Math.Min(frameWidth, surfaceWidth), Math.Min(frameHeight, surfaceHeight));

    /// <summary>
    /// Fills <paramref name="parts"/> with what is to be copied to the surface: all that it shares with the frame when
    /// that is asked for, or when the surface is new and holds nothing yet; otherwise each part that changed, cut to
    /// what is shared. None of them is empty.
    /// </summary>
    public static void ToCopy(
        IReadOnlyList<PixelRect> changed,
        bool whole,
        bool isNewSurface,
        PixelRect shared,
        List<PixelRect> parts
    )
    {
        parts.Clear();
        if (whole || isNewSurface)
            parts.Add(shared);
        else
        {
            foreach (var part in changed)
                parts.Add(Within(part, shared));
        }
        parts.RemoveAll(static part => part.Width <= 0 || part.Height <= 0);
    }

    /// <summary>The same part, counted from the bottom of a frame so high, as OpenGL counts a window's rows.</summary>
    public static PixelRect FromBottom(PixelRect part, int height) => part with { Y = height - part.Y - part.Height };

    private static PixelRect Within(PixelRect part, PixelRect shared)
    {
        var (x, y) = (Math.Clamp(part.X, 0, shared.Width), Math.Clamp(part.Y, 0, shared.Height));
        return new PixelRect(
            x,
            y,
            Math.Clamp(part.X + part.Width, 0, shared.Width) - x,
            Math.Clamp(part.Y + part.Height, 0, shared.Height) - y
        );
    }
}
