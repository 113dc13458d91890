using SDL;
using static SDL.SDL3;

namespace LanternFair.Desktop;

/// <summary>Draws with the processor and copies the result to the window, for machines without OpenGL.</summary>
internal sealed unsafe class RasterPresenter : IPresenter
{
    private readonly SDL_Window* window;
    private readonly PixelTarget target = new(1, 1);

    public RasterPresenter(SDL_Window* window)
    {
        this.window = window;

        // Left alone, SDL would put the window's surface on the very OpenGL that is being avoided.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public DrawTarget Target => target;

    public void Present()
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            return;
        SDL_ConvertPixels(
            Math.Min(target.Width, surface->w),
            Math.Min(target.Height, surface->h),
            SDL_PIXELFORMAT_BGRX32,
            target.Pixels,
            target.RowBytes,
            surface->format,
            surface->pixels,
            surface->pitch
        );
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => target.Dispose();
}
