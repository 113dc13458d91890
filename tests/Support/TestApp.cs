using LanternFair.Device;
using LanternFair.Scenes;

namespace LanternFair.Tests;

/// <summary>
/// A run on a data folder of its own, with the desktop's Android-side classes. An exception in any callback fails the
/// test.
/// </summary>
public sealed class TestApp : IDisposable
{
    private readonly Host host;

    /// <param name="configure">Changes the host, to give it a clock or a device, say.</param>
    /// <param name="content">Real scenes and templates, behind those that the test adds to <see cref="Content"/>.</param>
    public TestApp(Func<Host, Host>? configure = null, IContent? content = null)
    {
        Content = new TestContent(content);
        host = HeadlessHost.Create(Data.Path, Faults.Add, entry => Logged.Add(entry.Message)) with
        {
            Content = Content,
        };
        host = configure?.Invoke(host) ?? host;
        Run = new Run(host);
    }

    /// <summary>A run with the game's own scenes.</summary>
    /// <param name="configure">Changes the Android-side classes.</param>
    public static TestApp OnDesktop(Func<DeviceProfile, DeviceProfile>? configure = null) =>
        new(host => configure is null ? host : host with { Device = configure(host.Device) }, new GameContent());

    public TempFolder Data { get; } = new();
    public TestContent Content { get; }
    public Run Run { get; private set; }
    public List<string> Logged { get; } = [];

    /// <summary>Exceptions not yet thrown at the test; one that expects a fault steps the run itself and clears this.</summary>
    public List<Exception> Faults { get; } = [];

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Run.Step();
            ThrowFaults();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Run.FrameSeconds));

    /// <summary>Holds game time until every web request has its reply, which the next frame then delivers.</summary>
    public void AwaitReplies() => Assert.True(WebRequest.AllAnswered.Wait(TimeSpan.FromSeconds(30)), "No reply came.");

    /// <summary>Plays until the condition holds, for at most a minute of game time, which stands while a reply is due.</summary>
    public void Until(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 3600, "The condition never came to hold.");
            AwaitReplies();
            Frames();
        }
    }

    /// <summary>Runs the steps as a routine of an object of their own.</summary>
    public Routine Start(IEnumerator<Wait> steps) => new SceneObject("Runner").Add<Runner>().StartRoutine(steps);

    /// <summary>Runs the steps to their end.</summary>
    public void Finish(IEnumerator<Wait> steps)
    {
        var routine = Start(steps);
        Until(() => !routine.IsRunning);
    }

    /// <summary>Overrides one of the app's settings, before the run has read them.</summary>
    public void Override(string key, string value) =>
        File.WriteAllText(Data["App.json"], $$"""{"{{key}}": "{{value}}"}""");

    /// <summary>Presses and releases at a screen point, a frame each.</summary>
    public void Click(Vector2 point)
    {
        Run.Pointers.Press(point);
        Run.Pointers.Release(point);
        Frames(2);
    }

    public void Click(SceneObject target) => Click(target.Get<Collider>().ScreenArea.Center);

    /// <summary>Quits, and starts a new run on the same data folder.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Run.Dispose();
        whileClosed?.Invoke();
        Run = new Run(host);
    }

    public void Dispose()
    {
        Run.Dispose();
        Data.Dispose();
        ThrowFaults();
    }

    private void ThrowFaults()
    {
        if (Faults.Count == 0)
            return;
        var faults = new AggregateException(Faults);
        Faults.Clear();
        throw faults;
    }

    private sealed class Runner : Component;
}
