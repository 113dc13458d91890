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
