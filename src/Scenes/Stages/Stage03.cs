/*
 * Wires a chain of finds spread over many close-ups into one manager, then sets up the sliding
 * lock on the kiosk. The lock comes after the manager because it reports to it when solved.
 */
namespace LanternFair.Scenes;

/// <summary>The torch shows a row of stickers, the wiped plaque shows their shelves, and the sliders open the kiosk.</summary>
internal static class Stage03
{
    public static void Build()
    {
        var fair = new Fair("Stage03", "item_light_01", "item_towel_01", "item_map_03");
        var (court, kiosk) = (fair.Screens[Location.FoodCourt], fair.CloseUp("Sc04_Store_01"));
        var (seats, torch) = (fair.CloseUp("Sc03_Seat"), fair.CloseUp("item_light_01"));
        // Things seen from two distances are passed far view first, close-up second.
        var game = fair.Run(
            "The Kiosk",
            Location.FoodCourt,
            new Manager03
            {
                st03_map = kiosk.All("St03_Map", "St03_Map_Dummy"),
                st03_light = [court["St03_Light_Far"], fair.CloseUp("Sc04_Wagon")["St03_Light"]],
                st03_towel = fair.CloseUp("Sc02_Door")["St03_Towel"],
                st03_up_light = torch.All("Up_Light_01", "Up_Light_02"),
                st03_switch = torch.All("Switch_On", "Switch_Off"),
                st03_up_seat_bottom = seats.All(
                    "Sc03_Up_SeatBottom_01",
                    "Sc03_Up_SeatBottom_02",
                    "Sc03_Up_SeatBottom_03"
                ),
                st03_bottom_light = seats.Row("St03_Bottom_Light_", 3),
                st03_mark_dirt =
                [
                    fair.Screens[Location.Theatre]["St03_Dirt_Far"],
                    fair.CloseUp("Sc03_Mark")["St03_Dirt"],
                ],
                st03_input_obj = kiosk["St03_Input"],
                sc04_window = kiosk["Sc04_Window_Close"],
            }
        );

        game.sc04_window.SetPressable(false);
        // Index 1 is the close-up's dirt. It alone is given the slow fade.
        game.st03_mark_dirt[1].FadesOut(1.7f);

        var shelves = fair.CloseUp("St03_Input");
        // The first knob's drawn travel is the step from one shelf to the next, and it serves all
        // four sliders.
        var oneShelf = shelves["Dial_0"].Get<Drawn>().Travel;
        // A knob is moved by its state times one shelf: state 0 leaves it where it was drawn,
        // state 3 puts it three shelves along. The answer has one digit for each slider, in the
        // order of the tracks below.
        var sliders = Locks.Dials<Input_03>(
            shelves,
            "2313",
            states: 4,
            ToggleEntry.Mode.Position,
            state => oneShelf * state
        );
        sliders.clear = game.InputClear;
        // A knob jumps away from under the pointer, so its whole track steps it too.
        shelves.Row("Slider_", 4).OnPress(sliders.ToggleInput);
    }
}
