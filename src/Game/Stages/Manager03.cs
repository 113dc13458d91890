/*
 * Scripts the third stage, with Press as the entry for pickups, the torch, the towel and the map.
 * The torch's state is spread over the selected item, the look of its switch and use_light, which
 * UseLight and BackBtnAction consult. LightSeat keeps each seat's light and its pressability
 * opposite. InputClear opens the window.
 */
namespace LanternFair.Game;

/// <summary>Stage 3, the kiosk: a torch under the seats and a towel on the plaque give the code of its window.</summary>
public sealed class Manager03 : StageController
{
    private const string Torch = "item_light_01";
    /// <summary>
    /// An index from zero, so this is the seat that Press knows as Sc03_Up_SeatBottom_02.
    /// </summary>
    private const int SeatWithStickers = 1;

    public required SceneObject[] st03_map;
    public required SceneObject[] st03_light;
    public required SceneObject st03_towel;

    /// <summary>The torch from the front, then turned over.</summary>
    public required SceneObject[] st03_up_light;

    /// <summary>On, then off.</summary>
    public required SceneObject[] st03_switch;
    public required SceneObject[] st03_up_seat_bottom;
    public required SceneObject[] st03_bottom_light;

    /// <summary>From afar, then from close.</summary>
    public required SceneObject[] st03_mark_dirt;
    public required SceneObject st03_input_obj;
    public required SceneObject sc04_window;

    /// <summary>The torch has been left under the right seat.</summary>
    public bool use_light;

    public void GetLight()
    {
        st03_light.SetActive(false);
        Gain(Torch, 0);
    }

    public void GetTowel() => PickUp(st03_towel, "item_towel_01", 2);

    public void GetMap()
    {
        st03_map.SetActive(false);
        Gain("item_map_03", 4, stayOpen: true);
    }

    public void FlipLight()
    {
        Sounds.Play("put");
        st03_up_light.ShowOnly(1);
        TextShow("Stage", 0);
    }

    public void LightSwitch(bool open, bool sound) => SetOpen(st03_switch, open, sound, "input_02");

    /// <summary>
    /// Takes a seat index from 0 to 2. A wrong seat is lit as well but leaves the torch with the
    /// player, and its light lasts only until Back; the right seat uses the torch up and sets
    /// use_light.
    /// </summary>
    public void UseLight(int num)
    {
        // The torch must be both selected and switched on; the first switch object being active is
        // what tells that it is on.
        if (!IsSelected(Torch) || !st03_switch[0].Active)
        {
            TextShow("Common", 26);
            return;
        }

        TextClose();
        Sounds.Play("put");
        if (num == SeatWithStickers)
        {
            ItemUse(Torch);
            use_light = true;
            TextShow("Stage", 4);
        }
        LightSeat(num, true);
    }

    public void UseTowel()
    {
        if (TryUse("item_towel_01"))
            StartRoutine(CleanDirt());
        else
            TextShow("Stage", 2);
    }

    /// <summary>
    /// Only the near view of the dirt fades, since that is the one in front of the player. After
    /// two seconds both views are hidden, so the plaque is clean from afar too.
    /// </summary>
    public IEnumerator<Wait> CleanDirt()
    {
        EventMode(true);
        Sounds.Play("wipe");
        st03_mark_dirt[1].Fade();
        yield return Wait.Seconds(2);

        EventMode(false);
        st03_mark_dirt.SetActive(false);
        TextShow("Stage", 6);
    }

    public void InputClear() => StartRoutine(OpenWindow());

    public IEnumerator<Wait> OpenWindow() => UnlockContainer("Sc04_Store_01", st03_input_obj, sc04_window);

    public void UseMap() => PlaceMap(3, OpenArea());

    /// <summary>
    /// Index 2 is the third shadow of the screen's list, reached there instead of through a field
    /// of this stage.
    /// </summary>
    public IEnumerator<Wait> OpenArea() => LiftShadow(screen.sc01_shadow[2].Get<AlphaTween>());

    public override void BackBtnAction()
    {
        base.BackBtnAction();
        // Once the torch has been left behind, its light must survive leaving the view. Before
        // that, Back darkens all the seats and makes them pressable for another try.
        if (use_light)
            return;
        for (var seat = 0; seat < st03_bottom_light.Length; seat++)
            LightSeat(seat, false);
    }

    protected override void Press(string name)
    {
        // csharpier-ignore
        switch (name)
        {
            case "St03_Light": GetLight(); break;
            case "Up_Light_01": FlipLight(); break;
            // The names tell the present state of the switch: pressing Switch_On turns the torch
            // off, and pressing Switch_Off turns it on.
            case "Switch_On": TextClose(); LightSwitch(false, true); break;
            case "Switch_Off": TextClose(); LightSwitch(true, true); break;
            case "Sc03_Up_SeatBottom_01": UseLight(0); break;
            case "Sc03_Up_SeatBottom_02": UseLight(1); break;
            case "Sc03_Up_SeatBottom_03": UseLight(2); break;
            case "St03_Towel": GetTowel(); break;
            case "St03_Dirt": UseTowel(); break;
            case "St03_Input" or "Sc03_Mark": TextClose(); break;
            case "St03_Map_Dummy": TextShow("Stage", 8); break;
            case "St03_Map": GetMap(); break;
            case "Sc01_Up_Maps": UseMap(); break;
        }
    }

    private void LightSeat(int seat, bool lit)
    {
        // A lit seat takes no further press, so the torch cannot be used on it twice before it is
        // darkened.
        st03_up_seat_bottom[seat].SetPressable(!lit);
        st03_bottom_light[seat].Active = lit;
    }
}
