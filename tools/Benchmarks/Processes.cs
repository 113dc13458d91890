/*
 * Times the game and its playthrough from outside, as child processes that Start launches with
 * dotnet from this program's own folder. The first frame is found by reading the game's output
 * until a line opens with DesktopApp.FirstFrameMessage; the playthrough is timed until it exits.
 * Children inherit this process's environment, so whatever they are to find there must be set
 * before either measurement.
 */
namespace LanternFair.Benchmarks;

/// <summary>The figures that count a process's start, taken from the real programs.</summary>
internal static class Processes
{
    private const int Starts = 5;

    /// <summary>Also gives what the game said when it showed its first picture: how it draws, and why.</summary>
    public static string MeasureFirstFrame(Report report)
    {
        var starts = Enumerable.Range(0, Starts).Select(_ => TimeFirstFrame()).ToList();
        var times = starts.ConvertAll(start => start.Milliseconds);
        // With five starts the median is the third smallest time, so one slow start does not move
        // it.
        report.Figure(
            "Process start to first frame",
            times.Median(),
            1000,
            "ms",
            $"median of {Starts}; the first took {times[0]:0}"
        );
        return starts[0].Line;
    }

    public static void MeasureWholeGame(Report report)
    {
        var clock = Stopwatch.StartNew();
        using var playtest = Start("LanternFair.Playtest.dll", "WholeGame.play");
        // Drained before the wait, since a child blocked on a full error pipe would not exit.
        var errors = playtest.StandardError.ReadToEnd();
        playtest.WaitForExit();
        if (playtest.ExitCode != 0)
            throw new InvalidOperationException($"The playthrough failed: {errors}");
        report.Figure("The whole game without a window", clock.Elapsed.TotalSeconds, 10, "s");
    }

    private static (double Milliseconds, string Line) TimeFirstFrame()
    {
        var clock = Stopwatch.StartNew();
        using var game = Start("LanternFair.dll");
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        // After 30 seconds the kill ends the game's output, so ReadLine gives null and the loop
        // falls through to the exception.
        patience.Token.Register(game.Kill);
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith(DesktopApp.FirstFrameMessage, StringComparison.Ordinal))
                continue;
            // Stopped before the kill, so that ending the game is not counted.
            clock.Stop();
            game.Kill();
            game.WaitForExit();
            return (clock.Elapsed.TotalMilliseconds, line);
        }
        throw new InvalidOperationException($"The game ended without a frame: {game.StandardError.ReadToEnd()}");
    }

    private static Process Start(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [DesktopHost.VerboseVariable] = "1" },
        };
        // As players get it: the game chooses how to draw.
        start.Environment.Remove(DrawingPath.Variable);
        return Process.Start(start)!;
    }
}
