namespace LanternFair.Scenes;

/// <summary>The notebook's digits, in the order of the poster's parade, start the wheel. Its key leads to the OPEN sign.</summary>
internal static class Stage08
{
    private const float RideSeconds = 12;

    // When the key's hit area would enter and leave the gondola's window at the view's own pace.
    private const float KeyEnters = 1.9f;
    private const float KeyLeaves = 11.35f;

    public static void Build()
    {
        var fair = new Fair("Stage08", "item_note_01", "item_page_01", "item_poster_01", "item_key_03");
        var (gate, platform) = (fair.Screens[Location.Gate], fair.Screens[Location.Wheel]);
        var (notebook, booth, switchboard) = (
            fair.CloseUp("item_note_01"),
            fair.CloseUp("Sc00_Booth"),
            fair.CloseUp("St08_Input")
        );
        var game = fair.Run(
            "The Wheel",
            Location.Wheel,
            new Manager08
            {
                st08_note = platform["St08_Note"],
                st08_poster = fair.CloseUp("Sc07_Locker")["St08_Poster"],
                st08_key = fair.CloseUp("Sc11_Gondola")["St08_Key"],
                st08_page = notebook.All(
                    "St08_Page_01",
                    "St08_Page_02",
                    "St08_Page_03",
                    "St08_Page_04",
                    "St08_Page_05"
                ),
                st08_page_hole = notebook["St08_Page_Hole"],
                st08_gondola = platform["St08_Gondola"],
                sc11_gondola = platform["Sc11_Gondola"],
                st08_set_poster =
                [
                    fair.Screens[Location.Plaza]["St08_Set_Poster_Far"],
                    fair.CloseUp("Sc01_Maps")["St08_Set_Poster"],
                ],
                sc01_up_map = fair.CloseUpManager.sc01_map_base,
                st08_input = Locks.Toggles<St08_Input>(switchboard, switchboard.Row("Lamp_", 4), "1542", states: 6),
                st08_input_obj = platform["St08_Input"],
                st08_btn_input = switchboard.Row("Dial_", 4),
                st08_neon = platform["St08_Neon"].FadesIn(2),
                st08_illumination = platform["St08_Illumination"],
                st08_lock = booth["St08_Lock"],
                sc00_sign = gate["Sc00_Gate_Sign"],
                st08_sign = booth["St08_Sign"],
                sc00_gate = gate["Sc00_Gate"],
            }
        );

        game.st08_btn_input.OnPress(game.BtnInput);
        game.st08_input.clear = game.InputClear;
        game.st08_neon.Object.Active = true;
        game.st08_illumination.Add(new Collider { Area = default, Enabled = false });

        booth["Sc00_Window_Close"].SetPressable(false);
        game.sc00_sign.Frames();
        // Long enough to read the sign before the gate goes; as the shut gate fades, the open one comes.
        var closing = game.sc00_gate.FadesOut(1.6f);
        closing.Delay = 1.3f;
        var opened = gate["Gate_Open"];
        opened.Active = true;
        opened.Add(new TweenFollower(closing, opened.FadesIn(closing.Duration)));

        // Beside the view's steady drift, the key comes quickly into the window, lingers in its middle and goes as
        // quickly: in reach from the second second to the eleventh, and longest in sight where it is easiest to see.
        var lingering = game.st08_key.Travels(RideSeconds).Eased(Linger);
        game.st08_key.Add(new TweenFollower(fair.CloseUpManager.sc11_gondola, lingering));

        // The taken page leaves the back cover bare, and the cover shows the way back to the front.
        var backCover = game.st08_page[^1];
        backCover.OnPress(() => (backCover["Loose_Page"].Active, backCover["Page_Gone"].Active) = (false, true));
    }

    /// <summary>One swing of a sine between the key's entry and exit: ahead of the view, then behind, then with it.</summary>
    private static float Linger(float progress)
    {
        var swing = (progress * RideSeconds - KeyEnters) / (KeyLeaves - KeyEnters);
        return swing is > 0 and < 1 ? MathF.Sin(2 * MathF.PI * swing) : 0;
    }
}
