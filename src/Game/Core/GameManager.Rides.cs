/*
 * Runs the haunted house, the river ride and the wheel as timed routines. They block the field
 * with EventMode, fade out, change the place or the view while the screen is dark, fade in and
 * give the field back. The river ride also keeps state between calls: river_ride says that one is
 * under way, and boarding holds the routine that EndMoveRiver may have to stop.
 */
namespace LanternFair.Game;

public partial class GameManager
{
    private Routine? boarding;

    /// <summary>One step through the haunted house: 0 left, 1 ahead, 2 right.</summary>
    public IEnumerator<Wait> MoveHorroHouse(int num)
    {
        var house = screen.sc06_horrorMove;
        Sounds.Play("step");
        ui.tool.move.btn_center.Active = false;
        EventMode(true);
        screen.sc06_btnmove.SetActive(false);
        yield return FadeOut(0.5f);
        house.Move(num);
        yield return FadeIn(0.5f);

        // With the light on, the walk ends here without EventMode(false). Only the bottom bar
        // returns, so that the line can be read, and the step buttons stay hidden.
        if (house.sc06_horror_light.Object.Active)
        {
            yield return Wait.Seconds(1);
            Sounds.Play("ghost");
            ui.tool.bottom.obj.Active = true;
            // UpscreenShow plays its sound only for "upscreen", so this value keeps it from
            // sounding over the ghost.
            UpscreenShow("TextUp", "soundoff");
            TextShow("Common", 20);
            horror_exit = true;
            yield break;
        }

        EventMode(false);
        // The step buttons come back only while there are steps left to take.
        screen.sc06_btnmove.SetActive(house.move_cnt != HorrorHouse.Steps);
        if (house.move_num == HorrorHouse.PathToDesk)
            Say("Common", 46);
        else if (house.move_num == HorrorHouse.PathToStamp)
            Say("Common", 48);
    }

    public IEnumerator<Wait> OpenExitDoor()
    {
        EventMode(true);
        foreach (var door in screen.sc06_horrorMove.sc06_horror_exit)
            door.PlayForward();
        yield return Wait.Seconds(1);
        StartRoutine(ExitHorroHouse());
    }

    public IEnumerator<Wait> ExitHorroHouse()
    {
        EventMode(true);
        yield return FadeOut(1);
        // Done in the dark, so the house is back at its start for the next visit without the
        // change being seen.
        screen.sc06_horrorMove.Reset();
        LocationMove(Location.Square);
        yield return FadeIn(1);
        EventMode(false);
        screen.sc06_btnmove.SetActive(true);
        Say("Common", 50);
    }

    public void Sc09_LimitBoat()
    {
        if (HasReached(7))
            boarding = StartRoutine(StartMoveRiver());
        else
            Say("Common", 34);
    }

    public IEnumerator<Wait> StartMoveRiver()
    {
        Sounds.Play("bell");
        // Raised before the first wait, so that Sc10_Return can end the ride even during boarding.
        river_ride = true;
        EventMode(true);
        yield return FadeOut(1);
        screen.sc10_move[0].Restart();
        LocationMove(Location.River);
        yield return FadeIn(0.5f);
        // Unlike EventMode(false), this leaves the top bar hidden for the length of the ride.
        HandBackField();
    }

    /// <summary>Ends the river ride, if one is under way.</summary>
    public void Sc10_Return()
    {
        if (river_ride)
            StartRoutine(EndMoveRiver());
    }

    public IEnumerator<Wait> EndMoveRiver()
    {
        // A return from the background ends the ride at any moment: while boarding, or with a close-up open.
        boarding?.Stop();
        // Cleared before the fade, so another Sc10_Return during it finds no ride to end.
        river_ride = false;
        EventMode(true);
        yield return FadeOut(1);
        StepBack();
        screen.sc10_move[0].Enabled = false;
        screen.sc10_move[0].Rewind();
        LocationMove(Location.Dock);
        yield return FadeIn(0.5f);
        EventMode(false);
        Say("Common", 24);
    }

    public IEnumerator<Wait> WheelEvent()
    {
        // The two calls together hide only the top bar: the first takes both bars and blocks the
        // field, the second gives back the bottom bar and the field.
        EventMode(true);
        HandBackField();
        wheel_exit = true;
        up_screen.sc11_gondola.Restart();
        yield return Wait.Seconds(12);

        EventMode(true);
        yield return FadeOut(1);
        UpscreenClose();
        yield return FadeIn(1);
        EventMode(false);
    }
}
