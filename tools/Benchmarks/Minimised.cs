using SDL;
using static SDL.SDL3;

namespace LanternFair.Benchmarks;

/// <summary>What the game's own loop takes of a processor while its window is out of sight. It ends the game.</summary>
internal static class Minimised
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(3);

    public static void Measure(DesktopApp app, Sheet sheet)
    {
        // Minimising takes a window manager, which Xvfb lacks, so the game is sent the event that one would send.
        Send(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        var share = Task.Run(() =>
        {
            Thread.Sleep(Settling);
            var before = Environment.CpuUsage.TotalTime;
            Thread.Sleep(Span);
            var used = Environment.CpuUsage.TotalTime - before;
            Send(SDL_EventType.SDL_EVENT_QUIT);
            return used / Span;
        });
        app.PlayUntilQuit();
        sheet.Figure("Share of a core while minimised", 100 * share.Result, 1, "%");
    }

    private static unsafe void Send(SDL_EventType type)
    {
        var happened = new SDL_Event { type = (uint)type };
        SDL_PushEvent(&happened);
    }
}
