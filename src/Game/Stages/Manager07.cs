namespace LanternFair.Game;

/// <summary>Stage 7, the midway: one game frees the boat and its stamp card, the other gives the box that the stamps open.</summary>
public sealed class Manager07 : StageController
{
    private const string Captain = "item_captain_01";
    private const string Card = "item_card_01";
    private const string Box = "item_box_02";

    public required SceneObject st07_map;

    /// <summary>The card in the boat.</summary>
    public required SceneObject st07_stamp;

    /// <summary>What lies on the card, from the top.</summary>
    public required SceneObject[] st07_boat_obj;

    /// <summary>Lowered, then raised.</summary>
    public required SceneObject[] st07_captain_hand;
    public required SceneObject sc09_boat;
    public required SceneObject st07_boat;
    public required SceneObject st07_boat_lock;

    /// <summary>The three prints on the card.</summary>
    public required SceneObject[] st07_hint_stamp;
    public required SceneObject st07_input_obj;
    public required SceneObject[] st07_open_box;
    public bool game_clear_01;
    public bool game_clear_02;

    /// <summary>The card has just been taken, and the river waits until it has been looked at.</summary>
    public bool get_card;

    public override void MiniGame01Clear() => Award(ref game_clear_01, GetCaptain, base.MiniGame01Clear);

    public override void MiniGame02Clear() => Award(ref game_clear_02, GetBox, base.MiniGame02Clear);

    public void GetCaptain() => Gain(Captain, 0);

    public void GetBox() => Gain(Box, 2);

    public void UseKey()
    {
        if (st07_captain_hand[1].Active && TryUse(Captain))
            StartRoutine(OpenLock());
        else
            TextShow("Common", 0);
    }

    public IEnumerator<Wait> OpenLock()
    {
        st07_boat_lock.SetPressable(false);
        st07_boat_lock.Fade();
        yield return StartRoutine(Unlock(() => (st07_boat.Active, sc09_boat.Active) = (false, true), "Stage", 4));
    }

    public void GetCard()
    {
        HoldRiver(true);
        PickUp(st07_stamp, Card, 4);
    }

    public void GetStamp01() => TryStamp(0);

    public void GetStamp02() => TryStamp(1);

    /// <summary>The gate's stamp, pressed from afar: without a card to print it opens its close-up.</summary>
    public void GetStamp03()
    {
        if (!TryStamp(2))
            UpscreenShow("Sc00_Stamp", "upscreen");
    }

    public void GetStamp03Ano() => TryStamp(2);

    public void InputClear() => StartRoutine(OpenBox());

    public IEnumerator<Wait> OpenBox() => UnlockContainer(Box, st07_input_obj, st07_open_box[1]);

    public void St07_OpenBox(bool open, bool sound) => SetOpen(st07_open_box, open, sound, "open_box_01");

    public void GetMap()
    {
        ItemUse(Box);
        PickUp(st07_map, "item_map_07", 6);
    }

    public void UseMap() => PlaceMap(7, OpenArea());

    public IEnumerator<Wait> OpenArea() =>
        LiftShadow(
            screen.sc08_shadow[1].Get<AlphaTween>(),
            Location.Midway,
            () =>
            {
                screen.sc11_wheel_02[0].PlayForward();
                screen.sc01_shadow[3].Active = false;
            }
        );

    public override void BackBtnAction()
    {
        base.BackBtnAction();
        St07_OpenBox(false, false);
        if (get_card)
            HoldRiver(false);
    }

    protected override void Press(string name)
    {
        // csharpier-ignore
        switch (name)
        {
            case "St07_Captain_Arm_01": RaiseArm(); break;
            case "St07_Boat": Say("Common", 34); break;
            case "St07_Chain_Lock": UseKey(); break;
            case "St07_Object_01": MoveAside(0, st07_boat_obj[1]); break;
            case "St07_Object_02": MoveAside(1, st07_boat_obj[2]); break;
            case "St07_Object_03": MoveAside(2, st07_stamp); break;
            case "St07_Card": GetCard(); break;
            case "Sc04_Up_Stamp": GetStamp01(); break;
            case "Sc06_Up_Stamp": GetStamp02(); break;
            case "St07_Stamp": GetStamp03(); break;
            case "Sc00_Up_Stamp": GetStamp03Ano(); break;
            case "St07_Stamp_01" or "St07_Stamp_02" or "St07_Stamp_03": TextClose(); break;
            case "St07_Box_Close": St07_OpenBox(true, true); break;
            case "St07_Box_Open": St07_OpenBox(false, true); break;
            case "St07_Map": GetMap(); break;
            case "Sc01_Up_Maps": UseMap(); break;
        }
    }

    // Only the first win has a prize; later ones get a kind word.
    private void Award(ref bool won, Action prize, Action kindWord)
    {
        ShowBars(true);
        (won ? kindWord : prize)();
        won = true;
    }

    private void RaiseArm()
    {
        Sounds.Play("input_02");
        st07_captain_hand.ShowOnly(1);
        TextShow("Stage", 0);
    }

    private void MoveAside(int thing, SceneObject beneath)
    {
        Sounds.Play("put");
        st07_boat_obj[thing].Active = false;
        beneath.SetPressable(true);
    }

    private void HoldRiver(bool hold)
    {
        get_card = hold;
        // Going to the background can end the ride meanwhile, and the banks must not then set off on their own.
        foreach (var bank in screen.sc10_move)
            bank.Enabled = !hold && river_ride;
    }

    private bool TryStamp(int station)
    {
        if (!IsSelected(Card) || st07_hint_stamp[station].Active)
            return false;
        st07_hint_stamp[station].Active = true;
        Sounds.Play("put");
        CutTo(Card);
        TextShow("Stage", 2);
        return true;
    }
}
