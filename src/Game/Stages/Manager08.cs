/*
 * Runs the final stage, from the notebook and poster to the wheel, the key and the gate. Press
 * routes object names to steps; the code entered on the keypad leads to StartWheel, which clears
 * the way for BoardWheel, and the key sets open_lock, without which the sign does not open the
 * gate. OpenGate sets clear_flg, so the next Back press reaches Finish and the ending. The loose
 * page moves between the inventory and st08_page_hole, and coroutine holds the ride so that
 * LeaveWheel can stop it.
 */
namespace LanternFair.Game;

/// <summary>Stage 8, the wheel: the notebook and the poster start it, the ride gives a key, and the sign opens the gate.</summary>
public sealed class Manager08 : KeypadStage
{
    private const string LoosePage = "item_page_01";
    /// <summary>
    /// Index into st08_page: entries 0 to 3 are the drawings, so the back cover is the fifth entry.
    /// </summary>
    private const int BackCover = 4;

    public required SceneObject st08_note;
    public required SceneObject st08_poster;
    public required SceneObject st08_key;

    /// <summary>Four drawings, then the back cover with the loose page.</summary>
    public required SceneObject[] st08_page;

    /// <summary>The loose page laid over a drawing.</summary>
    public required SceneObject st08_page_hole;

    /// <summary>The gondola while the wheel stands.</summary>
    public required SceneObject st08_gondola;

    /// <summary>The gondola once it runs.</summary>
    public required SceneObject sc11_gondola;
    public required SceneObject[] st08_set_poster;
    public required SceneObject sc01_up_map;
    public required St08_Input st08_input;
    public required SceneObject st08_input_obj;
    public required SceneObject[] st08_btn_input;
    public required AlphaTween st08_neon;
    public required SceneObject st08_illumination;
    public required SceneObject st08_lock;
    public required SceneObject sc00_sign;
    public required SceneObject st08_sign;
    public required SceneObject sc00_gate;
    /// <summary>
    /// Once true, pressing St08_Page_04 turns back to page 0 and no longer to the back cover.
    /// </summary>
    public bool get_page;
    public bool open_lock;

    /// <summary>The last ride on the wheel.</summary>
    public Routine? coroutine;

    public void GetNote() => PickUp(st08_note, "item_note_01", 0);

    public void GetPoster() => PickUp(st08_poster, "item_poster_01", 6);

    public void GetPage()
    {
        get_page = true;
        st08_page[BackCover].SetPressable(false);
        Gain(LoosePage, 4);
    }

    /// <summary>A press on the notebook: lays the loose page on it, takes that off again, or turns to the page given.</summary>
    public void UsePage(int num)
    {
        // The order matters: laying the page comes first, then removing it, and only then turning.
        // With the page laid on, UsePage(2) just takes it off, and another press is needed to
        // reach page 2.
        if (TryUse(LoosePage))
        {
            Sounds.Play("put");
            st08_page_hole.Active = true;
        }
        else if (st08_page_hole.Active)
        {
            Sounds.Play("put");
            TakeBackPage();
        }
        else
            NotePage(num, true);
    }

    public void NotePage(int num, bool sound)
    {
        if (sound)
            Sounds.Play("paper");
        st08_page.ShowOnly(num);
    }

    public void UsePoster()
    {
        if (!TryUse("item_poster_01"))
        {
            TextShow("Common", 4);
            return;
        }
        Sounds.Play("paper");
        st08_set_poster.SetActive(true);
        // In this stage Sc01_Up_Maps takes the poster, so once that hangs there the spot stops
        // being pressable.
        sc01_up_map.SetPressable(false);
        TextShow("Stage", 0);
    }

    public void InputClear() => StartRoutine(StartWheel());

    /// <summary>
    /// Lasts about six seconds, in waits of 1, 2 and 3, with event mode on until the wheel and its
    /// lights are running.
    /// </summary>
    public IEnumerator<Wait> StartWheel()
    {
        // The keys are disabled at once, so nothing more can be typed during the wait before the
        // keypad disappears.
        st08_btn_input.SetPressable(false);
        EventMode(true);
        yield return Wait.Seconds(1);

        // Deactivating st08_gondola is also what permits boarding, since BoardWheel refuses while
        // it is active.
        st08_input_obj.Active = st08_gondola.Active = false;
        sc11_gondola.Active = true;
        StepBack();
        yield return Wait.Seconds(2);

        Sounds.Play("start_machine");
        st08_neon.PlayForward();
        st08_illumination.Active = true;
        yield return Wait.Seconds(3);

        // The objects of the first neon group are activated before their tweens are started with
        // the rest below.
        screen.sc11_neon_01.Select(bulbs => bulbs.Object).SetActive(true);
        foreach (
            var tween in (AlphaTween[])
                [.. screen.sc11_wheel_01, .. screen.sc11_wheel_02, .. screen.sc11_neon_01, .. screen.sc11_neon_02]
        )
            tween.PlayForward();
        st08_neon.PlayReverse();
        st08_illumination.SetPressable(true);
        EventMode(false);
        Say("Stage", 2);
    }

