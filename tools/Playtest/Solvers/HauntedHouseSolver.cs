/*
 * Fetches a ticket, uses it at the food court, works through the ices until item_ice_06 is held,
 * and walks the house for the map, one step per call.
 */
namespace LanternFair.Playtest;

/// <summary>Stage 4.</summary>
internal sealed class HauntedHouseSolver(Player player, Manager04 stage) : Solver(player)
{
    // An ice that has been begun must be finished.
    protected override string[] ForcedPresses => ["Ice_0", "Ice_1", "Ice_2", "Ice_3", "Ice_4"];

    protected override void TakeNextStep()
    {
        if (stage.st04_ticket.Active)
            At(Location.Square, "Sc05_Doorman", "St04_Ticket");
        else if (stage.ice_get == 0)
            Use("item_ticket_01", Location.FoodCourt, "Sc04_Store_01", "St04_Use_TIcket");
        else if (stage.ice_get == 1)
            At(Location.FoodCourt, "St04_Menu", "Choice_0");
        else if (!Player.Has("item_ice_06"))
        {
            // Items count from 1 and buttons from 0: holding item_ice_03 gives choice 2, so that
            // item is opened and Ice_2 pressed.
            var choice = Enumerable.Range(0, 5).First(ice => Player.Has($"item_ice_0{ice + 1}"));
            Inside($"item_ice_0{choice + 1}", $"Ice_{choice}");
        }
        else if (stage.st04_map.Active)
        {
            // The walk itself reads the line at its end and goes back, which leaves only the map
            // to press.
            WalkHouse("LARRAL");
            Tap("St04_Map");
        }
        else
            PlaceMap(4);
    }
}
