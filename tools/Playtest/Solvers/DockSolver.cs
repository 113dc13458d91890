/*
 * Takes the handle to the coaster's safe, the ticket from there to the food court, and then opens
 * the box at the dock for the map, one step per call. What the player holds is tested beside the
 * stage's objects, because taking a thing and using it are separate steps.
 */
namespace LanternFair.Playtest;

/// <summary>Stage 6.</summary>
internal sealed class DockSolver(Player player, Manager06 stage) : Solver(player)
{
    /// <summary>
    /// Tried after the usual ways out, so it is pressed only when none of those can be.
    /// </summary>
    protected override string[] ForcedPresses => ["St06_Select_Cookie_01"];

    protected override void TakeNextStep()
    {
        if (stage.st06_handle.Active)
            At(Location.Dock, "St06_Handle");
        else if (Player.Has("item_lever_01"))
            Use("item_lever_01", Location.Coaster, "Sc07_Safe", "St06_Use_Handle");
        else if (!stage.up_screen.sc07_mark.Active)
            At(Location.Coaster, "Sc07_Safe", "Sc07_Handle_Donw");
        else if (stage.st06_ticket.Active)
            At(Location.Coaster, "Sc07_Safe", "St06_Ticket");
        else if (Player.Has("item_ticket_02"))
            Use("item_ticket_02", Location.FoodCourt, "Sc04_Wagon", "St06_Use_Ticket");
        else if (stage.st06_input_obj.Active)
        {
            At(Location.Dock, "Sc09_Box", "St06_Input");
            TypeCode("4235");
        }
        else if (stage.st06_map.Active)
            At(Location.Dock, "Sc09_Box", "Sc09_Box_Close", "St06_Map");
        else
            PlaceMap(6);
    }
}
