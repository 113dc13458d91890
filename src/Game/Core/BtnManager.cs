/*
 * Turns the button presses of a playing scene into calls on the GameManager. Top, Bottom and Panel
 * each tie a group of buttons to its limiter flag and hand over to Press, which plays the sound,
 * checks the refusal, runs the action and then holds the flag for a moment. Leave goes through
 * Panel to change the scene, while BtnItemSelect and BtnClear make checks of their own. The game
 * field has to be set before a button is pressed.
 */
using System.Globalization;

namespace LanternFair.Game;

/// <summary>What each button of a playing scene does, and the limiters that keep a button from acting.</summary>
public sealed class BtnManager : Component
{
    /// <summary>
    /// How long a group refuses further presses after it has accepted one.
    /// </summary>
    private const float HoldSeconds = 0.01f;

    /// <summary>Set once the controller exists, which itself needs this.</summary>
    public GameManager game = null!;

    /// <summary>The menu and hint buttons and the item slots.</summary>
    public bool top_limiter { get; set; }

    /// <summary>The move and action buttons.</summary>
    public bool bottom_limiter { get; set; }

    /// <summary>The panels' buttons.</summary>
    public bool system_limiter { get; set; }

    /// <summary>
    /// Refuses the item slots by itself, before top_limiter is asked. The timed holds leave it
    /// alone; in this class only AllBtnLimiter writes it.
    /// </summary>
    public bool item_limiter { get; set; }

    /// <summary>Refuses every toolbar button, whatever the limiters do meanwhile.</summary>
    public bool ToolbarsSuspended { get; set; }

    private bool TopRefused => top_limiter || ToolbarsSuspended;

    public void BtnMoveLeft() => Bottom("btn_move", () => game.LocationMove("left"));

    public void BtnMoveRight() => Bottom("btn_move", () => game.LocationMove("right"));

    public void BtnMoveCenter() => Bottom("btn_move", () => game.LocationMove("center"));

    /// <summary>
    /// The combined delegate runs in order, so the text moves on before TapBtnAction is called. The
    /// cast is needed because two method groups cannot be added.
    /// </summary>
    public void BtnTap() => Bottom("btn_tap", (Action)game.TextChange + game.TapBtnAction);

    /// <summary>
    /// Steps back one close-up first, then calls the same BackBtnAction that BtnClose calls alone.
    /// </summary>
    public void BtnBack() => Bottom("btn_close", (Action)game.UpscreenBack + game.BackBtnAction);

    public void BtnClose() => Bottom("btn_close", game.BackBtnAction);

    public void BtnMenuShow() => Top("btn_menu", game.MenuShow);

    public void BtnHintMenuShow() => Top("btn_hint", game.HintMenuShow);

    /// <param name="item_box">The pressed slot, which carries its index in its name.</param>
    public void BtnItemSelect(SceneObject item_box)
    {
        // An item's close-up would close the text before its end, and leave the blocker up for good.
        if (item_limiter || game.ui.tool.action.btn_tap.IsShown)
            return;

        // Joins all the digits of the name, so "box_03" gives "03" and slot 3. Digits alone cannot
        // make a negative number, which leaves only the upper bound to check. A name without
        // digits fails to parse and is logged.
        var digits = string.Concat(item_box.Name.Where(char.IsAsciiDigit));
        if (int.TryParse(digits, CultureInfo.InvariantCulture, out var slot) && slot < game.item.item_box.Count)
            Top(null, () => game.ItemSelect(slot));
        else
            Log.Error($"The item slot \"{item_box.Name}\" does not carry its index in its name.");
    }

    public void BtnMenuClose() => Panel("btn_cancel", game.MenuClose);

    public void BtnHintMenuClose() => Panel("btn_cancel", game.HintMenuClose);

    public void BtnHint() => Panel("btn_tap", () => game.HintTabChange(0));

    public void BtnHint2() => Panel("btn_tap", () => game.HintTabChange(1));

