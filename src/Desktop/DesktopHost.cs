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

    public static Host Create()
    {
        var dataFolder = Environment.GetEnvironmentVariable(DataFolderVariable) is { Length: > 0 } folder
            ? Path.GetFullPath(folder)
            : Shell.UserDataFolder();
        var verbose = Environment.GetEnvironmentVariable(VerboseVariable) == "1";
        var host = DesktopDevice.CreateHost(dataFolder, Shell.CopyText);
        return host with
        {
            Device = host.Device with
            {
                Locale = CultureInfo.CurrentUICulture.Name is { Length: > 0 } locale ? locale : "en-US",
                IsOnline = NetworkInterface.GetIsNetworkAvailable,
                Open = Shell.Open,
            },
            Log = entry => Write(entry, verbose),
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

    private static void Write(LogEntry entry, bool verbose)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        else if (verbose)
            Console.WriteLine(entry.Message);
    }
}
