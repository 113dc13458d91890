namespace LanternFair.Benchmarks;

/// <summary>The figures that count a process's start, taken from the real programs.</summary>
internal static class Processes
{
    private const int Starts = 5;

    public static void MeasureFirstFrame(Report report)
    {
        var times = Enumerable.Range(0, Starts).Select(_ => TimeFirstFrame()).ToList();
        report.Figure(
            "Process start to first frame",
            times.Median(),
            1000,
            "ms",
            $"median of {Starts}; the first took {times[0]:0}"
        );
    }

    public static void MeasureWholeGame(Report report)
    {
        var clock = Stopwatch.StartNew();
        using var playtest = Start("LanternFair.Playtest.dll", "WholeGame.play");
        var errors = playtest.StandardError.ReadToEnd();
        playtest.WaitForExit();
        if (playtest.ExitCode != 0)
            throw new InvalidOperationException($"The playthrough failed: {errors}");
        report.Figure("The whole game without a window", clock.Elapsed.TotalSeconds, 10, "s");
    }

    private static double TimeFirstFrame()
    {
        var clock = Stopwatch.StartNew();
        using var game = Start("LanternFair.dll");
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        patience.Token.Register(game.Kill);
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith(DesktopApp.FirstFrameMessage, StringComparison.Ordinal))
                continue;
            clock.Stop();
            game.Kill();
            game.WaitForExit();
            return clock.Elapsed.TotalMilliseconds;
        }
        throw new InvalidOperationException($"The game ended without a frame: {game.StandardError.ReadToEnd()}");
    }

    private static Process Start(params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo("dotnet", arguments)
            {
                WorkingDirectory = AppContext.BaseDirectory,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { [DesktopHost.VerboseVariable] = "1" },
            }
        )!;
}
