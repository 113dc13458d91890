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

    /// <summary>Sends to the window only the parts that changed, unless its surface is new.</summary>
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

        // Converting only the changed rectangles, through offset pointers, left the heap corrupt after a few
        // minutes of play; the whole frame is converted, and only the changed parts are sent.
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
        var rects = CollectionsMarshal.AsSpan(parts);
        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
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
