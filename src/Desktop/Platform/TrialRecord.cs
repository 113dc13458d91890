namespace LanternFair.Desktop;

/// <summary>
/// What the trial of the ways to draw found, kept in the data folder so that later starts need not wait for it. It
/// holds only for the device, processors and build it was made on.
/// </summary>
/// <param name="Key">The device, the processors and the build.</param>
/// <param name="UsesGl">Whether OpenGL cost less.</param>
/// <param name="Why">What the trial found, for the log.</param>
internal sealed record TrialRecord(string Key, bool UsesGl, string Why)
{
    private const string FileName = "drawing-trial.txt";

    /// <summary>Where the device, the processors and the build are all the same, the trial's choice stands.</summary>
    public static string KeyFor(string device) =>
        $"{device}|{Environment.ProcessorCount}|{BuildOf<TrialRecord>()}|{BuildOf<Renderer>()}";

    private static Guid BuildOf<T>() => typeof(T).Assembly.ManifestModule.ModuleVersionId;

    public static string PathIn(string dataFolder) => Path.Join(dataFolder, FileName);

    /// <summary>The record kept for this key, or null when there is none, or it is of another, or unreadable.</summary>
    public static TrialRecord? Recall(string path, string key)
    {
        string[] lines;
        try
        {
#pragma warning disable RS0030 // Read before the run, and its storage, exist; whatever is wrong with it, the trial runs again.
            lines = File.ReadAllLines(path);
#pragma warning restore RS0030
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        return lines is [var kept, "0" or "1", { Length: > 0 } why] && kept == key
            ? new(key, lines[1] == "1", why)
            : null;
    }

    public byte[] ToBytes() => System.Text.Encoding.UTF8.GetBytes($"{Key}\n{(UsesGl ? 1 : 0)}\n{Why}\n");
}
