/*
 * Turns a press on the field into its effect, going by the name of the pressed object. Gimmic
 * first opens a close-up of the same name, if there is one, and then runs the case for that name:
 * a walk, a container, a ride or a line of text. The open and closed looks of a container have
 * different names, which is how a press knows whether to open or to shut. RandomPaulMove is a
 * separate routine that presses do not start here.
 */
namespace LanternFair.Game;

public partial class GameManager
{
    /// <summary>Answers a press on the field (<paramref name="obj3d"/>). One on a widget is the widget's own business.</summary>
    public virtual void Gimmic(SceneObject? obj3d, SceneObject? obj2d)
    {
        if (obj3d?.Name is not { } name)
            return;

        // A match does not end the method. If the name also has a case below, its line is shown
        // with the close-up that has just opened. The order matters, since UpscreenShow sets the
        // button to "back" and TextShow then sets it to "tap".
        foreach (var _ in up_screen.objects.FindAll(closeUp => closeUp.Name == name))
        {
            Sounds.Play("upscreen");
            UpscreenShow(name, "upscreen");
        }

        // csharpier-ignore
        switch (name)
        {
            // The name is that of the thing pressed, the location is where it leads.
            case "Sc01_Gate_01": WalkTo(Location.Carousel); break;
            case "Sc02_Theater": WalkTo(Location.Theatre); break;
            case "Sc01_Gate_03": WalkTo(Location.Square); break;
            case "Sc05_Horror": WalkTo(Location.HauntedHouse); break;
            case "Sc05_Coaster": WalkTo(Location.Coaster); break;
            case "Sc01_Gate_02": WalkTo(Location.Midway); break;
            case "Sc08_Side": WalkTo(Location.Dock); break;
            case "Sc08_Wheel": WalkTo(Location.Wheel); break;

            // A closed look goes through the stage check, while an open one shuts without asking.
            case "Sc00_Window_Close": Sc00_LimitGate(); break;
            case "Sc00_Window_Open": Sc00_OpenWindow(false, true); break;
            case "Sc00_Trash_Close": Sc00_LimitTrashBox(); break;
            case "Sc00_Trash_Open": Sc00_OpenTrashBox(false, true); break;
            case "Sc04_Window_Close": Sc04_LimitWindow(); break;
            case "Sc04_Window_Open": Sc04_OpenWindow(false, true); break;
            case "Sc07_Locker_Close": Sc07_LimitLocker(); break;
            case "Sc07_Locker_Open": Sc07_OpenLocker(false, true); break;
            // This box has no stage check, so the text that OpenFromStage would close is closed
            // here.
            case "Sc09_Box_Close": TextClose(); Sc09_OpenBox(true, true); break;
            case "Sc09_Box_Open": Sc09_OpenBox(false, true); break;
            case "Sc06_Bag": Sc06_LimitBag(); break;
            case "Sc09_Boat": Sc09_LimitBoat(); break;

            case "Sc06_BtnLeft": StartRoutine(MoveHorroHouse(0)); break;
            case "Sc06_BtnCenter": StartRoutine(MoveHorroHouse(1)); break;
            case "Sc06_BtnRight": StartRoutine(MoveHorroHouse(2)); break;
            case "Sc06_Exit_01": Sounds.Play("open_door_02"); StartRoutine(OpenExitDoor()); break;

            case "Sc09_Chain_Lock": TextShow("Common", 0); break;
            // In stage 3 the guard fails and no other case takes the seats, so this switch does
            // nothing with them.
            case "Sc03_Up_SeatBottom_01" or "Sc03_Up_SeatBottom_02" or "Sc03_Up_SeatBottom_03" when stage_num != 3:
                TextShow("Common", 26); break;
            case "Sc04_Use_Tray" or "Sc07_Use_Tray": TextShow("Common", 28); break;
            case "Sc06_String": TextShow("Common", 30); break;
            case "Sc07_Ticket": TextShow("Common", 32); break;
            case "Sc07_Handle_No": TextShow("Common", 36); break;
            case "Sc00_Gate_Sign": TextShow("Common", 38); break;
            case "Sc08_Game_01": TextShow("Common", 40); break;
            case "Sc08_Game_02": TextShow("Common", 42); break;
            case "Sc04_WagonWall": TextShow("Common", 44); break;
            // Say opens a close-up beneath the line, which TextShow alone does not. That puts the
            // bottom bar in its action mode and gives Back something to close.
            case "Sc02_Shadow_01" or "Sc05_Shadow_01" or "Sc08_Shadow_01" or "Sc08_Shadow_02": Say("Common", 8); break;
            case "Sc04_Shadow_01": Say("Common", 10); break;
            case "Sc00_Stamp": TextClose(); break;
        }
    }

    /// <summary>Sets the carousel's figures bobbing, each in its own time.</summary>
    public IEnumerator<Wait> RandomPaulMove()
    {
        // Figures i and i + 8 start together: 0 with 8, up to 7 with 15. Number 17 starts alone at
        // the end, so the array needs at least 18 entries.
        const int Pairs = 8;
        var figures = up_screen.sc03_paul;
        for (var i = 0; i < Pairs; i++)
        {
            // The waits add up: after eight of at most half a second, the last pair starts within
            // about 4 seconds.
            yield return Wait.Seconds(Chance.Between(0, 0.5f));
            figures[i].Get<PositionTween>().PlayForward();
            figures[i + Pairs].Get<PositionTween>().PlayForward();
        }
        yield return Wait.Seconds(0.3f);
        figures[17].Get<PositionTween>().PlayForward();
    }

    private void WalkTo(int screen_num)
    {
        Sounds.Play("step");
        LocationMove(screen_num);
    }
}
