using System.Text;

namespace LanternFair.Desktop;

/// <summary>
/// The program's log, to the console and to a file in the data folder, where a player can find it even where the
/// program has no console. It keeps the run before's beside it. Only what the run logs comes in, so the file holds
/// what the console shows and nothing more.
/// </summary>
public sealed class DesktopLog : IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log-previous.txt";

    private readonly Lock gate = new();
    private readonly bool verbose;
    private readonly StreamWriter? file;

    /// <param name="dataFolder">Where the file is kept; without one the log goes to the console alone.</param>
    /// <param name="verbose">Everything, and not only warnings and errors.</param>
    public DesktopLog(string? dataFolder, bool verbose)
    {
        this.verbose = verbose;
        if (dataFolder is null)
            return;
        var path = Path.Join(dataFolder, FileName);
        try
        {
            file = Open(path, Path.Join(dataFolder, PreviousFileName));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Warning: Cannot keep the log in {path}: {exception.Message}");
        }
    }

    /// <summary>Where the program's own log goes, from any thread.</summary>
    public void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info && !verbose)
            return;
        var line = entry.Level == LogLevel.Info ? entry.Message : $"{entry.Level}: {entry.Message}";
        lock (gate)
        {
            (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
            TryWriteLine(line);
        }
    }

    /// <summary>What ended the program; the runtime itself writes it to the console.</summary>
    public void WriteCrash(object exception)
    {
        lock (gate)
            TryWriteLine($"{LogLevel.Error}: {exception}");
    }

    public void Dispose()
    {
        lock (gate)
            file?.Dispose();
    }

    private void TryWriteLine(string line)
    {
        try
        {
            file?.WriteLine(line);
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            // A full disk loses the file's lines, and the console still has them.
        }
    }

#pragma warning disable RS0030 // The log's own file, written line by line as the run goes, and read by a person.
    private static StreamWriter Open(string path, string previous)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (File.Exists(path))
            File.Move(path, previous, overwrite: true);
        // Each line reaches the system at once, so that what a crash ends still holds all before it; the player may
        // read it while the game runs, and the next start set it aside while this one still has it open.
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        return new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
    }
#pragma warning restore RS0030
}
