using LanternFair.Game;
using LanternFair.Playtest;

namespace LanternFair.Tests;

/// <summary>The shows are watched frame by frame as a player turns their pages with the button.</summary>
public sealed class ShowTurnTests
{
    private static readonly string[] ToTheOpening =
    [
        "start Intro",
        "read",
        "back",
        "tap St00_Map",
        "read",
        "back",
        "center",
        "tap Sc01_Maps",
        "read",
        "tap Sc01_Up_Maps",
        "expect text Clear 0",
        "read",
        "back",
    ];

    private static readonly string[] ToTheClosing = ["start Ending", "read", "back", "read", "back", "read", "back"];

    /// <summary>
    /// Every turn looks the same: Pip flips round, and on the frame on which he comes back in a new pose the scenery
    /// changes too, the same time after the press on every page. The panel never leaves the screen meanwhile.
    /// </summary>
    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 3)]
    public void EveryPageTurnsAlikeWithThePanelSteady(bool opening, int pages)
    {
        using var app = new HeadlessApp();
        new Playthrough(app, TextWriter.Null, "").Play("show", opening ? ToTheOpening : ToTheClosing);
        app.Until(() => Reach.PointOn("NextEvent") is not null, "The first page never comes.");
        var figure = Shown("Figure");
        var normalWidth = MathF.Abs(Placement.Of(figure).ToScreen.M11);

        var delays = new List<int>();
        for (var page = 1; page < pages; page++)
        {
            var before = (Frame(figure), Frame(Shown("Tableau")));
            PressNext(app);
            var turned = false;
            int? changedAt = null;
            for (var frame = 0; frame < 60; frame++)
            {
                app.Frames(1);
                Assert.True(IsSeen("Page"), $"The panel is gone on frame {frame} of turn {page}.");
                turned |= MathF.Abs(Placement.Of(figure).ToScreen.M11) < normalWidth * 0.5f;
                var (pose, scenery) = (Frame(figure), Frame(Shown("Tableau")));
                Assert.True(
                    (pose == before.Item1) == (scenery == before.Item2),
                    $"On turn {page} Pip shows picture {pose} and the scenery {scenery} on the same frame."
                );
                if (changedAt is null && pose != before.Item1)
                    changedAt = frame;
            }
            Assert.True(turned, $"Pip does not flip round on turn {page}.");
            Assert.NotNull(changedAt);
            Assert.Equal(page, Frame(Shown("Tableau")));
            delays.Add(changedAt.Value);
            app.Until(() => Reach.PointOn("NextEvent") is not null, $"Page {page} keeps its button away.");
        }
        Assert.Single(delays.Distinct());
    }

    /// <summary>Two quick presses turn Pip once more before he has come round: he still shows, with each scenery,
    /// the pose that goes with it.</summary>
    [Fact]
    public void QuickPressesLeaveEverySceneryWithItsOwnPose()
    {
        using var app = new HeadlessApp();
        new Playthrough(app, TextWriter.Null, "").Play("show", [.. ToTheOpening, "tap NextEvent 3"]);
        var figure = Shown("Figure");
        var poses = new Dictionary<int, HashSet<int>>();
        void Look() => poses.GetValueOrDefault(Frame(Shown("Tableau")))?.Add(Frame(figure));

        app.Until(() => Reach.PointOn("NextEvent") is not null && Frame(Shown("Tableau")) == 3, "Page 4 never comes.");
        app.Wait(1);
        poses[3] = [Frame(figure)];
        poses[4] = [];
        poses[5] = [];
        for (var press = 0; press < 2; press++)
        {
            PressNext(app);
            app.Frames(2);
            Look();
        }
        for (var frame = 0; frame < 60; frame++)
        {
            app.Frames(1);
            Look();
        }
        Assert.Equal(5, Frame(Shown("Tableau")));
        Assert.All(
            poses.Values,
            seen => Assert.True(seen.Count <= 1, $"One scenery with poses {string.Join(", ", seen)}.")
        );
    }

    /// <summary>Presses the page's button and lets it go on the next frame, watching no frame in between.</summary>
    private static void PressNext(HeadlessApp app)
    {
        var button = Reach.PointOn("NextEvent")!.Value;
        app.Run.Pointers.Press(button);
        app.Frames(1);
        app.Run.Pointers.Release(button);
    }

    private static SceneObject Shown(string name) => World.All().First(obj => obj.Name == name && obj.IsShown);

    private static bool IsSeen(string name) =>
        World.All().Any(obj => obj.Name == name && obj.IsShown && Placement.Of(obj).Opacity > 0);

    private static int Frame(SceneObject obj)
    {
        var frames = obj.Find<SpriteController>()!;
        return frames.sprites.ToList().IndexOf(frames.velq_sprite.Picture!);
    }
}
