/*
 * Each method builds one panel from its drawing, binds its buttons to the button manager and adds
 * to the root a component that holds the parts. The panels start hidden, except the fade, which
 * starts over the scene. The component sits on the root, not on the panel, so it does not go
 * inactive along with what it shows.
 */
namespace LanternFair.Scenes;

/// <summary>The panels that come up over a scene. Each is built in front of those before it.</summary>
internal static class Panels
{
    private static readonly Color Night = Color.Rgb(0x0c1030);

    /// <summary>
    /// Builds three tabs, each with a view whose label scrolls. The arrays are matched by place:
    /// view, lit tab and unlit tab of one number belong together.
    /// </summary>
    public static UI_Hint Hints(SceneObject root, BtnManager btn)
    {
        var panel = Art.Build("Hint", root).Hidden();
        panel.Bind(btn.BtnHint, btn.BtnHint2, btn.BtnAnswer, btn.BtnHintYes, btn.BtnHintMenuClose);

        // Declining goes back to the first tab. On that tab there is nothing to go back to but the game.
        panel["BtnHintNo"].OnClick(() => (panel["Tab_0"].Active ? btn.BtnHintMenuClose : (Action)btn.BtnHintNo)());
        // Kept in a variable because the labels below are taken from these same views, in the same
        // order.
        var views = panel.Row("View_", 3);
        return root.Add(
            new UI_Hint
            {
                obj = panel,
                hint_view = views,
                hint_tab = panel.Row("Tab_", 3),
                hint_tab_off = panel.All("BtnHint", "BtnHint2", "BtnAnswer"),
                movie_window = panel["Offer"],
                hint_label =
                [
                    .. views.Select(view =>
                        view.Add(new ScrollView { Content = view.Label(), MoreBelow = view["More"] }).Content
                    ),
                ],
            }
        );
    }

    public static UI_Menu Menu(SceneObject root, BtnManager btn)
    {
        var panel = Art.Build("Menu", root).Hidden();
        panel.Bind(btn.BtnTitle, btn.BtnSelect, btn.BtnMenuClose);
        return root.Add(
            new UI_Menu
            {
                obj = panel,
                close = panel["BtnMenuClose"],
                st_num_01 = StageNumber(panel),
            }
        );
    }

    /// <summary>
    /// Unlike its neighbours this panel is assembled by hand, as a dimmed backdrop with the drawn
    /// banner in front.
    /// </summary>
    public static UI_Clear Clear(SceneObject root, BtnManager btn)
    {
        var panel = new SceneObject("ClearPanel", root) { Active = false };
        var backdrop = panel.Cover("Dim", Color.Black);
        // The fade stops at 0.55, so the scene stays visible behind the banner.
        backdrop.FadesIn(0.6f).To = 0.55f;
        var banner = Art.Build("Clear", panel)["BtnClear"];
        banner.FadesIn(0.6f);
        // The banner takes no presses at first, though its button is already wired to BtnClear.
        banner.SetPressable(false);
        banner.Add(new Button { Clicked = btn.BtnClear, PressedScale = 1 });
        return root.Add(
            new UI_Clear
            {
                obj = panel,
                bases = backdrop.Get<Fill>(),
                btn_clear = banner.Find<Sprite>() ?? banner.Add<Sprite>(),
            }
        );
    }

    public static UI_Joint Joint(SceneObject root, BtnManager btn)
    {
        var panel = Art.Build("Joint", root).Hidden();
        panel.Bind(btn.BtnNext, btn.BtnRetry, btn.BtnSelect, btn.BtnTitle);
        return root.Add(new UI_Joint { obj = panel, st_num_01 = StageNumber(panel) });
    }

    /// <summary>A scene begins under its fade.</summary>
    public static UI_Fade Fade(SceneObject root)
    {
        // The lantern is built inside the cover, and DarkWait reads the cover's opacity to decide
        // when it shows. Above 0.92 it appears, then dims away as the cover thins.
        var cover = root.Cover("Fade", Night);
        cover.FadesOut(1);
        cover.Add(new DarkWait(Art.Build("Waiting", cover)["WaitingLantern"]));
        return root.Add(new UI_Fade { obj = cover });
    }

    // The intro's number is -1; like the test stage it shows frame 0, the name of the fair.
    private static Sprite StageNumber(SceneObject panel)
    {
        var frames = panel["StageNumber"].Frames();
        // Only the last character counts: a name ending in 07 picks frame 7, while one with a
        // minus sign gets frame 0. Names must therefore end in a digit that has a frame.
        frames.velq_sprite.Atlas = name => frames.sprites[name.Contains('-') ? 0 : name[^1] - '0'];
        return frames.velq_sprite;
    }
}
