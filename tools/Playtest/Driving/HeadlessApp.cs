using LanternFair.Device;
using LanternFair.Scenes;

namespace LanternFair.Playtest;

/// <summary>The real game without a window, its frames played as fast as they come. A fault in it ends the test.</summary>
public sealed class HeadlessApp : IDisposable
{
    /// <summary>How many seconds of game time anything is waited for.</summary>
    public const float Patience = 30;

    private static readonly TimeSpan ReplyLimit = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo? temporaryFolder;
    private readonly Host host;
    private Run? run;
    private Exception? fault;
    private bool inBackground;

    /// <param name="dataFolder">Without one, the game saves into a folder that lasts as long as this object.</param>
    /// <param name="seed">Of the game's own random numbers.</param>
    public HeadlessApp(string? dataFolder = null, int seed = 1)
    {
        dataFolder ??= (temporaryFolder = Directory.CreateTempSubdirectory("lanternfair-")).FullName;
        host = HeadlessHost.Create(dataFolder, exception => fault ??= exception, Note, seed);
    }

    /// <summary>Which scenes a run can start in.</summary>
    public static string SceneChoice => $"A run can start in {string.Join(", ", GameContent.SceneNames)}.";

    public Run Run => run ?? throw new PlaytestException("Nothing runs yet: begin with \"start\".");

    public bool IsRunning => run is { HasQuit: false };

    /// <summary>Hears every run that is started; without one nothing is decoded.</summary>
    public MixRecorder? Recorder { get; init; }

    /// <summary>The sounds and tracks that have started since this was last emptied.</summary>
    public HashSet<string> Heard { get; } = [];

    /// <summary>The warnings and errors that the game has logged.</summary>
    public List<LogEntry> Complaints { get; } = [];

    /// <summary>Quits the game if it runs, and starts it anew on the same data folder.</summary>
    public void Start(string scene = GameContent.FirstScene)
    {
        if (host.Content.FindScene(scene) is null)
            throw new PlaytestException($"There is no scene named \"{scene}\". {SceneChoice}");
        run?.Dispose();
        (run, inBackground) = (new Run(host), false);
        Sounds.Started += name => Heard.Add(name);
        Recorder?.Attach();
        if (scene != BootScene.Name)
            BootScene.AddStartUp();
        World.Load(scene);
        // One frame ends in the load; the next is the scene's first.
        Frames(2);
    }

    public void Pause()
    {
        inBackground = true;
        Run.EnterBackground();
        ThrowFault();
    }

    public void Resume()
    {
        inBackground = false;
        Run.EnterForeground();
        Frames(1);
    }

    /// <summary>Lets time pass. In the background that plays no frames, and game time stands while a reply is due.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (inBackground)
                Time.AddIdle(Run.FrameSeconds);
            else
                Run.Step();
            Recorder?.RecordFrame(inBackground);
            ThrowFault();
            WebRequest.AllAnswered.Wait(ReplyLimit);
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / Run.FrameSeconds));

    /// <param name="failure">What to report when the condition never comes to hold.</param>
    public void Until(Func<bool> condition, string failure, float seconds = Patience)
    {
        var deadline = Time.RealNow + seconds;
        while (!condition())
        {
            if (Run.HasQuit)
                throw new PlaytestException("The game has quit.");
            if (Time.RealNow > deadline)
                throw new PlaytestException(failure);
            Frames(1);
        }
    }

    public void Dispose()
    {
        run?.Dispose();
        temporaryFolder?.Delete(recursive: true);
    }

    private void Note(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Complaints.Add(entry);
    }

    private void ThrowFault()
    {
        if (fault is not null)
            throw new PlaytestException($"The game threw {fault}");
    }
}
