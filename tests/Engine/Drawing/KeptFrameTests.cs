using LanternFair.Game;
using LanternFair.Playtest;

namespace LanternFair.Tests;

/// <summary>Painting only what changed must leave the same picture as painting everything.</summary>
public sealed class KeptFrameTests
{
    /// <summary>
    /// The bloom's glow is its thumbnail enlarged, and a picture on the move or turned is smoothed; where only a part
    /// of them is painted, the positions of its pixels are stepped from where the row of that part begins, and the
    /// arithmetic may then round a channel the other way: by up to two steps in 255 on these playthroughs.
    /// </summary>
    private const int Rounding = 2;

    /// <summary>
    /// Smoothing weighs neighbouring pixels in sixteenths, and a position stepped from elsewhere may also tip into the
    /// next sixteenth, which shifts the pixel by a sixteenth of the step between its neighbours: up to 16 at a hard
    /// edge. On these playthroughs it befalls one pixel of one frame, at the edge of a turning picture, by 5 steps;
    /// a part left unpainted would leave many.
    /// </summary>
    private const int Tipped = 5;

    private const int MostTipped = 1;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Playthroughs");

    // A window that is not the screen's shape, at a scale that puts edges between pixels.
    [Theory]
    [InlineData("Stage00.play", 360, 700)]
    [InlineData("Ending.play", 400, 640)]
    public void EveryFrameOfAPlaythroughMatchesAFullRepaint(string file, int width, int height)
    {
        using var app = new HeadlessApp();
        using var pair = new KeptPair(width, height);
        var lines = File.ReadAllLines(Path.Combine(Folder, file));
        var playthrough = new Playthrough(app, TextWriter.Null, "");
        var start = Array.FindIndex(lines, line => line.StartsWith("start", StringComparison.Ordinal)) + 1;
        playthrough.Play(file, lines[..start]);

        var (frames, spared, worst, mostTipped) = (0, 0, (Difference: 0, Frame: 0), (Pixels: 0, Frame: 0));

        // The first frame, and each after a scene was loaded in place of the others or the player went to another
        // screen, changes all of the field: it must be painted whole, bars and all.
        var (mustBeWhole, loaded, screen) = (0, false, -1);
        World.SceneLoaded += (_, mode) => loaded |= mode == LoadMode.Single;
        app.Run.Drawing += () =>
        {
            pair.Draw();
            frames++;
            var now = World.FindComponent<ScreenManager>()?.now_screen ?? -1;
            if (frames == 1 || loaded || now != screen && screen >= 0)
            {
                Assert.Equal([new PixelRect(0, 0, width, height)], pair.Kept.Changed);
                mustBeWhole++;
            }
            (loaded, screen) = (false, now);
            if (pair.Kept.Changed.Count == 0 || pair.Kept.Changed[0].Area < (long)width * height)
                spared++;
            var (difference, tipped) = pair.Difference(Rounding);
            if (difference > worst.Difference)
                worst = (difference, frames);
            if (tipped > mostTipped.Pixels)
                mostTipped = (tipped, frames);
        };
        playthrough.Play(file, lines[start..]);

        Assert.True(worst.Difference <= Tipped, $"Frame {worst.Frame} of {frames} differs by {worst.Difference}.");
        Assert.True(
            mostTipped.Pixels <= MostTipped,
            $"Frame {mostTipped.Frame} of {frames} has {mostTipped.Pixels} pixels that differ by more than {Rounding}."
        );
        // Else the comparison would show nothing: with bloom breathing, moves and fades, a quarter is the least. What
        // must be painted whole cannot be spared.
        Assert.InRange(spared, frames / 4, frames - mustBeWhole);
    }
}