    public void GetKey()
    {
        // Stops the ride and ends event mode before the pickup; otherwise the ride would go on
        // running behind it.
        LeaveWheel();
        PickUp(st08_key, "item_key_03", 8);
    }

    public void UseKey() => TryKey("item_key_03", OpenWindow());

    public IEnumerator<Wait> OpenWindow() =>
        Unlock(() =>
        {
            // Read by Press: until this is set, the sign only shows a line of text.
            open_lock = true;
            st08_lock.Active = false;
            up_screen.sc00_window_open[1].SetPressable(true);
        });

    public IEnumerator<Wait> OpenGate()
    {
        Sounds.Play("put");
        // The sign can be pressed no more, so the gate sequence cannot be started twice.
        sc00_sign.SetPressable(false);
        sc00_sign.Get<SpriteController>().ChangeNum(1);
        st08_sign.Active = false;
        EventMode(true);
        Sounds.StopMusic(1);
        yield return Wait.Seconds(1);

        StepBack();
        Sounds.PlayMusic("bgm_02");
        sc00_gate.Fade();
        yield return Wait.Seconds(3);

        // StageController.BackBtnAction checks this flag, so the stage is finished by the next
        // Back press and not by this routine.
        clear_flg = true;
        EventMode(false);
        btn.top_limiter = true;
        Say("Clear", 0);
    }

    protected override SceneObject[] Keys => st08_btn_input;

    protected override string KeySound => "input_04";

    protected override bool KeyDrawnWhenDown => false;

    protected override void Enter(int num) => st08_input.ToggleInput(num);

    public override void BackBtnAction()
    {
        // The notebook goes back to its first page without a sound, and a page still lying on it
        // returns to the inventory, so the next look starts afresh.
        NotePage(0, false);
        if (st08_page_hole.Active)
            TakeBackPage();

        // Before the base, or leaving the wheel would undo the event mode of an exit that the base starts.
        if (wheel_exit)
            LeaveWheel();
        base.BackBtnAction();
    }

    /// <summary>
    /// Replaces the usual StageClear with the move to the Ending scene. The music and the picture
    /// both fade over 3, and RecordClear is called without waiting for the scene change.
    /// </summary>
    protected override void Finish()
    {
        EventMode(true);
        AdsBannerPause(true);
        ads_limiter = true;
        Sounds.StopMusic(3);
        StartRoutine(SceneMove("Ending", ui.fade.FadeOut(3)));
        RecordClear();
    }

    protected override void Press(string name)
    {
        // csharpier-ignore
        switch (name)
        {
            case "St08_Note": GetNote(); break;
            case "St08_Page_01": UsePage(1); break;
            case "St08_Page_02": UsePage(2); break;
            case "St08_Page_03": UsePage(3); break;
            // Page 4 leads to the back cover while the loose page is still there, and afterwards
            // round to the first page.
            case "St08_Page_04": UsePage(get_page ? 0 : BackCover); break;
            case "St08_Page_05": GetPage(); break;
            case "St08_Note_Open" or "St08_Hint_01" or "St08_Hint_02" or "St08_Hint_03" or "St08_Hint_04": TextClose(); break;
            case "St08_Poster": GetPoster(); break;
            case "Sc01_Up_Maps": UsePoster(); break;
            case "Sc11_Gondola": BoardWheel(); break;
            case "St08_Key": GetKey(); break;
            case "St08_Lock": UseKey(); break;
            // The guarded case has to stand before the plain one, which catches the same name
            // while the lock is shut.
            case "St08_Sign" when open_lock: StartRoutine(OpenGate()); break;
            case "St08_Sign": TextShow("Common", 38); break;
        }
    }

    private void TakeBackPage()
    {
        st08_page_hole.Active = false;
        ItemGet(LoosePage, false);
    }

    private void BoardWheel()
    {
        // Before the first ride coroutine is null, which compares as not running and so lets the
        // ride start. A ride under way blocks a second one.
        if (!st08_gondola.Active && coroutine?.IsRunning != true)
            coroutine = StartRoutine(WheelEvent());
    }

    /// <summary>
    /// Used both by Back and by taking the key. With no ride yet, the null check skips the stop and
    /// only the flags are reset.
    /// </summary>
    private void LeaveWheel()
    {
        wheel_exit = false;
        coroutine?.Stop();
        EventMode(false);
    }
}
