/*
 * Copies the window's pixels from the X server into a PixelTarget, which the caller must dispose.
 * Read finds the single SDL window, takes its X display and window number, and asks Xlib for an
 * image. Copy checks that image's layout before moving it row by row, and the Xlib image is then
 * freed.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LanternFair.WindowFrame;

/// <summary>
/// What the game's window holds on the X display, read back the same way whichever way it was drawn: through OpenGL
/// the last swap put it there, without OpenGL the parts copied from the window's surface.
/// </summary>
internal static unsafe class WindowPixels
{
    private const string Xlib = "libX11.so.6";
    private const int ZPixmap = 2;
    private const int LeastSignificantFirst = 0;

    /// <summary>Blue, green, red and an opaque alpha.</summary>
    public static PixelTarget Read()
    {
        var window = OnlyWindow();
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        // Both properties fall back to 0 when SDL runs on another video driver, such as Wayland.
        if (display == 0 || drawable == 0)
            throw new InvalidOperationException("The window is not on an X display.");
        int width,
            height;
        // Xlib wants real pixels, and rejects a rectangle that reaches outside the window.
        SDL_GetWindowSizeInPixels(window, &width, &height);

        // After what the game has asked of the display, on the same connection.
        XSync(display, 0);
        // The mask with every bit set asks for all colour planes.
        var image = XGetImage(display, drawable, 0, 0, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
        if (image is null)
            throw new InvalidOperationException("The window's pixels could not be read.");
        try
        {
            return Copy(image);
        }
        finally
        {
            // Xlib's own macro for this calls the same pointer in the image; the finally frees it
            // even when Copy throws.
            image->DestroyImage(image);
        }
    }

    /// <summary>
    /// SDL allocates the array, so it is freed here on either outcome; the window it points to
    /// stays SDL's.
    /// </summary>
    private static SDL_Window* OnlyWindow()
    {
        int count;
        var windows = SDL_GetWindows(&count);
        try
        {
            return count == 1
                ? windows[0]
                : throw new InvalidOperationException($"The game has {count} windows open, not one.");
        }
        finally
        {
            SDL_free(windows);
        }
    }

    private static PixelTarget Copy(XImage* image)
    {
        // With these masks and byte order, the colour 0x112233 lies in memory as 33 22 11, then a
        // spare byte.
        if (
            *image
            is not {
                BitsPerPixel: 32,
                ByteOrder: LeastSignificantFirst,
                RedMask: 0xff0000,
                GreenMask: 0xff00,
                BlueMask: 0xff,
            }
        )
            throw new InvalidOperationException(
                $"The display keeps {image->BitsPerPixel}-bit pixels of another order."
            );
        var pixels = new PixelTarget(image->Width, image->Height);
        var row = pixels.RowBytes;
        for (var y = 0; y < image->Height; y++)
        {
            var to = new Span<byte>((byte*)pixels.Pixels + y * row, row);
            // The two sides may pad rows differently, so each steps by its own stride.
            new ReadOnlySpan<byte>(image->Data + (long)y * image->BytesPerLine, row).CopyTo(to);
            // The spare byte need not hold an alpha, so it is made opaque; in an 8-byte row, that
            // is bytes 3 and 7.
            for (var alpha = 3; alpha < row; alpha += 4)
                to[alpha] = 255;
        }
        return pixels;
    }

    [DllImport(Xlib)]
    private static extern int XSync(nint display, int discard);

    [DllImport(Xlib)]
    private static extern XImage* XGetImage(
        nint display,
        nuint drawable,
        int x,
        int y,
        uint width,
        uint height,
        nuint planes,
        int format
    );

    /// <summary>Xlib's image, as far as its function that frees it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        /// <summary>
        /// Order and types must match Xlib's struct, or DestroyImage is read from the wrong offset.
        /// </summary>
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public byte* Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
        public int BitsPerPixel;
        public nuint RedMask;
        public nuint GreenMask;
        public nuint BlueMask;
        public nint ObjectData;
        public nint CreateImage;
        public delegate* unmanaged<XImage*, int> DestroyImage;
    }
}
