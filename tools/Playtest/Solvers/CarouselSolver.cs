/*
 * Tests the stage's objects in the order of the solution and does the first thing still undone,
 * one step per call, so solving can begin midway. Placing map piece 1 is what remains when no test
 * holds.
 */
namespace LanternFair.Playtest;

/// <summary>Stage 1.</summary>
internal sealed class CarouselSolver(Player player, Manager01 stage) : Solver(player)
{
    protected override void TakeNextStep()
    {
        if (stage.st01_door.Active)
        {
            At(Location.Carousel, "St01_Door", "St01_Input");
            // Each dial is tapped forward from where it stands: were input_max 10, a dial at 8
            // would need (3 - 8 + 10) % 10 = 5 taps to reach 3.
            SetDials("3102");
        }
        else if (stage.sc02_lever[1].Active)
            At(Location.Carousel, "Sc02_Door", "Sc02_Lever_Off");
        else if (stage.st01_box.Active)
            At(Location.Carousel, "Sc02_Merry", "St01_Box");
        else if (stage.st01_map.Active)
            Inside("item_box_01", "St01_Box_Close", "St01_Map");
        else
            PlaceMap(1);
    }
}
