using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LanternFair.Desktop;

/// <summary>
/// Draws with the processor, for machines without OpenGL: straight on the window's surface where it is laid out as a
/// frame is, and otherwise on a frame of its own that is copied to the window.
/// </summary>
internal sealed unsafe class RasterPresenter : IPresenter
{
    private readonly SDL_Window* window;
    private readonly PixelTarget target = new(1, 1);
    private readonly List<PixelRect> parts = [];
    private readonly List<SDL_Rect> rects = [];

    /// <summary>The window's surface that was last drawn on; a new one holds nothing yet.</summary>
    private SDL_Surface* shown;

    public RasterPresenter(SDL_Window* window)
    {
        this.window = window;

        // Left alone, SDL would put the window's surface on the very OpenGL that is being avoided.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    /// <summary>
    /// The window's surface, while it has the frame's size and layout; a surface made anew, as after a resize, holds
    /// nothing yet, and the frame is painted whole on it.
    /// </summary>
    public DrawTarget TargetFor(int width, int height)
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface is not null && IsLaidOutAsAFrame(surface, width, height))
            target.DrawOn(surface->pixels, width, height);
        else
            target.DrawOnItsOwn(width, height);
        return target;
    }

    /// <summary>Sends to the window only the parts that changed, unless its surface is new, converted where need be.</summary>
    public void Present(bool whole)
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            return;
        var isNew = surface != shown;
        shown = surface;
        var drawnOn = target.DrawsOn(surface->pixels);
        if (!drawnOn && target.DrawsOnLent)
        {
            // The surface was made anew since the frame was drawn on the one that it replaced, whose memory is gone:
            // the next frame is painted whole.
            shown = null;
            return;
        }
        var shared = ChangedParts.Shared(target.Width, target.Height, surface->w, surface->h);
        ChangedParts.ToCopy(target.Changed, whole, isNew, shared, parts);
        if (parts.Count == 0)
            return;
        if (drawnOn)
            Send(parts);
        else
            CopyAndSend(surface, shared);
    }

    private static bool IsLaidOutAsAFrame(SDL_Surface* surface, int width, int height) =>
        surface->format == SDL_PIXELFORMAT_BGRX32
        && (surface->w, surface->h) == (width, height)
        && surface->pitch == width * 4;

    private void CopyAndSend(SDL_Surface* surface, PixelRect shared)
    {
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
                shared.Width,
                shared.Height,
                SDL_PIXELFORMAT_BGRX32,
                target.Pixels,
                target.RowBytes,
                surface->format,
                surface->pixels,
                surface->pitch
            );
        }
        Send(parts);
    }

    private void Send(List<PixelRect> parts)
    {
        rects.Clear();
        foreach (var part in parts)
            rects.Add(
                new SDL_Rect
                {
                    x = part.X,
                    y = part.Y,
                    w = part.Width,
                    h = part.Height,
                }
            );
        var span = CollectionsMarshal.AsSpan(rects);
        fixed (SDL_Rect* first = span)
            SDL_UpdateWindowSurfaceRects(window, first, span.Length);
    }

    /// <summary>Copies a part that lies within both the frame and the surface, row by row.</summary>
    private void Copy(PixelRect part, byte* from, SDL_Surface* surface)
    {
        var to = (byte*)surface->pixels;
        var length = part.Width * 4;
        for (var y = part.Y; y < part.Y + part.Height; y++)
        {
            var row = new Span<byte>(from + (long)y * target.RowBytes + part.X * 4, length);
            row.CopyTo(new Span<byte>(to + (long)y * surface->pitch + part.X * 4, length));
        }
    }

    public void Dispose() => target.Dispose();
}
