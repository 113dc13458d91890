namespace LanternFair.Desktop;

/// <summary>A run in a window, with sound.</summary>
public sealed class DesktopApp : IDisposable
{
    /// <summary>How the line begins that is logged when the first frame with a picture has been shown.</summary>
    public const string FirstFrameMessage = "Drawing ";

    /// <summary>Set to 1 to draw without OpenGL, or to 0 to draw with it even where the driver draws in software.</summary>
    public const string RasterVariable = "LANTERNFAIR_RASTER";
    private const string IconDrawing = "WindowIcon";

    private readonly FramePacer pacer = new();
    private readonly WindowEvents events;
    private readonly AudioDevice? audio;
    private Task<byte[]>? icon;
    private bool hasShown;

    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    public DesktopApp(Host host)
    {
        var choice = Environment.GetEnvironmentVariable(RasterVariable) switch
        {
            "1" => DrawingChoice.Raster,
            "0" => DrawingChoice.OpenGl,
            _ => DrawingChoice.Cheaper,
        };
        // The first parse is slow, and goes on beside the window's making; a trial of the two ways to draw times
        // the whole process, and waits for it.
        Renderer.WarmUp();
        try
        {
            Window = new GameWindow(
                choice,
                Renderer.WaitForWarmUp,
                TrialRecord.PathIn(host.DataFolder),
                WindowPlace.Recall(WindowPlace.PathIn(host.DataFolder))
            );
        }
        catch (NoDisplayException)
        {
            Renderer.Dispose();
            throw;
        }

        Run = new Run(host);
        if (Window.WhyThisDriver is { } why)
            Log.Warning(why);
        Run.Drawing += Renderer.Capture;
        if (Window.NewTrial is { } trial)
            AtomicFile.TryWrite(TrialRecord.PathIn(host.DataFolder), trial.ToBytes());
        events = new WindowEvents(Window, Run.Pointers, Run.Keyboard);
        audio = AudioDevice.TryOpen(Mixer.Current);
        if (ArtLibrary.Current.Find(IconDrawing) is { } drawing)
            icon = Task.Run(() => Icon.Render(drawing));
    }

    public Run Run { get; }
    public GameWindow Window { get; }
    public Renderer Renderer { get; } = new();

    private bool IsOver => Run.HasQuit || events.IsClosed;

    /// <summary>Plays at the clock's pace until the window is closed or the game quits.</summary>
    public void PlayUntilQuit()
    {
        pacer.Skip();
        while (!IsOver)
        {
            if (events.IsMinimised)
                WaitInBackground();
            else
            {
                Advance(pacer.Wait());
                Show();
            }
        }
    }

    /// <summary>Takes the input and plays the steps.</summary>
    public void Advance(int steps = 1)
    {
        events.Poll();
        for (var i = 0; i < steps; i++)
            Run.Step();
    }

    /// <summary>Shows the frame. Until its pictures are ready the game stands still, so nothing happens unseen.</summary>
    public void Show()
    {
        while (!IsOver && !events.IsMinimised && !TryShow())
        {
            Thread.Sleep(1);
            events.Poll();
            Time.AddIdle(pacer.Skip());
        }
    }

    public void Dispose()
    {
        AtomicFile.TryWrite(WindowPlace.PathIn(Run.Host.DataFolder), Window.Place.ToBytes());
        Run.Dispose();
        audio?.Dispose();
#pragma warning disable RS0030 // Decoding the icon takes moments, and a thread still inside Skia would crash the exit.
        icon?.Wait();
#pragma warning restore RS0030
        Renderer.Dispose();
        events.Dispose();
        Window.Dispose();
    }

    private bool TryShow()
    {
        var target = Window.Target;
        if (!Renderer.TryDraw(target))
            return false;
        Window.Present();
        if (!hasShown && Renderer.CachedBytes > 0)
        {
            AnnounceFirstFrame();
            Renderer.Rehearse(target);
        }
        Renderer.Prefetch(target);
        if (icon is { IsCompleted: true })
        {
#pragma warning disable RS0030 // Read only once IsCompleted holds, so it never blocks.
            Window.SetIcon(icon.Result);
#pragma warning restore RS0030
            icon = null;
        }
        return true;
    }

    // Straight to the host, since by now the game may have switched its log off.
    private void AnnounceFirstFrame()
    {
        hasShown = true;
        var why = Window.WhyThisWay ?? $"{RasterVariable} is {Environment.GetEnvironmentVariable(RasterVariable)}";
        var way = Window.UsesGl ? "with OpenGL: " : "without OpenGL: ";
        Run.Host.Log(new(LogLevel.Info, FirstFrameMessage + way + why + "."));
    }

    private void WaitInBackground()
    {
        Run.EnterBackground();
        audio?.Pause();
        while (events.IsMinimised && !events.IsClosed)
        {
            events.Wait();
            events.Poll();
        }
        if (events.IsClosed)
            return;
        Time.AddIdle(pacer.Skip());
        audio?.Resume();
        Run.EnterForeground();
    }
}
