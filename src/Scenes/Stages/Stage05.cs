/*
 * Sets up one stage in a fixed order: a Fair is made with the stage's items, the keypad is built,
 * and the screen and close-up objects are handed to a Manager05 through fair.Run. What Run returns
 * is then used to set starting states, fades and press handlers. The keypad has to exist before
 * the manager, which takes both it and its tenkey_obj. Its callbacks can only be set last, because
 * they are methods of the running game.
 */
namespace LanternFair.Scenes;

/// <summary>Scissors open the bag, its key the cabin. The switch brings in the train, whose cars open the locker.</summary>
internal static class Stage05
{
    public static void Build()
    {
        var fair = new Fair("Stage05", "item_scissors_01", "item_key_02", "item_map_05");
        var (station, hall) = (fair.Screens[Location.Coaster], fair.Screens[Location.HauntedHouse]);
        var (locker, controller) = (fair.CloseUp("Sc07_Locker"), fair.CloseUp("Sc07_Controller"));
        var keypad = Locks.Tenkey<St05_Input>(fair.CloseUp("St05_Input"), "4972");
        var game = fair.Run(
            "The Coaster",
            Location.Coaster,
            new Manager05
            {
                st05_map = locker["St05_Map"],
                st05_key = fair.CloseUp("Sc06_Bag_Open")["St05_Key"],
                st05_scissors =
                [
                    fair.Screens[Location.FoodCourt]["St05_Scissors_Far"],
                    fair.CloseUp("Sc04_Store_01")["St05_Scissors"],
                ],
                st05_string = [hall["St05_String_Far"], fair.CloseUp("Sc06_Bag_Close")["St05_String"]],
                st05_lock = fair.CloseUp("St05_Door")["St05_Lock"],
                st05_door = station["St05_Door"],
                sc07_door = station["Sc07_Door"],
                st05_switch = controller["St05_Coaster_Switch"],
                sc07_coaster = station["Sc07_Coaster"],
                sc07_bar = station["Sc07_Bar"],
                st05_hint = station["St05_Hint"],
                st05_input = keypad,
                st05_input_obj = locker["St05_Input"],
                st05_btn_input = keypad.tenkey_obj,
            }
        );

        // The chained assignment turns both off, so the stage starts without the hall's Sc06_Bag
        // and without the Sc07_Door that the manager holds.
        hall["Sc06_Bag"].Active = game.sc07_door.Active = false;
        // Index 1 is the string in the bag's close-up, not the far one in the hall at index 0, so
        // the cut bag in the hall follows what was done close up.
        fair.Views.AddOpposite(hall["St05_Bag_Cut"], game.st05_string[1]);
        // Through the shut glass the scissors show for as long as they are there to be taken.
        fair.Views.Add(fair.CloseUp("Sc04_Store_01")["St05_Scissors_Dummy"], game.st05_scissors[1]);
        game.st05_lock.FadesOut(1.2f);

        var switchedOn = controller["Sc07_Switch_On"];
        switchedOn.Active = false;
        // Left undrawn yet given a press handler, the switch serves as a touch area, and
        // Sc07_Switch_On is the picture that answers it.
        game.st05_switch.SetDrawn(false);
        game.st05_switch.OnPress(() => switchedOn.Active = true);
        game.sc07_coaster.FadesIn(2);
        game.sc07_coaster.Add(new Collider { Area = default });
        game.sc07_bar.FadesIn(2);

        locker["Sc07_Locker_Close"].SetPressable(false);
        game.st05_btn_input.SetDrawn(false);
        game.st05_btn_input.OnPress(game.BtnInput);
        (keypad.clear, keypad.faild) = (game.InputClear, game.InputFaild);
    }
}
