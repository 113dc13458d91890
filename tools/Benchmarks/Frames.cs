namespace LanternFair.Benchmarks;

/// <summary>
/// What frames cost: on moves, on opening close-ups, and at rest on the title and the busiest screen, each beside the
/// bare loop of the same run.
/// </summary>
internal static class Frames
{
    /// <summary>Ten seconds at the game's pace: long enough for the ambience to go through its motions.</summary>
    private const int Count = 600;

    /// <summary>
    /// For the title's opening to end: a second's wait, then the logo fades in over 1.2 s, the buttons over 0.6 s and
    /// the small buttons over another 0.6 s. Until then the frames are not at rest.
    /// </summary>
    private const int Settling = 240;

    public static void Measure(TimedWindow window, Sheet sheet, DrawingPath path, bool isChosen)
    {
        window.Load("Title");
        window.Play(Settling);
        var title = window.Rest(Count);
        window.Load("Stage00");
        var tour = new Tour(window);
        tour.Walk();
        ReportWorst(sheet, "Worst frame on a move", tour.Moves);
        ReportWorst(sheet, "Worst frame on opening a close-up", tour.CloseUps);
        ReportPainted(sheet, title.Frames, tour);

        var busiest = tour.Usual.MaxBy(screen => screen.Value).Key;
        tour.GoTo(busiest);
        var (frames, busy) = window.Rest(Count);
        var bare = CoreShare.While(() => BareLoop.Time(window.App.Window, Count));
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        var others = string.Join(' ', tour.Usual.OrderBy(screen => screen.Key).Select(screen => $"{screen.Value:0.0}"));

        var detail = $"screen {busiest}; median by screen: {others}";
        sheet.Figure("Busiest screen with bloom: median frame", times.Median(), 6, "ms", detail);
        sheet.Figure("  against the bare loop", times.Median() / bare.Result.Median(), path.UsesGl ? 1.2 : 0.5, "x");
        sheet.Figure("  99th percentile", times.Percentile(99), 16, "ms");
        sheet.Figure("  game logic", frames.Select(frame => frame.LogicMilliseconds).Median(), 0.2, "ms");
        sheet.Figure("  allocated in an idle frame", frames.Average(frame => frame.AllocatedBytes), 1024, "B");
        sheet.Figure("Bare loop: median frame", bare.Result.Median(), null, "ms");

        // The path that players get by default is to sit lightly on a laptop's battery; the other is only compared. On
        // OpenGL, where the device draws and shows, the game at rest should add little to what showing frames takes.
        var againstBare = path.UsesGl ? 1.2 : (double?)null;
        sheet.Figure("Share of a core at rest on the title", 100 * title.CoreShare, isChosen ? 5 : null, "%");
        sheet.Figure("  against the bare loop's", title.CoreShare / bare.Share, againstBare, "x");
        sheet.Figure("Share of a core at rest on the busiest screen", 100 * busy, isChosen ? 10 : null, "%");
        sheet.Figure("  against the bare loop's", busy / bare.Share, againstBare, "x");
        sheet.Figure("Share of a core in the bare loop", 100 * bare.Share, null, "%");
    }

    private static void ReportWorst(Sheet sheet, string name, List<(string Pressed, double Milliseconds)> presses)
    {
        var (pressed, worst) = presses.MaxBy(press => press.Milliseconds);
        var usual = presses.Select(press => press.Milliseconds).Median();
        sheet.Figure(name, worst, 33, "ms", $"{pressed}; median of {presses.Count}: {usual:0.0}");
    }

    private static void ReportPainted(Sheet sheet, List<Frame> title, Tour tour)
    {
        sheet.Figure(
            "Painted in a frame at rest: title",
            100 * title.Select(frame => frame.Painted).Median(),
            null,
            "%"
        );
        foreach (var (screen, painted) in tour.Painted)
            sheet.Figure($"  screen {screen}", 100 * painted, null, "%");
    }
}
