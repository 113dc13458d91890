using System.Diagnostics;
using LanternFair.Desktop;

namespace LanternFair.Tests;

/// <summary>The real program, in a window that shows nowhere.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    public GameProcess(string dataFolder)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "LanternFair.dll")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                [DesktopHost.DataFolderVariable] = dataFolder,
                ["LANTERNFAIR_RASTER"] = "1",
                [DesktopHost.VerboseVariable] = "",
                ["SDL_VIDEO_DRIVER"] = "dummy",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                // A killed runtime would leave its debugger pipes in the temporary folder.
                ["DOTNET_EnableDiagnostics"] = "0",
            },
        };
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public void Kill() => process.Kill();

    /// <summary>Waits for the end of the process, and gives what it printed.</summary>
    public async Task<(string Output, string Errors)> Ended()
    {
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(3));
        return (await output, await errors);
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }
}
