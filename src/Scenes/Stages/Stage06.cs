namespace LanternFair.Scenes;

/// <summary>The handle from the dock opens the safe. Its ticket buys biscuits, to be counted in the order on its wall.</summary>
internal static class Stage06
{
    public static void Build()
    {
        var fair = new Fair(
            "Stage06",
            "item_lever_01",
            "item_ticket_02",
            "item_cookie_01",
            "item_cookie_02",
            "item_map_06"
        );
        var (safe, wagon, box) = (fair.CloseUp("Sc07_Safe"), fair.CloseUp("Sc04_Wagon"), fair.CloseUp("Sc09_Box"));
        var keypad = Locks.Tenkey<St06_Input>(fair.CloseUp("St06_Input"), "4235");
        var game = fair.Run(
            "The River Dock",
            Location.Midway,
            new Manager06
            {
                st06_handle = fair.Screens[Location.Dock]["St06_Handle"],
                st06_ticket = safe["St06_Ticket"],
                st06_map = box["St06_Map"],
                st06_use_handle = safe["St06_Use_Handle"],
                st06_use_ticket = wagon["St06_Use_Ticket"],
                sc04_up_wagon = wagon["Sc04_Up_Wagon"].Frames(),
                st06_cookie_open_01 = fair.CloseUp("item_cookie_01").Looks("Up_Cookie_01"),
                st06_cookie_open_02 = fair.CloseUp("item_cookie_02").Looks("Up_Cookie_02"),
                st06_input = keypad,
                st06_input_obj = box["St06_Input"],
                st06_btn_input = keypad.tenkey_obj,
            }
        );

        // The socket is this stage's own; the shared one would go on asking for a handle.
        safe["Sc07_Handle_No"].SetPressable(false);
        game.st06_use_ticket.SetDrawn(false);
        box["Sc09_Box_Close"].SetPressable(false);
        game.st06_btn_input.OnPress(game.BtnInput);
        (keypad.clear, keypad.faild) = (game.InputClear, game.InputFaild);
    }
}
