/*
 * Runs the river dock puzzle, with Press mapping object names to steps. The handle goes from the
 * inventory onto the safe (UseHandle) and is then thrown (UpHandle); the ticket starts
 * ShowCookieSelect, whose choice is settled by GetCookie; and InputClear opens the box that the
 * code guards. Two-entry arrays hold the two looks of one thing, and steps switch between them.
 * Back shuts both tins and resets the code entry.
 */
namespace LanternFair.Game;

/// <summary>Stage 6, the river dock: a handle opens the safe, its ticket buys biscuits, and their numbers open the box.</summary>
public sealed class Manager06 : TenkeyStage
{
    public required SceneObject st06_handle;
    public required SceneObject st06_ticket;
    public required SceneObject st06_map;
    public required SceneObject st06_use_handle;
    public required SceneObject st06_use_ticket;

    /// <summary>The wagon with its hatch shut, then open.</summary>
    public required SpriteController sc04_up_wagon;
    public required SceneObject[] st06_cookie_open_01;
    public required SceneObject[] st06_cookie_open_02;
    public required St06_Input st06_input;
    public required SceneObject st06_input_obj;
    public required SceneObject[] st06_btn_input;

    public void GetHandle() => PickUp(st06_handle, "item_lever_01", 0);

    public void GetTicket() => PickUp(st06_ticket, "item_ticket_02", 2);

    /// <summary>
    /// Unlike the handle and the ticket, the map is picked up with stayOpen set.
    /// </summary>
    public void GetMap() => PickUp(st06_map, "item_map_06", 8, stayOpen: true);

    public void UseHandle()
    {
        if (!TryUse("item_lever_01"))
        {
            TextShow("Common", 36);
            return;
        }
        Sounds.Play("set_lever");
        st06_use_handle.Active = false;
        // Entry 1 is the handle before it is thrown, in the close-up and its dummy alike; UpHandle
        // later swaps both to entry 0.
        up_screen.sc07_handle_dummy[1].Active = up_screen.sc07_handle[1].Active = true;
        TextShow("Stage", 0);
    }

    public IEnumerator<Wait> UpHandle()
    {
        EventMode(true);
        Sounds.Play("lever");
        // Each pair changes from entry 1 to entry 0 in the same step, so the safe and its handle
        // agree in the scene and in the close-up. This relies on UseHandle having shown entry 1 of
        // the handle pairs.
        foreach (
            var looks in new[]
            {
                screen.sc07_safe,
                up_screen.sc07_safe,
                up_screen.sc07_handle_dummy,
                up_screen.sc07_handle,
            }
        )
            (looks[0].Active, looks[1].Active) = (true, false);
        up_screen.sc07_mark.Active = true;
        yield return Wait.Seconds(1);
        Sounds.Play("up_bar");
        yield return Wait.Seconds(1);

        EventMode(false);
        TextShow("Stage", 4);
    }

    public void UseTicket()
    {
        if (!TryUse("item_ticket_02"))
        {
            TextShow("Common", 28);
            return;
        }
        Sounds.Play("paper");
        StartRoutine(ShowCookieSelect());
    }

    /// <summary>The wagon offers its two tins, and the only way on is to take one.</summary>
    public IEnumerator<Wait> ShowCookieSelect()
    {
        EventMode(true);
        st06_use_ticket.SetDrawn(true);
        // The slot stops taking presses before the wait, so a second press cannot interrupt the
        // offer.
        st06_use_ticket.SetPressable(false);
        yield return Wait.Seconds(1);

        // Look 1 is the open hatch; GetCookie returns the wagon to look 0.
        sc04_up_wagon.ChangeNum(1);
        HandBackField();
        // This routine ends without calling EventMode(false). GetCookie makes that call once a tin
        // has been chosen.
        UpscreenShow("St06_Cookies", "upscreen");
        TextShow("Stage", 2);
        ui.tool.action.obj.Active = false;
    }

    public void GetCookie(int num)
    {
        EventMode(false);
        sc04_up_wagon.ChangeNum(0);
        Gain($"item_cookie_0{num + 1}", num == 0 ? 4 : 6);
    }

    /// <summary>
    /// Presses on the tin pass sound as true, while Back passes false to shut it silently.
    /// </summary>
    public void OpenCookie01(bool open, bool sound) => SetOpen(st06_cookie_open_01, open, sound, "open_can");

    public void OpenCookie02(bool open, bool sound) => SetOpen(st06_cookie_open_02, open, sound, "open_can");

    public override IEnumerator<Wait> FaildEvent() => RejectCode(line: 6);

    public void InputClear() => StartRoutine(OpenBox());

    /// <summary>
    /// The box is shown again without its code entry, and sc09_box_open[1] becomes pressable.
    /// </summary>
    public IEnumerator<Wait> OpenBox() => UnlockContainer("Sc09_Box", st06_input_obj, up_screen.sc09_box_open[1]);

    public void UseMap() => PlaceMap(6, OpenArea());

    public IEnumerator<Wait> OpenArea() => LiftShadow(screen.sc08_shadow[0].Get<AlphaTween>(), Location.Midway);

    protected override SceneObject[] Keys => st06_btn_input;

    protected override string KeySound => "btn_tap";

    protected override bool KeyDrawnWhenDown => false;

    protected override TenkeyEntry Entry => st06_input;

    public override void BackBtnAction()
    {
        base.BackBtnAction();
        // Both tins are shut whether or not they were open, so the next look at either starts from
        // the closed picture.
        OpenCookie01(false, false);
        OpenCookie02(false, false);
        st06_input.TenkeyReset();
    }

    protected override void Press(string name)
    {
        // csharpier-ignore
        switch (name)
        {
            case "St06_Handle": GetHandle(); break;
            case "St06_Use_Handle": UseHandle(); break;
            case "Sc07_Handle_Donw": StartRoutine(UpHandle()); break;
            case "St06_Ticket": GetTicket(); break;
            case "St06_Use_Ticket": UseTicket(); break;
            case "St06_Select_Cookie_01": GetCookie(0); break;
            case "St06_Select_Cookie_02": GetCookie(1); break;
            // The text is closed before the tin opens; shutting the tin leaves the text alone.
            case "Up_Cookie_01_Close": TextClose(); OpenCookie01(true, true); break;
            case "Up_Cookie_01_Open": OpenCookie01(false, true); break;
            case "Up_Cookie_02_Close": TextClose(); OpenCookie02(true, true); break;
            case "Up_Cookie_02_Open": OpenCookie02(false, true); break;
            case "St06_Map": GetMap(); break;
            case "Sc01_Up_Maps": UseMap(); break;
        }
    }
}
