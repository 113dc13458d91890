using SkiaSharp;
using static SDL.SDL3;

namespace LanternFair.Benchmarks;

/// <summary>The least that a frame can cost on this machine: one cached picture, drawn and shown, with no game.</summary>
internal static class BareLoop
{
    /// <summary>The milliseconds of each frame, at the game's own pace.</summary>
    public static List<double> Time(GameWindow window, int frames)
    {
        var target = window.Target;
        using var bitmap = new SKBitmap(target.Width, target.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        bitmap.Erase(SKColors.MidnightBlue);
        using var picture = SKImage.FromBitmap(bitmap);

        var pacer = new FramePacer();
        var times = new List<double>(frames);
        while (times.Count < frames)
        {
            pacer.Wait();
            var start = Stopwatch.GetTimestamp();
            if (target is GlTarget gl)
                ShowOnFramebuffer(gl, picture);
            else
                ShowInWindow(window, target, picture);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        // What the loop showed is not the game's frame, so the game's next one is painted and shown whole.
        target.Invalidate();
        window.Spoil();
        return times;
    }

    /// <summary>
    /// Through OpenGL the game keeps its frame in a texture and copies that to the window's framebuffer. The least is
    /// to draw on the framebuffer itself and swap it.
    /// </summary>
    private static unsafe void ShowOnFramebuffer(GlTarget target, SKImage picture)
    {
        target.Framebuffer.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        target.Flush();
        SDL_GL_SwapWindow(SDL_GL_GetCurrentWindow());
    }

    /// <summary>Without OpenGL the frame is in memory, and all of it is sent to the window.</summary>
    private static void ShowInWindow(GameWindow window, DrawTarget target, SKImage picture)
    {
        target.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        target.Flush();
        window.Spoil();
        window.Present();
    }
}
