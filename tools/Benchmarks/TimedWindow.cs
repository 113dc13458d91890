namespace LanternFair.Benchmarks;

/// <summary>Plays the game in its window at sixty frames a second, by presses, and times every frame.</summary>
internal sealed class TimedWindow
{
    private const int MostFramesToWait = 600;

    private readonly DesktopApp app;
    private readonly FramePacer pacer = new();
    private TimeSpan capturing;

    public TimedWindow(DesktopApp app)
    {
        this.app = app;
        // Listing what shows happens in the middle of the game's step, but belongs to the drawing.
        app.Run.Drawing -= app.Renderer.Capture;
        app.Run.Drawing += () =>
        {
            var start = Stopwatch.GetTimestamp();
            app.Renderer.Capture();
            capturing = Stopwatch.GetElapsedTime(start);
        };
    }

    public DesktopApp App => app;

    public string Description =>
        $"Window of {app.Window.Target.Width} x {app.Window.Target.Height}, "
        + $"{(app.Window.UsesGl ? "with" : "without")} OpenGL, on {Environment.ProcessorCount} processors.";

    public List<Frame> Play(int frames) => [.. Enumerable.Range(0, frames).Select(_ => PlayFrame())];

    /// <summary>Plays that many frames with no press, and gives them with the share of a core that they took.</summary>
    public AtRest Rest(int frames)
    {
        // A slow frame before would leave the pacer behind, and it would catch up at full speed.
        pacer.Skip();
        var (played, share) = CoreShare.While(() => Play(frames));
        return new AtRest(played, share);
    }

    /// <summary>Waits until the object can be pressed, presses it, and gives that many frames from the press on.</summary>
    public List<Frame> Tap(string name, int frames)
    {
        var point = WaitFor(name);
        app.Run.Pointers.Press(point);
        var pressed = PlayFrame();
        app.Run.Pointers.Release(point);
        return [pressed, .. Play(frames - 1)];
    }

    /// <summary>Plays until a press would reach the object, and says where.</summary>
    public Vector2 WaitFor(string name)
    {
        var buttons = World.FindComponent<BtnManager>();
        for (var waited = 0; waited < MostFramesToWait; waited++)
        {
            if (
                buttons is not ({ bottom_limiter: true } or { ToolbarsSuspended: true })
                && Reach.PointOn(name) is { } point
            )
                return point;
            PlayFrame();
        }
        throw new InvalidOperationException($"{name} cannot be pressed. These can:\n{Reach.Describe()}");
    }

    /// <summary>Gives the time from asking for the scene until its first frame is shown.</summary>
    public double Load(string scene)
    {
        World.Load(scene);
        // One frame ends in the load; the next is the scene's first.
        return Play(2).Sum(frame => frame.Milliseconds);
    }

    private Frame PlayFrame()
    {
        pacer.Wait();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        app.Advance();
        var logic = Stopwatch.GetElapsedTime(start) - capturing;
        app.Show();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return new Frame(milliseconds, logic.TotalMilliseconds, allocated, Painted(app.Window.Target));
    }

    private static double Painted(DrawTarget target)
    {
        var changed = target.Changed;
        var area = 0L;
        for (var i = 0; i < changed.Count; i++)
            area += changed[i].Area;
        return (double)area / ((long)target.Width * target.Height);
    }
}
