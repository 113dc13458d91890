namespace LanternFair.Game;

// The moves that the stages, the intro and the ending are all made of.
public partial class GameManager
{
    /// <summary>Shows a line over the location screen.</summary>
    public void Say(string script, int line)
    {
        UpscreenShow("TextUp", "upscreen");
        TextShow(script, line);
    }

    protected Routine FadeIn(float seconds) => StartRoutine(ui.fade.FadeIn(seconds));

    protected Routine FadeOut(float seconds) => StartRoutine(ui.fade.FadeOut(seconds));

    /// <summary>Ends an event for the field and the bottom bar; the top bar stays away.</summary>
    protected void HandBackField()
    {
        ui.tool.bottom.obj.Active = true;
        ScreenActive(true);
    }

    /// <summary>Closes the close-ups in the middle of an event. That lowers the field blocker, so it is raised again.</summary>
    protected void StepBack()
    {
        UpscreenClose();
        ScreenActive(false);
    }

    protected void RattleLock()
    {
        Sounds.Play("lock");
        TextShow("Common", 0);
    }

    protected bool IsSelected(string item_name) => item.item_state.Contains(item_name);

    /// <summary>Uses the item up if it is the selected one.</summary>
    protected bool TryUse(string item_name)
    {
        if (!IsSelected(item_name))
            return false;
        ItemUse(item_name);
        return true;
    }

    /// <summary>Gives an item and shows it, with its line of the "Item" script.</summary>
    /// <param name="stayOpen">Shows it on top of the open close-up, to which Back then returns.</param>
    protected void Gain(string item_name, int line, bool stayOpen = false)
    {
        ItemGet(item_name, true);
        if (!stayOpen)
            UpscreenClose();
        UpscreenShow(item_name, "item");
        TextShow("Item", line);
    }

    protected void PickUp(SceneObject thing, string item_name, int line, bool stayOpen = false)
    {
        thing.Active = false;
        Gain(item_name, line, stayOpen);
    }

    /// <summary>Closes whatever is open and shows this close-up instead.</summary>
    protected void CutTo(string closeUp)
    {
        UpscreenClose();
        UpscreenShow(closeUp, "upscreen");
    }

    /// <summary>A press on the map board: it takes this stage's piece, when that is selected, and the area opens.</summary>
    protected void PlaceMap(int piece, IEnumerator<Wait> openArea)
    {
        if (!TryUse($"item_map_0{piece}"))
        {
            TextShow("Common", 4);
            return;
        }
        Sounds.Play("set_map");
        up_screen.sc01_map[piece].Active = true;
        up_screen.sc01_map_base.SetPressable(false);
        StartRoutine(openArea);
    }

    /// <summary>Lifts the dark from a corner of the fair and tells the stage's last lines.</summary>
    /// <param name="location">Where to go to see it, when it cannot be seen from the board.</param>
    /// <param name="withIt">What else changes as the dark lifts.</param>
    protected IEnumerator<Wait> LiftShadow(AlphaTween shadow, int? location = null, Action? withIt = null)
    {
        EventMode(true);
        AdsBannerPause(true);
        ads_limiter = true;
        yield return Wait.Seconds(1);
        StepBack();
        yield return Wait.Seconds(1);

        if (location is { } destination)
        {
            yield return FadeOut(1);
            LocationMove(destination);
            yield return Wait.Seconds(1);
            yield return FadeIn(1);
            yield return Wait.Seconds(1);
        }

        Sounds.Play("fade_shadow");
        shadow.PlayForward();
        withIt?.Invoke();
        yield return Wait.Seconds(4);

        HandBackField();
        UpscreenShow("TextShow", "upscreen");
        TextShow("Clear", 0);
        clear_flg = true;
    }

    /// <summary>A lock gives: a click, a pause, then what it changes and a line that says so.</summary>
    protected IEnumerator<Wait> Unlock(Action opened, string script = "Common", int line = 2)
    {
        EventMode(true);
        Sounds.Play("unlock");
        yield return Wait.Seconds(2);
        opened();
        EventMode(false);
        TextShow(script, line);
    }
}
