namespace LanternFair.Benchmarks;

/// <summary>
/// What frames cost: on moves, on opening close-ups, and at rest on the title and on every screen of the test stage,
/// each beside the bare loop of the same run.
/// </summary>
internal static class Frames
{
    /// <summary>
    /// 4.7 s at the game's pace, one whole breath of the stage's bloom: it rises for 1.5 s, holds for 1 s, falls for
    /// 1.2 s and holds for 1 s. Whether it moves decides most of what a lit screen paints, and a stretch of one breath
    /// holds the same share of moving frames wherever it starts. What sways, bobs or pulses, once in up to 7 s, changes
    /// in nearly every frame wherever it is in its swing, so that part of a swing costs about what a whole one does. A
    /// longer stretch, on the title and on eleven screens, would lengthen each path's run by more than it steadied the
    /// figures.
    /// </summary>
    private const int Count = 282;

    /// <summary>
    /// For the title's opening to end: a second's wait, then the logo fades in over 1.2 s, the buttons over 0.6 s and
    /// the small buttons over another 0.6 s. Until then the frames are not at rest.
    /// </summary>
    private const int Settling = 240;

    // In hundredths of a core: by default the game at rest is to sit lightly on a laptop's battery. The other path is
    // only compared.
    private const double TitleShare = 4;
    private const double BusiestShare = 8;
    private const double ScreenShare = 3;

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

        var screens = tour.RestOnEach(Count);
        // The bare loop changes nothing from one frame to the next, so its share is as steady over a stretch as long.
        var bare = CoreShare.While(() => BareLoop.Time(window.App.Window, Count));
        var (busiest, busy) = screens.MaxBy(screen => screen.Stay.CoreShare);
        var medians = string.Join(' ', screens.Select(screen => $"{screen.Stay.MedianFrame:0.0}"));

        // Through OpenGL the device draws and shows, and the game should add little to what showing a frame takes.
        double? againstBare = path.UsesGl ? 1.2 : null;
        var detail = $"screen {busiest}, the most of a core at rest; median frame by screen: {medians}";
        sheet.Figure("Busiest screen with bloom: median frame", busy.MedianFrame, 6, "ms", detail);
        sheet.Figure("  against the bare loop", busy.MedianFrame / bare.Result.Median(), againstBare, "x");
        sheet.Figure("  99th percentile", busy.Frames.Select(frame => frame.Milliseconds).Percentile(99), 16, "ms");
        sheet.Figure("  game logic", busy.Frames.Select(frame => frame.LogicMilliseconds).Median(), 0.2, "ms");
        sheet.Figure("  allocated in an idle frame", busy.Frames.Average(frame => frame.AllocatedBytes), 1024, "B");
        sheet.Figure("Bare loop: median frame", bare.Result.Median(), null, "ms");

        sheet.Figure("Share of a core at rest: title", 100 * title.CoreShare, isChosen ? TitleShare : null, "%");
        foreach (var (screen, stay) in screens)
        {
            var target = screen == busiest ? BusiestShare : ScreenShare;
            var said = screen == busiest ? "the busiest on this path" : "";
            sheet.Figure($"  screen {screen}", 100 * stay.CoreShare, isChosen ? target : null, "%", said);
        }
        sheet.Figure("Share of a core in the bare loop", 100 * bare.Share, null, "%");

        sheet.Figure("Against the bare loop's share at rest: title", title.CoreShare / bare.Share, againstBare, "x");
        foreach (var (screen, stay) in screens)
            sheet.Figure($"  screen {screen}", stay.CoreShare / bare.Share, againstBare, "x");

        sheet.Figure("Painted in a frame at rest, on average: title", 100 * title.Painted, null, "%");
        foreach (var (screen, stay) in screens)
            sheet.Figure($"  screen {screen}", 100 * stay.Painted, null, "%");
    }

    private static void ReportWorst(Sheet sheet, string name, List<(string Pressed, double Milliseconds)> presses)
    {
        var (pressed, worst) = presses.MaxBy(press => press.Milliseconds);
        var usual = presses.Select(press => press.Milliseconds).Median();
        sheet.Figure(name, worst, 33, "ms", $"{pressed}; median of {presses.Count}: {usual:0.0}");
    }
}
