/*
 * Sends key events to WindowKeys and checks the two things it acts on: the window mode, held by a
 * small stand-alone Mode, and the game, reached through the pointers of the opened stage. Handle
 * answers whether it took the key. Escape wraps a press of Esc and then lets half a second pass,
 * so that what the press set off has run before the asserts look.
 */
using LanternFair.Compliance;
using LanternFair.Desktop;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace LanternFair.Tests;

/// <summary>The keys of a desktop game, through window events as SDL sends them.</summary>
public sealed class WindowKeysTests : IDisposable
{
    private readonly OpenStage stage = new("Stage00");
    private readonly Mode window = new();
    private readonly WindowKeys keys;

    public WindowKeysTests() => keys = new WindowKeys(window, stage.App.Run.Pointers);

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Either Alt key serves, and so does the keypad's Enter. An added Ctrl spoils both shortcuts,
    /// and Enter without Alt or Alt with another letter is left to the game.
    /// </summary>
    [Theory]
    [InlineData(SDLK_F11, SDL_KMOD_NONE, true)]
    [InlineData(SDLK_RETURN, SDL_KMOD_LALT, true)]
    [InlineData(SDLK_KP_ENTER, SDL_KMOD_RALT, true)]
    [InlineData(SDLK_RETURN, SDL_KMOD_NONE, false)]
    [InlineData(SDLK_RETURN, SDL_KMOD_LALT | SDL_KMOD_LCTRL, false)]
    [InlineData(SDLK_F11, SDL_KMOD_LCTRL, false)]
    [InlineData(SDLK_F, SDL_KMOD_LALT, false)]
    public void F11AndAltEnterSwitchBetweenAWindowAndTheFullScreen(SDL_Keycode key, SDL_Keymod mod, bool switches)
    {
        Assert.Equal(switches, keys.Handle(Down(key, mod)));
        Assert.Equal(switches, window.IsFullScreen);
        // A key held down sends repeats. Were they acted on, the window would flip back and forth
        // until the key was let go.
        keys.Handle(Down(key, mod, repeat: true));
        Assert.Equal(switches, window.IsFullScreen);
        // A second real press returns to the window. In the rows that do not switch, the window
        // has stayed out of full screen throughout.
        keys.Handle(Down(key, mod));
        Assert.False(window.IsFullScreen);
    }

    [Fact]
    public void EscDoesWhatTheBackButtonDoesWhereOneIsShown()
    {
        stage.Open("Sc07_Door");
        // The close-up closed the stage's opening line: Back, in Tap's place, takes no press for a moment.
        stage.App.Seconds(Button.ShortestLook);
        Escape();
        // An empty now_up means that the close-up has been left.
        Assert.Equal("", stage.Game.up_screen.now_up);
        Assert.False(stage.Game.screen.blocker.Active);

        // The menu lies over the Back button, and so may something that a press there would reach instead.
        stage.Open("Sc07_Door");
        stage.Press("BtnMenuShow");
        // Esc neither leaves the close-up nor closes the menu that covers the Back button.
        Escape();
        Assert.Equal(("Sc07_Door", true), (stage.Game.up_screen.now_up, stage.Game.ui.menu!.obj.Active));
        stage.Press("BtnMenuClose");
        var covered = 0;
        // An overlay as large as the screen, with a button of its own. The count staying at 0
        // shows that Esc does not press whatever lies on top at Back's place.
        var cover = new SceneObject("Cover") { Layer = Layer.Overlay };
        cover.Add(new Collider { Area = new Box(Vector2.Zero, Screen.Size) });
        cover.Add(new Button { Clicked = () => covered++ });
        Escape();
        Assert.Equal((0, "Sc07_Door"), (covered, stage.Game.up_screen.now_up));
        cover.Destroy();

        // Lines of text show Tap in its place.
        stage.Game.TextShow("Common", 26);
        stage.App.Seconds(0.5f);
        // With Tap shown instead of Back, Esc must not leave the close-up, and Tap is still there
        // afterwards.
        Escape();
        Assert.True(stage.Game.ui.tool.action.btn_tap.IsShown);
        Assert.Equal("Sc07_Door", stage.Game.up_screen.now_up);
    }

    [Fact]
    public void EscGoesBackFromTheRealNameDialogWhereItOffersAWayBack()
    {
        // Counts calls of the listener: one press of Esc must go back exactly once.
        var backs = 0;
        RealNameDialog.openRealNameDialog(e_DialogStrictType.Cancelable, null, new BackPressListener(() => backs++));
        stage.App.Seconds(0.5f);
        Escape();
        Assert.Equal(1, backs);

        // Without one, the toolbar's Back lies under the dialog.
        stage.Open("Sc07_Door");
        RealNameDialog.openRealNameDialog(e_DialogStrictType.Cancelable, null);
        stage.App.Seconds(0.5f);
        // The dialog covers the toolbar's Back, so the close-up beneath it must stay open.
        Escape();
        Assert.Equal("Sc07_Door", stage.Game.up_screen.now_up);
    }

    private void Escape()
    {
        // Esc counts as taken even in the cases where it leads nowhere.
        Assert.True(keys.Handle(Down(SDLK_ESCAPE, SDL_KMOD_NONE)));
        stage.App.Seconds(0.5f);
    }

    private static SDL_Event Down(SDL_Keycode key, SDL_Keymod mod, bool repeat = false) =>
        new()
        {
            key = new()
            {
                type = SDL_EVENT_KEY_DOWN,
                key = key,
                mod = mod,
                repeat = repeat,
                down = true,
            },
        };

    /// <summary>
    /// Holds the flag without a real window, so the tests can read what WindowKeys set.
    /// </summary>
    private sealed class Mode : IWindowMode
    {
        public bool IsFullScreen { get; set; }
    }
}
