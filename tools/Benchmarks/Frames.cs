namespace LanternFair.Benchmarks;

/// <summary>What frames cost: on moves, on opening close-ups, and at rest on the busiest screen.</summary>
internal static class Frames
{
    private const int Count = 300;

    public static void Measure(TimedWindow window, Report report)
    {
        window.Load("Title");
        window.Play(Count / 5);
        window.Load("Stage00");
        var tour = new Tour(window);
        tour.Walk();
        ReportWorst(report, "Worst frame on a move", tour.Moves);
        ReportWorst(report, "Worst frame on opening a close-up", tour.CloseUps);

        var busiest = tour.Quickest.MaxBy(screen => screen.Value).Key;
        tour.GoTo(busiest);
        var frames = window.Play(Count);
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        var bare = BareLoop.Time(window.App.Window, Count).Median();
        var others = string.Join(
            ' ',
            tour.Quickest.OrderBy(screen => screen.Key).Select(screen => $"{screen.Value:0.0}")
        );

        report.Figure(
            "Busiest screen with bloom: median frame",
            times.Median(),
            6,
            "ms",
            $"screen {busiest}; quickest by screen: {others}"
        );
        report.Line("  bare loop: median frame", bare, "ms");
        report.Figure("  their ratio", times.Median() / bare, 3, "x");
        report.Figure("  99th percentile", times.Percentile(99), 16, "ms");
        report.Figure("  game logic", frames.Select(frame => frame.LogicMilliseconds).Median(), 0.2, "ms");
        report.Figure("  allocated in an idle frame", frames.Average(frame => frame.AllocatedBytes), 1024, "B");
    }

    private static void ReportWorst(Report report, string name, List<(string Pressed, double Milliseconds)> presses)
    {
        var (pressed, worst) = presses.MaxBy(press => press.Milliseconds);
        var usual = presses.Select(press => press.Milliseconds).Median();
        report.Figure(name, worst, 50, "ms", $"{pressed}; median of {presses.Count}: {usual:0.0}");
    }
}
