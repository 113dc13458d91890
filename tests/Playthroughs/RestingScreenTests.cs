/*
 * Visits each screen of the test stage and counts the frames that change any pixels once it is at
 * rest. The Drawing handler does the counting throughout, and the test sets the count to zero
 * whenever a measurement begins.
 */
using LanternFair.Game;
using LanternFair.Playtest;

namespace LanternFair.Tests;

/// <summary>A screen left alone is cheap to show: its motion that never stops paints on every other frame at most.</summary>
public sealed class RestingScreenTests
{
    private const int Frames = 60;

    [Fact]
    public void EveryScreenOfTheTestStagePaintsOnAtMostHalfTheFramesAtRest()
    {
        using var app = new HeadlessApp();
        using var renderer = new Renderer();
        using var target = new PixelTarget(90, 160);
        app.Start("Stage00");
        var painted = 0;
        app.Run.Drawing += () =>
        {
            renderer.Capture();
            renderer.DrawWhenSharp(target);
            if (target.Changed.Count > 0)
                painted++;
        };
        var player = new Player(app);
        app.Until(() => Reach.PointOn("BtnMoveCenter") is not null, "The stage does not begin.");
        var game = player.Game;

        var busy = new List<string>();
        foreach (var screen in Routes.Screens)
        {
            // The pattern always matches and only names the current screen, so the route is asked
            // again after each press until the wanted screen is reached.
            while (game.screen.now_screen is var here && here != screen)
            {
                player.Tap(Routes.NextPressInTestStage(here, screen));
                app.Until(() => game.screen.now_screen != here, $"The way from screen {here} leads nowhere.");
            }
            // Lets the motion of arriving die down; what was painted on the way is then dropped
            // from the count.
            app.Wait(2);
            painted = 0;
            app.Frames(Frames);
            // Of 60 frames 30 may paint and 31 are too many. Busy screens are gathered, so one
            // failure names them all.
            if (painted > Frames / 2)
                busy.Add($"screen {screen}: {painted} of {Frames}");
        }
        Assert.Empty(busy);
    }
}
