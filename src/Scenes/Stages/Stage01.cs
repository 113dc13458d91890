/*
 * Gathers the stage's parts from the carousel screen and several close-ups, and hands them to the
 * manager that runs the puzzle. The dials are wired last, since solving them calls a method of
 * that manager.
 */
namespace LanternFair.Scenes;

/// <summary>The horses' saddles open the booth. Its lever starts the carousel, which brings round a swan with a box.</summary>
internal static class Stage01
{
    public static void Build()
    {
        var fair = new Fair("Stage01", "item_box_01", "item_map_01");
        var (screen, horses, box) = (
            fair.Screens[Location.Carousel],
            fair.CloseUp("Sc02_Merry"),
            fair.CloseUp("item_box_01")
        );
        // The swan and the lights are passed as pairs, the distant view first and the close-up
        // second.
        var game = fair.Run(
            "The Carousel",
            Location.Carousel,
            new Manager01
            {
                st01_map = box["St01_Map"],
                st01_box = horses["St01_Box"],
                st01_merry_paul = [screen["St01_Swan_Far"], horses["St01_Swan"]],
                sc02_merry = [screen["Sc02_Merry_Lights"], horses["Sc02_Merry_Lights"]],
                sc02_lever = fair.CloseUp("Sc02_Door").All("Sc02_Lever_On", "Sc02_Lever_Off"),
                sc02_move = screen["Sc02_Move"].Get<PositionTween>(),
                st01_door = screen["St01_Door"],
                sc02_door = screen["Sc02_Door"],
                st01_input_obj = fair.CloseUp("St01_Door")["St01_Input"],
                st01_box_open = box.Looks("St01_Box"),
                sc02_shadow_01 = fair.ScreenManager.sc02_shadow.Get<AlphaTween>(),
            }
        );

        // The second door is out of sight when the stage begins.
        game.sc02_door.Active = false;
        game.st01_input_obj.FadesOut(1.2f);
        foreach (var lights in game.sc02_merry)
            lights.FadesIn(1.5f);
        // Each digit of the answer is the state one dial must reach, so with four states only 0 to
        // 3 are possible.
        Locks.Dials<Input_01>(fair.CloseUp("St01_Input"), "3102", states: 4).clear = game.InputClear;
    }
}
