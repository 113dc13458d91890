using SDL;
using static SDL.SDL3;

namespace LanternFair.Desktop;

/// <summary>
/// Copies parts of the window's back buffer to what it shows, without a swap, where GLX offers that. The back buffer
/// then keeps the whole frame from one to the next, and only what changed need be put in it and sent.
/// </summary>
internal sealed unsafe class FrontCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint display;
    private readonly nuint drawable;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;

    private FrontCopy(nint display, nuint drawable, delegate* unmanaged<nint, nuint, int, int, int, int, void> copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = copy;
    }

    /// <summary>For the window whose context is current; null where it is not drawn through GLX or GLX cannot copy parts.</summary>
    public static FrontCopy? TryFind(SDL_Window* window)
    {
        // Through EGL, the names below would be taken for OpenGL's own, and what is found for them cannot be called.
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return null;
        var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nuint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (currentDisplay is null || currentDrawable is null || extensions is null)
            return null;
        var (display, drawable) = (currentDisplay(), currentDrawable());
        if (display == 0 || drawable == 0)
            return null;
        var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var names = extensions(display, screen);
        if (names is null || !new string((sbyte*)names).Split(' ').Contains(Extension))
            return null;
        var copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress(
            "glXCopySubBufferMESA"
        );
        return copy is null ? null : new FrontCopy(display, drawable, copy);
    }

    /// <summary>Shows a part of the back buffer, counted from the top left of a window so high.</summary>
    public void Show(PixelRect part, int height)
    {
        var fromBottom = ChangedParts.FromBottom(part, height);
        copy(display, drawable, fromBottom.X, fromBottom.Y, fromBottom.Width, fromBottom.Height);
    }
}
