using SDL;
using static SDL.SDL3;

namespace LanternFair.Desktop;

/// <summary>The program's one window, drawn through OpenGL where that works and by the processor elsewhere.</summary>
public sealed unsafe partial class GameWindow : ITextWindow, IWindowMode, IDisposable
{
    private const string Title = "Lantern Fair";

    /// <summary>The share of the display's height to open at; the rest leaves room for the title bar.</summary>
    private const float LargestShare = 0.92f;

    private readonly SDL_Window* window;
    private readonly IPresenter presenter;
    private bool isSpoilt = true;

    /// <summary>Where the window stands while it does not fill the display, or stood before it did.</summary>
    private WindowPlace windowed;

    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    /// <param name="beforeTrial">Waits for other work of the process, which a trial of the ways to draw would count.</param>
    /// <param name="trialPath">Where what a trial found is kept for later starts; none without it.</param>
    /// <param name="place">Where it was when the game last ended; without one it opens in the middle of the display.</param>
    internal GameWindow(
        DrawingChoice choice = DrawingChoice.Cheaper,
        Action? beforeTrial = null,
        string? trialPath = null,
        WindowPlace? place = null
    )
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        WhyThisDriver = VideoDriver.Choose();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen.
        var isChosen = Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is { Length: > 0 };
        if (!isChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new NoDisplayException("no desktop session was found.");

        var fitted = place?.Within(Displays());
        presenter = Open(choice, beforeTrial, trialPath, fitted, out window, out var why, out var trial);
        WhyThisWay = why;
        NewTrial = trial;
        SDL_SetWindowMinimumSize(window, (int)WindowPlace.Smallest.X, (int)WindowPlace.Smallest.Y);
        windowed = Current();
        SDL_ShowWindow(window);
        // Before the run and its log exist: where it fails, the window simply stays one.
        if (fitted is { IsFullScreen: true })
            SDL_SetWindowFullscreen(window, true);
    }

    public bool UsesGl => presenter is GlPresenter;

    /// <summary>Why it is drawn the way <see cref="UsesGl"/> says, for the log; null where that way was asked for.</summary>
    public string? WhyThisWay { get; }

    /// <summary>Why the window reaches the desktop otherwise than SDL would have chosen, for the log; null where it does not.</summary>
    public string? WhyThisDriver { get; }

    /// <summary>What a trial of the ways to draw found on opening, to be kept; null where none was run.</summary>
    internal TrialRecord? NewTrial { get; }

    /// <summary>What to draw the next frame on, at the window's present size in pixels.</summary>
    public DrawTarget Target
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return presenter.TargetFor(width, height);
        }
    }

    WindowSize ITextWindow.Size => Size;

    string ITextWindow.Clipboard => SDL_GetClipboardText() ?? "";

    internal WindowSize Size
    {
        get
        {
            int width,
                height,
                pixelWidth,
                pixelHeight;
            SDL_GetWindowSize(window, &width, &height);
            SDL_GetWindowSizeInPixels(window, &pixelWidth, &pixelHeight);
            return new(new(width, height), new(pixelWidth, pixelHeight));
        }
    }

    /// <summary>The screen point under a position given in the units of mouse events.</summary>
    internal Vector2 ToScreen(Vector2 position) => Size.ToScreen(position);

    void ITextWindow.StartTextInput() => SDL_StartTextInput(window);

    void ITextWindow.StopTextInput() => SDL_StopTextInput(window);

    void ITextWindow.SetTextInputArea(SDL_Rect line, int caret) => SDL_SetTextInputArea(window, &line, caret);

    /// <summary>Shows what the last drawing on <see cref="Target"/> changed.</summary>
    public void Present()
    {
        presenter.Present(isSpoilt);
        isSpoilt = false;
    }

    /// <summary>Has the next <see cref="Present"/> show the whole frame, where the window's pixels were lost.</summary>
    public void Spoil() => isSpoilt = true;

    /// <param name="pixels">What <see cref="Icon.Render"/> gives.</param>
    public void SetIcon(byte[] pixels)
    {
        fixed (byte* first = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                Icon.Side,
                Icon.Side,
                SDL_PIXELFORMAT_RGBA32,
                (nint)first,
                Icon.Side * 4
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Opens the window hidden, with what draws on it.</summary>
    private static IPresenter Open(
        DrawingChoice choice,
        Action? beforeTrial,
        string? trialPath,
        WindowPlace? place,
        out SDL_Window* window,
        out string? why,
        out TrialRecord? trial
    )
    {
        (why, trial) = (null, null);
        if (choice != DrawingChoice.Raster)
        {
            GlPresenter.ChooseFormat();
            window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL, place);
            if (window is not null && GlPresenter.TryCreate(window) is { } gl)
            {
                if (choice == DrawingChoice.OpenGl)
                    return gl;
                if (!gl.IsSoftware)
                {
                    why = $"{gl.Device} is a graphics device";
                    return gl;
                }
                var key = TrialRecord.KeyFor(gl.Device);
                if (trialPath is not null && TrialRecord.Recall(trialPath, key) is { } kept)
                    why = $"{kept.Why}, on an earlier start";
                else
                {
                    beforeTrial?.Invoke();
                    var (onGl, alone) = Try(gl, window);
                    kept = trial = new TrialRecord(
                        key,
                        onGl <= alone,
                        $"{gl.Device} draws in software; a trial frame took {onGl:0.0} ms of the processor, {alone:0.0} ms without OpenGL"
                    );
                    why = kept.Why;
                }
                if (kept.UsesGl)
                    return gl;
                gl.Dispose();
            }
            else
                why = "OpenGL could not be started";
            if (window is not null)
                SDL_DestroyWindow(window);
        }
        window = Create(0, place);
        if (window is null)
            throw new NoDisplayException(SDL_GetError());
        return new RasterPresenter(window);
    }

    /// <summary>What a frame costs the processor through OpenGL, and without it, in milliseconds.</summary>
    private static (double OnGl, double Alone) Try(GlPresenter gl, SDL_Window* window)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        gl.Target.Resize(width, height);
        using var alone = new PixelTarget(width, height);
        return (
            DrawingTrial.CostOfAFrame(gl.Target).TotalMilliseconds,
            DrawingTrial.CostOfAFrame(alone).TotalMilliseconds
        );
    }

    /// <summary>Opens the window hidden, where it was last time or else in the middle of the primary display.</summary>
    private static SDL_Window* Create(SDL_WindowFlags flags, WindowPlace? place)
    {
        flags |=
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var size = place is { } kept ? new Vector2(kept.Width, kept.Height) : FirstSize();
        var window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
        if (window is not null && place is { } there)
            SDL_SetWindowPosition(window, there.X, there.Y);
        return window;
    }

    /// <summary>The size to open at the first time: the design's, as large as the display allows.</summary>
    private static Vector2 FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.h * LargestShare / Screen.Height, (float)room.w / Screen.Width));
        return 2 * Vector2.Round(Screen.Size / 2 * scale);
    }
}
