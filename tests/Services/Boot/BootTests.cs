/*
 * Checks startup in two parts: the cover that lies over the title while it loads, and the settings
 * request that is repeated until a reply is usable. The first test loads the whole boot scene,
 * while the second runs AppInit's request alone against a local server.
 */
using LanternFair.Scenes;
using LanternFair.Services;

namespace LanternFair.Tests;

public sealed class BootTests : IDisposable
{
    private readonly TestApp app = TestApp.OnDesktop();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheTitleLoadsUnderACoverThatTakesThePressesUntilItHasFaded()
    {
        var presses = 0;
        app.Content.Scenes["Title"] = () =>
        {
            // The button sits at a high depth on the widget layer, yet the cover must still take
            // the click aimed at it.
            var start = new SceneObject("Start") { Layer = Layer.Widgets, Depth = 1000 };
            start.Add(new Collider { Area = new Box(100, 100) });
            start.Add<Button>().Clicked = () => presses++;
        };
        World.Load(BootScene.Name);

        app.Seconds(2.9f);
        app.Click(World.Find("Start")!);
        var cover = World.Find("AppInitBg")!;
        Assert.Equal((0, 1), (presses, cover.Opacity));
        Assert.Equal(("ServerCheck", "servercheck"), (World.ActiveScene.Name, Preferences.GetString("title_events")));

        app.Until(() => cover.Find<myFadeSprite>() is not null);
        Assert.InRange(Time.Now, 3, 4.1f);
        // The cover outlasts 33 frames of fading and goes on the next, after which the same click
        // reaches the button.
        app.Frames(33);
        Assert.False(cover.IsDestroyed);
        app.Frames();
        app.Click(World.Find("Start")!);

        Assert.Equal(1, presses);
    }

    [Fact]
    public void TheSettingsRequestRepeatsUntilItGetsAUsableReply()
    {
        // Three unusable replies cost about ten seconds each, hence the 30 to 31 seconds below. A
        // fifth request would find the queue empty.
        var replies = new Queue<(int, string)>([(500, ""), (200, ""), (200, "<html>"), (200, """{"apply": "1"}""")]);
        using var server = new LoopbackServer(_ => replies.Dequeue());
        var init = new SceneObject("Init").Add(new AppInit { url = server.Url });

        app.Finish(init.RequestSettings());

        Assert.InRange(Time.Now, 30, 31);
        Assert.Equal((true, 9), (MainController.APPLY_CHECK, Preferences.GetInt("INSTALL")));
    }
}
