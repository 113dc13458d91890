/*
 * Gathers the haunted house's rooms, light, exits, desk and stamp into one HorrorHouse component
 * on the screen. Places.WireScreens calls it and passes the result to the ScreenManager.
 */
namespace LanternFair.Scenes;

internal static class HauntedHouse
{
    public static HorrorHouse Wire(SceneObject screen)
    {
        var light = screen["Sc06_Light"];
        // The flash and both fades are put on their objects first, before HorrorHouse itself is
        // added.
        return screen.Add(
            new HorrorHouse
            {
                sc06_horror_obj = screen.All("Sc06_Hall", "Sc06_Room_1", "Sc06_Room_2", "Sc06_Room_3"),
                sc06_horror_light = light.Add(
                    new RandomFlash
                    {
                        sprt = light.Get<Sprite>(),
                        flash_min = 0.2f,
                        flash_max = 0.6f,
                    }
                ),
                sc06_horror_exit = [screen["Sc06_Exit_01"].FadesOut(0.8f), screen["Sc06_Exit_02"].FadesOut(0.8f)],
                sc06_horror_desk = screen["Sc06_Desk"],
                sc06_stamp = screen["Sc06_Stamp_Room"],
            }
        );
    }
}
