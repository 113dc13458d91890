/*
 * Keeps pairs of command and data in the run's state and moves them between memory and text. Both
 * loads clear the pairs and refill them through AddPairs. SetData changes memory only, and Create
 * writes the pairs to the file. StageDownLoad writes the server's text to that file without
 * touching the pairs in memory, so DataLoad must follow before they can be read. Nothing is
 * escaped, so commands and data must not contain "&" or "=".
 */
using System.Text;

namespace LanternFair.Services;

/// <summary>Pairs of command and data, kept in a text file as "command=data" joined by "&amp;".</summary>
public sealed class DataFile : Component
{
    public const string ProductName = "Lantern Fair";

    private static readonly UTF8Encoding encoding = new(encoderShouldEmitUTF8Identifier: false);

    private static Dictionary<string, string> mapinfo => Run.State<State>().Pairs;

    private static string OwnPath => Path.Combine(Run.Current.Host.DataFolder, "StageData", "StageData.txt");

#pragma warning disable RS0030 // The pairs' own file, which a missing file turns into an empty one.
    public static bool FileExists(string path) => File.Exists(path);
#pragma warning restore RS0030

    /// <summary>
    /// An unknown command gives an empty text, just as a command with empty data does.
    /// </summary>
    public static string GetData(string command) => mapinfo.GetValueOrDefault(command, "");

    public static int GetDataCount() => mapinfo.Count;

    public static void SetData(string command, string data) => mapinfo[command] = data;

    public static void DataLoad() => DataLoad(OwnPath);

    /// <summary>A missing file becomes an empty one.</summary>
    public static void DataLoad(string path)
    {
        // Written first so that the read below has a file to open.
        if (!FileExists(path))
            AtomicFile.TryWrite(path, []);
        mapinfo.Clear();
        try
        {
#pragma warning disable RS0030 // The pairs' own file, read line by line.
            // Each line is split on its own, so a line break separates pairs as "&" does. An error
            // partway leaves the pairs of the lines already read.
            foreach (var line in File.ReadLines(path, encoding))
#pragma warning restore RS0030
            {
                Log.Info(" ロード ");
                AddPairs(line);
            }
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Warning(exception.Message);
        }
    }

    /// <summary>Loads the pairs that are packaged with the app.</summary>
    public static void StandaloneDataLoad()
    {
        mapinfo.Clear();
        // A missing packaged file counts as empty text and leaves no pairs.
        AddPairs(PackagedFiles.ReadText("StageData.txt") ?? "");
    }

    /// <summary>Writes the pairs, sorted by command.</summary>
    public static void Create()
    {
#pragma warning disable RS0030 // The file's order is the reader's, like its other lists'; it is read back by key, so no reader depends on it.
        var pairs = mapinfo.OrderBy(pair => pair.Key, StringComparer.CurrentCulture);
#pragma warning restore RS0030
        // The pairs b=2 and a=1 become "a=1&b=2". The trimming also takes these characters from
        // the end of the last pair's data.
        Write(string.Join('&', pairs.Select(pair => $"{pair.Key}={pair.Value}")).TrimEnd('&', ' ', '\n', ','));
    }

    public static void CommandInfo()
    {
        foreach (var (command, data) in mapinfo)
        {
            Log.Info("Key=" + command);
            Log.Info("Data=" + data);
        }
    }

    /// <summary>Replaces the file by a server's, unless that is empty.</summary>
    public static IEnumerator<Wait> StageDownLoad(string url)
    {
        using var request = WebRequest.Get(url);
        yield return request.UntilDone;
        if (request.Error is not null)
        {
            Log.Warning("エラー : " + request.Error);
            // After a failed request the file stays as it was.
            yield break;
        }
        Log.Info("ロード成功 : " + request.Text);
        if (request.Text != "")
            Write(request.Text.TrimEnd('&', ' '));
    }

    private static void Write(string text) => AtomicFile.TryWrite(OwnPath, encoding.GetBytes(text));

    private static void AddPairs(string text)
    {
        foreach (var piece in text.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            // "x=1" adds x with 1, and "x=" adds it with empty data. A piece without "=" is
            // skipped, and of a repeated command the first one stays. In "x=1=2" the part after
            // the second "=" is dropped.
            if (piece.Split('=') is [var command, var data, ..] && mapinfo.TryAdd(command, data))
                Log.Info($"Load C = {command} : D = {data}");
            else
                Log.Warning($"Skipping the unreadable or repeated pair \"{piece}\".");
        }
    }

    private sealed class State
    {
        public readonly Dictionary<string, string> Pairs = [];
    }
}
