using System.Globalization;
using System.Net.NetworkInformation;
using LanternFair.Device;

namespace LanternFair.Desktop;

/// <summary>This computer, as the host of a run.</summary>
public static class DesktopHost
{
    public const string DataFolderVariable = "LANTERNFAIR_DATA";

    public static Host Create()
    {
        var dataFolder = Environment.GetEnvironmentVariable(DataFolderVariable) is { Length: > 0 } folder
            ? Path.GetFullPath(folder)
            : Shell.UserDataFolder();
        var host = DesktopDevice.CreateHost(dataFolder, Shell.CopyText);
        return host with
        {
            Device = host.Device with
            {
                Locale = CultureInfo.CurrentUICulture.Name is { Length: > 0 } locale ? locale : "en-US",
                IsOnline = NetworkInterface.GetIsNetworkAvailable,
                Open = Shell.Open,
            },
            Log = Write,
        };
    }

    private static void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
            Console.WriteLine(entry.Message);
        else
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }
}
