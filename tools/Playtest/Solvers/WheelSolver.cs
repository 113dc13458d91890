/*
 * Chooses the next step of stage 8 by reading the stage's objects and flags afresh on each call.
 * Later branches rely on earlier ones having failed: the lock is tried only once the key is no
 * longer active at the wheel. When nothing else is left, the sign is pressed.
 */
namespace LanternFair.Playtest;

/// <summary>Stage 8, which leads straight into the ending.</summary>
internal sealed class WheelSolver(Player player, Manager08 stage) : Solver(player)
{
    /// <summary>
    /// Judged by the active scene, since the ending replaces this stage's own.
    /// </summary>
    protected override bool IsOver => World.ActiveScene.Name == "Ending";

    protected override void TakeNextStep()
    {
        if (stage.st08_note.Active)
            At(Location.Wheel, "St08_Note");
        else if (!stage.get_page)
            Inside("item_note_01", "St08_Page_01", "St08_Page_02", "St08_Page_03", "St08_Page_04", "St08_Page_05");
        else if (stage.st08_poster.Active)
            At(Location.Coaster, "Sc07_Locker", "Sc07_Locker_Close", "St08_Poster");
        else if (Player.Has("item_poster_01"))
            Use("item_poster_01", Location.Plaza, "Sc01_Maps", "Sc01_Up_Maps");
        else if (stage.st08_gondola.Active)
        {
            At(Location.Wheel, "St08_Input");
            SetDials("1542");
        }
        else if (stage.st08_key.Active)
            At(Location.Wheel, "Sc11_Gondola", "St08_Key");
        else if (!stage.open_lock)
            Use("item_key_03", Location.Gate, "Sc00_Booth", "St08_Lock");
        else
            At(Location.Gate, "Sc00_Booth", "Sc00_Window_Close", "St08_Sign");
    }
}
