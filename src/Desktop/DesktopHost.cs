using System.Globalization;
using System.Net.NetworkInformation;
using LanternFair.Device;

namespace LanternFair.Desktop;

/// <summary>This computer, as the host of a run.</summary>
public static class DesktopHost
{
    public const string DataFolderVariable = "LANTERNFAIR_DATA";

    /// <summary>Set to 1 to see the whole log, and not only its warnings and errors.</summary>
    public const string VerboseVariable = "LANTERNFAIR_VERBOSE";

    /// <summary>Where saves, settings and the log are kept.</summary>
    public static string DataFolder() =>
        Environment.GetEnvironmentVariable(DataFolderVariable) is { Length: > 0 } folder
            ? Path.GetFullPath(folder)
            : Shell.UserDataFolder();

    public static bool IsVerbose => Environment.GetEnvironmentVariable(VerboseVariable) == "1";

    /// <summary>A host for a developer's tool, that logs to the console alone.</summary>
    public static Host Create() => Create(DataFolder(), new DesktopLog(null, IsVerbose).Write);

    public static Host Create(string dataFolder, Action<LogEntry> log)
    {
        var host = DesktopDevice.CreateHost(dataFolder, Shell.CopyText);
        return host with
        {
            Device = host.Device with
            {
                Locale = CultureInfo.CurrentUICulture.Name is { Length: > 0 } locale ? locale : "en-US",
                IsOnline = NetworkInterface.GetIsNetworkAvailable,
                Open = Shell.Open,
            },
            Log = log,
            ReleaseMemory = ReleaseMemory,
        };
    }

    /// <summary>Off the game's thread, since it reads the list of mappings and walks every heap.</summary>
    private static void ReleaseMemory() =>
        ThreadPool.UnsafeQueueUserWorkItem(
            static _ =>
            {
                NativeHeap.Trim();
                MappedFiles.LetGo();
            },
            null
        );
}
