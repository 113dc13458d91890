namespace LanternFair.Benchmarks;

/// <summary>
/// The measurements in a window, made for one drawing path in a process of its own, so that what one path leaves
/// behind, in memory above all, is not counted against the other.
/// </summary>
internal static class WindowRun
{
    /// <summary>First of the measuring process's arguments; then come the path, the default path, a file.</summary>
    public const string Argument = "window";

    /// <summary>Several times what a run takes, so that one that hangs still ends the benchmark.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>Measures the path in a new process, and gives its figures, or null if that process failed.</summary>
    /// <param name="chosen">The path that the game takes by default, which has targets of its own.</param>
    public static Sheet? Run(DrawingPath path, DrawingPath chosen, DirectoryInfo data)
    {
        var sheet = Path.Join(data.FullName, $"{path}.json");
        var program = typeof(WindowRun).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, Argument, path.Name, chosen.Name, sheet])
        {
            Environment =
            {
                [DrawingPath.Variable] = path.Setting,
                [DesktopHost.DataFolderVariable] = data.CreateSubdirectory(path.Name).FullName,
            },
        };
        using var process = Process.Start(start)!;
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Console.Error.WriteLine($"The {path} run took longer than {Patience.TotalMinutes} minutes.");
            return null;
        }
        if (process.ExitCode == 0)
            return Sheet.Load(sheet);
        // A crash in native code says nothing of its own; 139 is a segmentation fault.
        Console.Error.WriteLine($"The {path} run ended with exit code {process.ExitCode}.");
        return null;
    }

    /// <summary>What the process started by <see cref="Run"/> does.</summary>
    public static int Measure(DrawingPath path, DrawingPath chosen, string file)
    {
        var sheet = new Sheet();
        using var app = new DesktopApp(DesktopHost.Create() with { Seed = 1, Log = sheet.Complain });
        if (app.Window.UsesGl != path.UsesGl)
            throw new InvalidOperationException($"The window could not be drawn the {path} way.");
        var window = new TimedWindow(app);
        sheet.Description = window.Description;
        Frames.Measure(window, sheet, path, path == chosen);
        Loads.Measure(window, sheet, path);
        Minimised.Measure(app, sheet);
        sheet.Save(file);
        return 0;
    }
}
