using LanternFair.Game;
using LanternFair.Scenes;

namespace LanternFair.Tests;

/// <summary>A real stage, played up to the moment its field is free, for tests of what is inside it.</summary>
public sealed class OpenStage : IDisposable
{
    public OpenStage(string scene)
    {
        World.Load(scene);
        App.Seconds(4);
        Game = World.FindComponent<GameManager>()!;
        while (Game.ui.tool.action.btn_tap.IsShown)
            Press("BtnTap");
        if (Game.up_screen.now_up != "")
            Press("BtnBack");
    }

    /// <summary>With the desktop's Android-side classes, so that achievements and the like have somewhere to go.</summary>
    public TestApp App { get; } = TestApp.OnDesktop();

    public GameManager Game { get; }

    /// <summary>Presses the middle of the one object of that name that is in view.</summary>
    public void Press(string name)
    {
        var target = World
            .All()
            .First(obj => obj.Name == name && obj.IsShown && obj.Find<Collider>()?.ScreenArea.IsEmpty == false);
        // As a player would, it waits for a button that has only just come to take presses.
        while (target.Find<Button>() is { IsResting: true })
            App.Frames();
        App.Click(target);
        App.Frames();
    }

    public void Open(string closeUp)
    {
        Game.UpscreenShow(closeUp, "item");
        App.Seconds(0.1f);
    }

    public void Dispose() => App.Dispose();
}
