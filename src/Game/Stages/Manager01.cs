/*
 * Scripts the first stage by turning the names of pressed objects into steps of its puzzle. Press
 * leads to the pickups, the box, the lever and the use of the map, while InputClear starts the
 * opening of the door. The longer scenes are routines that switch event mode on first and then
 * time their changes with waits. Text, items and view changes go through members inherited from
 * StageController.
 */
using LanternFair.Services;

namespace LanternFair.Game;

/// <summary>Stage 1, the carousel: the horses open the booth, its lever brings round a box, and the box holds the map.</summary>
public sealed class Manager01 : StageController
{
    public required SceneObject st01_map;
    public required SceneObject st01_box;

    /// <summary>The swan carriage, from afar and from close.</summary>
    public required SceneObject[] st01_merry_paul;

    /// <summary>The carousel's lights, from afar and from close.</summary>
    public required SceneObject[] sc02_merry;

    /// <summary>Pulled, then at rest.</summary>
    public required SceneObject[] sc02_lever;
    public required PositionTween sc02_move;
    public required SceneObject st01_door;
    public required SceneObject sc02_door;
    public required SceneObject st01_input_obj;
    public required SceneObject[] st01_box_open;
    public required AlphaTween sc02_shadow_01;

    public void GetBox() => PickUp(st01_box, "item_box_01", 0);

    public void OpenBox(bool open, bool sound) => SetOpen(st01_box_open, open, sound, "open_box_01");

    /// <summary>
    /// The box is given up as the map is taken out of it, so this belongs to the map's own press
    /// and not to the opening of the box.
    /// </summary>
    public void GetMap01()
    {
        ItemUse("item_box_01");
        PickUp(st01_map, "item_map_01", 2);
    }

    public void UseMap01() => PlaceMap(1, OpenArea01());

    public IEnumerator<Wait> OpenArea01() => LiftShadow(sc02_shadow_01, Location.Carousel);

    public void InputClear() => StartRoutine(OpenDoor());

    public IEnumerator<Wait> OpenDoor()
    {
        EventMode(true);
        yield return Wait.Seconds(1);
        UpscreenChange("St01_Door");
        // Made unpressable before the fade, so that the input cannot be pressed again while it is
        // still disappearing.
        st01_input_obj.SetPressable(false);
        st01_input_obj.Fade();
        yield return StartRoutine(
            Unlock(() =>
            {
                // The action given to Unlock cuts to the door and swaps both views of it together,
                // so the near and far views agree.
                CutTo("Sc02_Door");
                (st01_door.Active, sc02_door.Active) = (false, true);
            })
        );
    }

    public void OnLever()
    {
        Sounds.Play("lever");
        StartRoutine(StartMerry());
    }

    /// <summary>
    /// Event mode covers the whole scene, one second on the pulled lever and three on the moving
    /// carousel, and ends just before the closing line. The ambience held back by
    /// StartsWithAmbience starts here.
    /// </summary>
    public IEnumerator<Wait> StartMerry()
    {
        StartAmbience();
        EventMode(true);
        sc02_lever.ShowOnly(0);
        yield return Wait.Seconds(1);

        StepBack();
        Sounds.Play("start_machine");
        st01_merry_paul.SetActive(true);
        foreach (var lights in sc02_merry)
            lights.Fade();
        sc02_move.PlayForward();
        yield return Wait.Seconds(3);

        EventMode(false);
        Say("Stage", 0);
    }

    public override void BackBtnAction()
    {
        // Leaving the close view also shuts the box, silently, so it is found closed next time.
        base.BackBtnAction();
        OpenBox(false, false);
    }

    // The carousel is dark and still until its lever is pulled, so the ambience waits for that.
    protected override bool StartsWithAmbience => false;

    protected override IEnumerator<Wait> FirstFrame()
    {
        // This method has no yield, so the banner is requested as soon as it is called, before the
        // returned routine takes its first step.
        GameAdManager.Instance.ShowBanner();
        return base.FirstFrame();
    }

    protected override void Press(string name)
    {
        // csharpier-ignore
        switch (name)
        {
            case "St01_Input": TextClose(); break;
            case "Sc02_Lever_Off": OnLever(); break;
            case "St01_Box": GetBox(); break;
            // The names tell the state that the box is in: pressing the closed one opens it, and
            // pressing the open one closes it.
            case "St01_Box_Close": TextClose(); OpenBox(true, true); break;
            case "St01_Box_Open": OpenBox(false, true); break;
            case "St01_Map": GetMap01(); break;
            case "Sc01_Up_Maps": UseMap01(); break;
        }
    }
}
