using SDL;
using static SDL.SDL3;

namespace LanternFair.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlPresenter(
    SDL_Window* window,
    SDL_GLContextState* context,
    GlTarget target,
    string device,
    FrontCopy? front
) : IPresenter
{
    private readonly List<PixelRect> parts = [];

    /// <summary>Whether the window was last shown by a swap, which leaves the back buffer holding anything.</summary>
    private bool isSwapped = true;

    /// <summary>The size of the frame last swapped, which the driver has taken up.</summary>
    private (int Width, int Height) swappedSize;

    private const uint GlRenderer = 0x1F01;

    /// <summary>Names in the driver's renderer string that say it draws with the processor.</summary>
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader"];

    public DrawTarget TargetFor(int width, int height)
    {
        target.Resize(width, height);
        return target;
    }

    /// <summary>The frame kept in a texture.</summary>
    public GlTarget Target => target;

    /// <summary>What the driver calls the device that draws.</summary>
    public string Device => device;

    /// <summary>Whether the driver does the drawing on the processor, so that drawing without it may cost less.</summary>
    public bool IsSoftware => IsSoftwareDriver(device);

    private static bool IsSoftwareDriver(string device) =>
        SoftwareDrivers.Any(name => device.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Must come before the window is created.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlTarget.StencilBits);
    }

    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        if (GlTarget.TryCreate(name => SDL_GL_GetProcAddress(name)) is not { } target)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        var name = DeviceName();
        var isSoftware = IsSoftwareDriver(name);
        target.DrawsWithTheProcessor = isSoftware;
        // A driver that draws with the processor pays for every pixel of a swap; one of its own would show parts
        // copied to the window, rather than swapped, torn as the screen is refreshed.
        var front = isSoftware ? FrontCopy.TryFind(window) : null;
        return new GlPresenter(window, context, target, name, front);
    }

    private static string DeviceName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = getString is null ? null : getString(GlRenderer);
        return name is null ? "an unnamed device" : new string((sbyte*)name);
    }

    /// <summary>
    /// Leaves the window as it is when nothing has changed, which spares the copy and the swap. Where parts can be
    /// copied to the window, the back buffer is swapped only for a whole frame and otherwise keeps the frame: only what
    /// changed is put in it and shown.
    /// </summary>
    public void Present(bool whole)
    {
        if (!ChangedParts.AnyToShow(target.Changed, whole))
            return;
        // A whole frame, as after a resize, is swapped, and so is any of a new size: only then does the driver take up
        // the window's new size. What the back buffer holds after a swap is not to be relied on, so the next frame is
        // copied into it whole.
        var size = (target.Width, target.Height);
        var isSwap = front is null || whole || size != swappedSize;
        var frame = new PixelRect(0, 0, target.Width, target.Height);
        ChangedParts.ToCopy(target.Changed, isSwap || isSwapped, isNewSurface: false, frame, parts);
        target.CopyToFramebuffer(parts);
        isSwapped = isSwap;
        if (front is null || isSwap)
        {
            SDL_GL_SwapWindow(window);
            swappedSize = size;
        }
        else
        {
            foreach (var part in parts)
                front.Show(part, target.Height);
        }
    }

    public void Dispose()
    {
        target.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
