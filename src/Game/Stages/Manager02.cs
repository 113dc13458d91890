/*
 * Scripts the second stage, where Press turns object names into pickups and uses of items. The key
 * opens the trash box, and the glass and the broken glasses become item_glasses_02, which reveals
 * the film. InputClear runs the scene that opens the box, and the map ends the chain by lifting
 * the shadow over the food court.
 */
namespace LanternFair.Game;

/// <summary>Stage 2, the theatre: mend the glasses, watch the film, and point the gloves on the usher's box.</summary>
public sealed class Manager02 : StageController
{
    public required SceneObject st02_map;
    public required SceneObject st02_key;
    public required SceneObject st02_glass;
    public required SceneObject st02_glasses;
    public required SceneObject st02_keylock;

    /// <summary>The film as the mended glasses show it.</summary>
    public required SceneObject st02_up_cinema;
    public required AlphaTween sc04_shadow_01;

    public void GetKey() => PickUp(st02_key, "item_key_01", 0);

    public void GetGlass() => PickUp(st02_glass, "item_glass_01", 2);

    public void GetGlasses() => PickUp(st02_glasses, "item_glasses_01", 4);

    public void GetRepairGlasses() => Gain("item_glasses_02", 6);

    public void GetMap() => PickUp(st02_map, "item_map_02", 8);

    public void UseKey() => TryKey("item_key_01", OpenTrashBox());

    public IEnumerator<Wait> OpenTrashBox() =>
        Unlock(() =>
        {
            // Hiding the lock is not enough: the trash box's second object must also be made
            // pressable before the player can go on.
            st02_keylock.Active = false;
            up_screen.sc00_trashbox_open[1].SetPressable(true);
        });

    public void SetGlass()
    {
        // Nothing changes unless the glass is accepted. After that the old glasses are used up
        // too, so two items go in and one comes out.
        if (!TryUse("item_glass_01"))
        {
            TextShow("Stage", 2);
            return;
        }
        ItemUse("item_glasses_01");
        GetRepairGlasses();
    }

    public void UseGlasses()
    {
        // Only the mended pair shows the film. Otherwise the text depends on the selection: 2 for
        // the unmended glasses, 0 for anything else.
        if (TryUse("item_glasses_02"))
        {
            st02_up_cinema.Active = true;
            TextShow("Stage", 4);
        }
        else
            TextShow("Stage", IsSelected("item_glasses_01") ? 2 : 0);
    }

    public void InputClear() => StartRoutine(OpenBox());

    /// <summary>
    /// Waits one second before the cut to the doll and another before the box opens, with event
    /// mode on throughout. The open box is shown last, after control has been returned.
    /// </summary>
    public IEnumerator<Wait> OpenBox()
    {
        EventMode(true);
        yield return Wait.Seconds(1);
        CutTo("Sc03_Doll_03");
        yield return Wait.Seconds(1);

        Sounds.Play("open_box_03");
        EventMode(false);
        TextShow("Common", 2);
        up_screen.sc03_box_open.Active = true;
    }

    public void UseMap() => PlaceMap(2, OpenArea());

    public IEnumerator<Wait> OpenArea() => LiftShadow(sc04_shadow_01, Location.FoodCourt);

    protected override void Press(string name)
    {
        // csharpier-ignore
        switch (name)
        {
            case "St02_Key": GetKey(); break;
            case "St02_KeyLock": UseKey(); break;
            case "St02_Glasses": GetGlasses(); break;
            case "St02_Glass": GetGlass(); break;
            case "Up_Glasses_01": SetGlass(); break;
            case "Sc03_Up_Cinema": UseGlasses(); break;
            case "St02_Input": TextClose(); break;
            case "St02_Map": GetMap(); break;
            // The press on the maps is the same name in each of the numbered stages here; what
            // differs is the map and shadow that UseMap passes on.
            case "Sc01_Up_Maps": UseMap(); break;
        }
    }
}
