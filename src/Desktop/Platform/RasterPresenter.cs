using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LanternFair.Desktop;

/// <summary>Draws with the processor and copies the result to the window, for machines without OpenGL.</summary>
internal sealed unsafe class RasterPresenter : IPresenter
{
    private readonly SDL_Window* window;
    private readonly PixelTarget target = new(1, 1);
    private readonly List<SDL_Rect> parts = [];

    /// <summary>The window's surface that was last drawn on; a new one holds nothing yet.</summary>
    private SDL_Surface* shown;

    public RasterPresenter(SDL_Window* window)
    {
        this.window = window;

        // Left alone, SDL would put the window's surface on the very OpenGL that is being avoided.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public DrawTarget Target => target;

    /// <summary>Converts and sends to the window only the parts that changed, unless its surface is new.</summary>
    public void Present(bool whole)
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            return;
        if (surface != shown)
        {
            whole = true;
            shown = surface;
        }
        var (width, height) = (Math.Min(target.Width, surface->w), Math.Min(target.Height, surface->h));
        parts.Clear();
        if (whole)
            parts.Add(new SDL_Rect { w = width, h = height });
        else
        {
            foreach (var part in target.Changed)
                parts.Add(Within(part, width, height));
        }
        parts.RemoveAll(static part => part.w <= 0 || part.h <= 0);
        if (parts.Count == 0)
            return;

        // SDL's own conversion of parts of the frame crashed the process within minutes, though the two formats are
        // the same; the parts are copied here, row by row, and SDL converts only whole frames of another format.
        if (surface->format == SDL_PIXELFORMAT_BGRX32)
        {
            var frame = (byte*)target.Pixels;
            foreach (var part in parts)
                Copy(part, frame, surface);
        }
        else
        {
            SDL_ConvertPixels(
                width,
                height,
                SDL_PIXELFORMAT_BGRX32,
                target.Pixels,
                target.RowBytes,
                surface->format,
                surface->pixels,
                surface->pitch
            );
        }
        var rects = CollectionsMarshal.AsSpan(parts);
        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
    }

    /// <summary>Copies a part that lies within both the frame and the surface, row by row.</summary>
    private void Copy(SDL_Rect part, byte* from, SDL_Surface* surface)
    {
        var to = (byte*)surface->pixels;
        var length = part.w * 4;
        for (var y = part.y; y < part.y + part.h; y++)
        {
            var row = new Span<byte>(from + (long)y * target.RowBytes + part.x * 4, length);
            row.CopyTo(new Span<byte>(to + (long)y * surface->pitch + part.x * 4, length));
        }
    }

    private static SDL_Rect Within(PixelRect part, int width, int height)
    {
        var (x, y) = (Math.Clamp(part.X, 0, width), Math.Clamp(part.Y, 0, height));
        return new SDL_Rect
        {
            x = x,
            y = y,
            w = Math.Clamp(part.X + part.Width, 0, width) - x,
            h = Math.Clamp(part.Y + part.Height, 0, height) - y,
        };
    }

    public void Dispose() => target.Dispose();
}
