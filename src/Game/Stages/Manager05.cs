/*
 * Runs the coaster puzzle, with Press turning the name of the pressed object into a step: take the
 * scissors, cut the bag's string, unlock the door, throw the switch, take and place the map. Steps
 * that need time are iterators run as routines; CutString and MoveCoaster turn event mode on
 * before their first wait and off once the waits are over. use_scissors decides which view of the
 * bag is shown, and Back resets the code entry.
 */
namespace LanternFair.Game;

/// <summary>Stage 5, the coaster: scissors, a bag, a key and a switch bring in the train, whose cars open the locker.</summary>
public sealed class Manager05 : TenkeyStage
{
    public required SceneObject st05_map;
    public required SceneObject st05_key;
    public required SceneObject[] st05_scissors;
    public required SceneObject[] st05_string;
    public required SceneObject st05_lock;
    public required SceneObject st05_door;
    public required SceneObject sc07_door;
    public required SceneObject st05_switch;
    public required SceneObject sc07_coaster;
    public required SceneObject sc07_bar;
    public required SceneObject st05_hint;
    public required St05_Input st05_input;
    public required SceneObject st05_input_obj;
    public required SceneObject[] st05_btn_input;

    /// <summary>The bag's string has been cut.</summary>
    public bool use_scissors;

    public void GetScissors()
    {
        st05_scissors.SetActive(false);
        Gain("item_scissors_01", 0);
    }

    public void GetKey() => PickUp(st05_key, "item_key_02", 2);

    public void GetMap() => PickUp(st05_map, "item_map_05", 4);

    public void UseScissors()
    {
        if (TryUse("item_scissors_01"))
            StartRoutine(CutString());
        else
            Say("Common", 30);
    }

    public IEnumerator<Wait> CutString()
    {
        Sounds.Play("scissors");
        EventMode(true);
        // Set before the wait, so from here on a press on St05_Bag shows Sc06_Bag_Open instead of
        // Sc06_Bag_Close.
        use_scissors = true;
        st05_string.SetActive(false);
        yield return Wait.Seconds(1);

        CutTo("Sc06_Bag_Open");
        EventMode(false);
        TextShow("Stage", 0);
    }

    /// <summary>
    /// OpenDoor() only creates the iterator here. Its body first runs when TryKey starts it, so
    /// without the key the lock is left as it is and rattles.
    /// </summary>
    public void UseKey() => TryKey("item_key_02", OpenDoor());

    public IEnumerator<Wait> OpenDoor()
    {
        // Comes before the fade, so that the lock takes no second press while it disappears.
        st05_lock.SetPressable(false);
        st05_lock.Fade();
        yield return StartRoutine(
            Unlock(() =>
            {
                CutTo("Sc07_Door");
                (st05_door.Active, sc07_door.Active) = (false, true);
            })
        );
    }

    /// <summary>
    /// The waits add up to four seconds: 1 after the switch, 0.5 after the machine's sound and 2.5
    /// for the fades. The hint is shown only after them.
    /// </summary>
    public IEnumerator<Wait> MoveCoaster()
    {
        EventMode(true);
        Sounds.Play("switch_01");
        st05_switch.SetPressable(false);
        st05_switch.SetDrawn(true);
        yield return Wait.Seconds(1);

        StepBack();
        Sounds.Play("start_machine");
        yield return Wait.Seconds(0.5f);
        sc07_coaster.Fade();
        sc07_bar.Fade();
        yield return Wait.Seconds(2.5f);

        sc07_coaster.SetPressable(false);
        EventMode(false);
        Say("Stage", 2);
        st05_hint.Active = true;
    }

    public override IEnumerator<Wait> FaildEvent() => RejectCode(line: 4);

    public void InputClear() => StartRoutine(OpenLocker());

    /// <summary>
    /// Through UnlockContainer this cuts to Sc07_Locker, deactivates the code entry and makes
    /// sc07_locker_open[1] pressable.
    /// </summary>
    public IEnumerator<Wait> OpenLocker() =>
        UnlockContainer("Sc07_Locker", st05_input_obj, up_screen.sc07_locker_open[1]);

    public void UseMap() => PlaceMap(5, OpenArea());

    public IEnumerator<Wait> OpenArea() => LiftShadow(screen.sc01_shadow[1].Get<AlphaTween>());

    protected override SceneObject[] Keys => st05_btn_input;

    protected override string KeySound => "input_02";

    protected override bool KeyDrawnWhenDown => true;

    protected override TenkeyEntry Entry => st05_input;

    public override void BackBtnAction()
    {
        // The base also starts the end of the stage when clear_flg is set.
        base.BackBtnAction();
        st05_input.TenkeyReset();
    }

    protected override void Press(string name)
    {
        // csharpier-ignore
        switch (name)
        {
            case "St05_Scissors": GetScissors(); break;
            case "St05_Bag": UpscreenShow(use_scissors ? "Sc06_Bag_Open" : "Sc06_Bag_Close", "upscreen"); break;
            case "St05_String": UseScissors(); break;
            case "St05_Key": GetKey(); break;
            case "St05_Lock": UseKey(); break;
            case "Sc07_Controller": TextClose(); break;
            case "St05_Coaster_Switch": StartRoutine(MoveCoaster()); break;
            case "St05_Map": GetMap(); break;
            case "Sc01_Up_Maps": UseMap(); break;
        }
    }
}
