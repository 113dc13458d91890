using LanternFair.Device;

namespace LanternFair.Fuzz;

/// <summary>
/// One run of the whole game, as the desktop hosts it without a window, on a data folder of its own that holds the
/// given files from the start; with packaged files given, those are all it has. An exception that ends a callback or a routine is thrown at the caller.
/// </summary>
public sealed class Sandbox : IDisposable
{
    private readonly List<Exception> faults = [];
    private readonly string folder = Directory.CreateTempSubdirectory("lanternfair-fuzz-").FullName;

    public Sandbox(
        IReadOnlyDictionary<string, byte[]>? files = null,
        IReadOnlyDictionary<string, byte[]>? packaged = null,
        Func<Host, Host>? configure = null
    )
    {
        var host = HeadlessHost.Create(Place("data", files), faults.Add);
        if (packaged is not null)
            host = host with { AssetFolder = Place("assets", packaged) };
        Run = new Run(configure?.Invoke(host) ?? host);
    }

    public Run Run { get; }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Run.Step();
            ThrowFaults();
        }
    }

    /// <summary>Waits for every web request to have its reply, and plays the frame that delivers them.</summary>
    public void AwaitReplies()
    {
        if (!WebRequest.AllAnswered.Wait(TimeSpan.FromSeconds(10)))
            throw new TimeoutException("A request got no reply.");
        Frames();
    }

    public void Dispose()
    {
        Run.Dispose();
        Directory.Delete(folder, recursive: true);
        ThrowFaults();
    }

    private string Place(string name, IReadOnlyDictionary<string, byte[]>? files)
    {
        var place = Directory.CreateDirectory(Path.Combine(folder, name)).FullName;
        foreach (var (file, bytes) in files ?? new Dictionary<string, byte[]>())
        {
            var path = Path.Combine(place, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
        return place;
    }

    private void ThrowFaults()
    {
        if (faults.Count == 0)
            return;
        var thrown = new AggregateException(faults);
        faults.Clear();
        throw thrown;
    }
}
