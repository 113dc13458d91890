/*
 * Follows a chain from the scissors through the string, key, door, switch and code to the map,
 * judged anew from the stage's state at each call. The first test that holds decides, so a branch
 * relies on the steps above it being done; moving one changes what it may assume.
 */
namespace LanternFair.Playtest;

/// <summary>Stage 5.</summary>
internal sealed class CoasterSolver(Player player, Manager05 stage) : Solver(player)
{
    protected override void TakeNextStep()
    {
        if (stage.st05_scissors[0].Active)
            At(Location.FoodCourt, "Sc04_Store_01", "Sc04_Window_Close", "St05_Scissors");
        else if (!stage.use_scissors)
            Use("item_scissors_01", Location.HauntedHouse, "St05_Bag", "St05_String");
        else if (stage.st05_key.Active)
            At(Location.HauntedHouse, "St05_Bag", "St05_Key");
        else if (stage.st05_door.Active)
            Use("item_key_02", Location.Coaster, "St05_Door", "St05_Lock");
        else if (!stage.st05_hint.Active)
            At(Location.Coaster, "Sc07_Door", "Sc07_Controller", "St05_Coaster_Switch");
        else if (stage.st05_input_obj.Active)
        {
            At(Location.Coaster, "Sc07_Locker", "St05_Input");
            // The digits go in as separate presses: Key_4, Key_9, Key_7, Key_2.
            TypeCode("4972");
        }
        else if (stage.st05_map.Active)
            At(Location.Coaster, "Sc07_Locker", "Sc07_Locker_Close", "St05_Map");
        else
            PlaceMap(5);
    }
}