    public void BtnAnswer() => Panel("btn_tap", () => game.HintTabChange(2));

    public void BtnHintYes() => Panel(null, () => game.ui.hint?.HintAds());

    public void BtnHintNo() => Panel(null, () => game.ui.hint?.HintAdsCansel());

    public void BtnBackLogShow() => Panel("btn_tap", game.BackLogShow);

    public void BtnBackLogClose() => Panel("btn_close", game.BackLogClose);

    public void BtnContinueYes() => Panel("btn_tap", () => game.SelectContinue("yes"));

    public void BtnContinueNo() => Panel("btn_tap", () => game.SelectContinue("no"));

    public void BtnMoreApp() => Panel(null, () => { });

    public void BtnTitle() => Leave("btn_title", "Title", 1);

    public void BtnSelect() => Leave("btn_title", "Select", 1);

    public void BtnNext() => Leave("btn_tap", "Next", 2);

    public void BtnRetry() => Leave("btn_tap", "Retry", 2);

    /// <summary>
    /// Raises the limiter without the timed hold that Panel would add, because ShowJoint lowers it
    /// itself once the clear panel has been hidden. A second press in between clicks but starts no
    /// second ShowJoint.
    /// </summary>
    public void BtnClear()
    {
        Sounds.Play("btn_clear");
        if (system_limiter)
            return;
        system_limiter = true;
        StartRoutine(game.ShowJoint());
    }

    /// <summary>
    /// Sets the four flags at once and starts no timer to undo it. ToolbarsSuspended is not
    /// touched.
    /// </summary>
    public void AllBtnLimiter(bool state) => top_limiter = bottom_limiter = system_limiter = item_limiter = state;

    public IEnumerator<Wait> TopButtonLimiter(float wait_time) => Hold(raised => top_limiter = raised, wait_time);

    public IEnumerator<Wait> BottomButtonLimiter(float wait_time) => Hold(raised => bottom_limiter = raised, wait_time);

    public IEnumerator<Wait> SystemButtonLimiter(float wait_time) => Hold(raised => system_limiter = raised, wait_time);

    /// <summary>
    /// An iterator cannot take a ref parameter, so the flag comes in as a setter. The first step
    /// raises it, and it falls when the wait is over.
    /// </summary>
    private static IEnumerator<Wait> Hold(Action<bool> limiter, float seconds)
    {
        limiter(true);
        yield return Wait.Seconds(seconds);
        limiter(false);
    }

    // The top bar is silent when it refuses; every other button clicks all the same.
    private void Top(string? sound, Action action) =>
        Press(TopRefused ? null : sound, TopRefused, action, TopButtonLimiter);

    private void Bottom(string sound, Action action) =>
        Press(sound, bottom_limiter || ToolbarsSuspended, action, BottomButtonLimiter);

    /// <summary>
    /// Does not look at ToolbarsSuspended, so the panels still answer while the toolbars are
    /// suspended.
    /// </summary>
    private void Panel(string? sound, Action action) => Press(sound, system_limiter, action, SystemButtonLimiter);

    /// <summary>
    /// FadeOut is called inside the lambda, so a refused press creates no fade. SceneMove waits for
    /// the fade before it loads, and works out the stage behind "Next" and "Retry" itself.
    /// </summary>
    private void Leave(string sound, string target, float fadeSeconds)
    {
        Sounds.StopMusic(0.5f);
        Panel(sound, () => StartRoutine(game.SceneMove(target, game.ui.fade.FadeOut(fadeSeconds))));
    }

    /// <summary>
    /// The caller works out the refusal beforehand, so an action that changes the flags cannot
    /// affect its own press. The limiter comes as a function because its routine should exist only
    /// for an accepted press.
    /// </summary>
    private void Press(string? sound, bool refused, Action action, Func<float, IEnumerator<Wait>> limiter)
    {
        if (sound is not null)
            Sounds.Play(sound);
        if (refused)
            return;
        action();
        StartRoutine(limiter(HoldSeconds));
    }
}
