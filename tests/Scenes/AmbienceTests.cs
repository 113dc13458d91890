using LanternFair.Scenes;

namespace LanternFair.Tests;

public sealed class AmbienceTests : SmallScene
{
    [Theory]
    [InlineData("Sc10", "Sc10_Ripples", 3, 1 / 3f)]
    [InlineData("Sc06", "Floor_Mist", 3, -1 / 16f)]
    public void WaterAndFogDriftAsTheirDrawingsSay(string drawing, string name, float seconds, float offset)
    {
        var sprite = Art.Build(drawing, Layer.Field)[name].Get<Sprite>();
        App.Seconds(seconds);
        Assert.Equal(offset, sprite.TextureOffset.X, 1e-3f);
    }

    /// <summary>
    /// At rest the boat rocks in steps of a thirtieth of a second, which leaves every other frame with nothing new to
    /// paint. While the game moves something, by a tween or a routine, or anything else changes on screen, it follows
    /// every frame again, from the frame after it began.
    /// </summary>
    [Fact]
    public void MotionThatNeverStopsStepsAtThirtyAFrameAtRestAndFollowsEveryFrameOtherwise()
    {
        var rocking = Art.Build("Title", Layer.Field)["Boat"];
        var boat = rocking["Motion"];
        var card = new SceneObject("Card");
        card.Add(new Fill { Area = new Box(1, 1) });
        using var renderer = new Renderer();
        using var target = new PixelTarget(64, 114);
        App.Run.Drawing += () =>
        {
            renderer.Capture();
            renderer.DrawWhenSharp(target);
        };
        App.Frames(2);
        Assert.Equal(30, Turns(60));
        // What bobs stays between whole pixels while it keeps still between its steps; now and then a step changes too
        // little to paint.
        var unpainted = 0;
        for (var i = 0; i < 60; i++)
        {
            App.Frames();
            unpainted += target.Changed.Count == 0 ? 1 : 0;
        }
        Assert.InRange(unpainted, 30, 36);

        // The game's own motion of a thing that rocks, which the drawing takes for part of the rocking.
        var fade = rocking.Add(
            new AlphaTween
            {
                From = 1,
                To = 0.5f,
                Duration = 2,
            }
        );
        fade.PlayForward();
        Assert.InRange(Turns(60), 59, 60);
        fade.Enabled = false;
        App.Frames(2);
        Assert.Equal(30, Turns(60));

        App.Start(Gradually.Over(2, step => rocking.Opacity = 1 - step / 2));
        Assert.InRange(Turns(60), 59, 60);
        App.Frames(90);
        Assert.Equal(30, Turns(60));

        // What the game moves out of sight does not count.
        var hidden = new SceneObject("Hidden") { Opacity = 0 };
        hidden.Add(new PositionTween { To = Vector3.One, Duration = 5 }).PlayForward();
        App.Frames(2);
        Assert.Equal(30, Turns(60));
        hidden.Destroy();

        // A move that only the drawing sees.
        App.Start(Slide(card));
        Assert.InRange(Turns(60), 59, 60);

        int Turns(int frames)
        {
            var turns = 0;
            for (var i = 0; i < frames; i++)
            {
                var before = boat.LocalAngles;
                App.Frames();
                turns += boat.LocalAngles != before ? 1 : 0;
            }
            return turns;
        }

        static IEnumerator<Wait> Slide(SceneObject card)
        {
            while (true)
            {
                card.LocalPosition += new Vector3(0.05f, 0, 0);
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void BulbsChaseOnAScreenThatIsComeBackTo()
    {
        var screen = Art.Build("Sc07", Layer.Field);
        App.Frames();
        screen.Active = false;
        screen.Active = true;
        foreach (var frame in (int[])[0, 1, 0])
        {
            App.Seconds(0.6f);
            Assert.Equal($"Sign_Bulbs_{frame}", screen["Sign_Bulbs"].Get<Sprite>().PictureName);
        }
    }

    [Fact]
    public void APressSparklesWhereItLandsAndNotForLong()
    {
        App.Content.Scenes["Title"] = new GameContent().FindScene("Title")!;
        World.Load("Title");
        App.Frames();
        var sparks = World.Find("Sparkle")!.Get<ParticleEmitter>();
        App.Click(new Vector2(100, 900));
        Assert.Equal(new Vector2(100, 900), Placement.Of(sparks.Object).ToScreen.Translation);
        Assert.False(sparks.Particles.IsEmpty);
        App.Seconds(1);
        Assert.True(sparks.Particles.IsEmpty);
    }

    [Fact]
    public void PipBlinksBriefly()
    {
        using var game = TestApp.OnDesktop();
        World.Load("Intro");
        game.Seconds(12);
        game.Click(World.Find("BtnTap")!);
        game.Until(() => Shows("Pip_1"));
        game.Seconds(0.15f);
        Assert.True(Shows("Pip_0") && !Shows("Pip_1"));

        static bool Shows(string picture) =>
            World.All().Any(obj => obj.IsShown && obj.Find<Sprite>()?.PictureName == picture);
    }

    [Fact]
    public void PipsLanternSwingsWhileTheScreenIsDarkAndOnlyThen()
    {
        using var game = TestApp.OnDesktop();
        World.Load("Intro");
        game.Seconds(0.4f);
        var lantern = World.Find("WaitingLantern")!;
        var picture = lantern.SelfAndDescendants().First(part => part.Find<Sprite>() is not null);
        var before = Placement.Of(picture).ToScreen;
        game.Seconds(0.4f);
        Assert.True(lantern.IsShown);
        Assert.NotEqual(before, Placement.Of(picture).ToScreen);

        var cover = lantern.Parent!.Parent!;
        game.Until(() => cover.Opacity < 0.5f);
        Assert.False(lantern.IsShown);
    }
}
