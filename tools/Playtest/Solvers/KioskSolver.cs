/*
 * Gets the torch ready and uses it in the theatre, cleans the mark there with the towel, and sets
 * the dials at the food court for the map, one step per call.
 */
namespace LanternFair.Playtest;

/// <summary>Stage 3.</summary>
internal sealed class KioskSolver(Player player, Manager03 stage) : Solver(player)
{
    private const string Torch = "item_light_01";

    protected override void TakeNextStep()
    {
        // The torch needs Up_Light_01 and then Switch_Off pressed in its close-up before it is
        // used. Once use_light is set, the switch and the seat are passed over, whatever state the
        // switch is in.
        if (stage.st03_light[0].Active)
            At(Location.FoodCourt, "Sc04_Wagon", "St03_Light");
        else if (stage.st03_up_light[0].Active)
            Inside(Torch, "Up_Light_01");
        else if (!stage.use_light && stage.st03_switch[1].Active)
            Inside(Torch, "Switch_Off");
        else if (!stage.use_light)
            Use(Torch, Location.Theatre, "Sc03_Seat", "Sc03_Up_SeatBottom_02");
        else if (stage.st03_towel.Active)
            At(Location.Carousel, "Sc02_Door", "St03_Towel");
        else if (stage.st03_mark_dirt[1].Active)
            Use("item_towel_01", Location.Theatre, "Sc03_Mark", "St03_Dirt");
        else if (stage.st03_input_obj.Active)
        {
            At(Location.FoodCourt, "Sc04_Store_01", "St03_Input");
            // Dial_0 to Dial_3 end at 2, 3, 1 and 3.
            SetDials("2313");
        }
        else if (stage.st03_map[0].Active)
            At(Location.FoodCourt, "Sc04_Store_01", "Sc04_Window_Close", "St03_Map");
        else
            PlaceMap(3);
    }
}
