namespace LanternFair.Scenes;

/// <summary>A key on a horse opens the bin with the glasses; the bear's monocle mends them; the film points the gloves.</summary>
internal static class Stage02
{
    public static void Build()
    {
        var fair = new Fair(
            "Stage02",
            "item_key_01",
            "item_glass_01",
            "item_glasses_01",
            "item_glasses_02",
            "item_map_02"
        );
        var bin = fair.CloseUp("Sc00_Trash");
        var game = fair.Run(
            "The Theatre",
            Location.Theatre,
            new Manager02
            {
                st02_map = fair.CloseUp("Sc03_Doll_03")["St02_Map"],
                st02_key = fair.CloseUp("Sc02_Merry")["St02_Key"],
                st02_glass = fair.CloseUp("Sc03_Doll_01")["St02_Glass"],
                st02_glasses = bin["St02_Glasses"],
                st02_keylock = bin["St02_KeyLock"],
                st02_up_cinema = fair.CloseUp("Sc03_Cinema")["St02_Up_Cinema"],
                sc04_shadow_01 = fair.ScreenManager.sc04_shadow.Get<AlphaTween>(),
            }
        );

        bin["Sc00_Trash_Close"].SetPressable(false);
        // Once the glasses show it, the film covers the screen, which has said all it had to.
        game.st02_up_cinema.Silent();
        var gloves = Locks.Dials<Input_02>(
            fair.CloseUp("St02_Input"),
            "12330",
            states: 4,
            ToggleEntry.Mode.Rotation,
            state => new(0, 0, -90 * state)
        );
        gloves.clear = game.InputClear;
    }
}
