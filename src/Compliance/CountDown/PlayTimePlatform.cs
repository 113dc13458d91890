/*
 * Stands between the count-down and the screen. CountTimeService calls it with the seconds left,
 * and it picks a text by the current user's type and passes it to PTKRoot or LimitTipDialog.
 * Without a current user it shows neither reminder nor deny dialog. The shared flag inGameplay,
 * set when the login message is answered, decides whether the label gets the real time.
 */
namespace LanternFair.Compliance;

/// <summary>Turns what the count-down has to say into reminders, the label and the deny dialog.</summary>
public static class PlayTimePlatform
{
    public const int SHOW_COUNT_TIME_POP = 100105;
    public const int DISMISS_COUNT_TIME_POP = 100106;
    public const int CHANGE_COUNT_TIME_POP = 100107;
    public const int DISMISS_COUNT_TIME_POP_SIMPLE = 100108;
    public const int SHOW_DENY_POPUP = 100109;

    /// <summary>The player has read the login message.</summary>
    public static bool inGameplay => Run.State<State>().InGameplay;

    private static CommonConfig Config => CommonConfig.getInstance();

    private static PlayTimeCore Core => PlayTimeCore.getInstance();

    public static void SetLoginComplete(bool b) => Run.State<State>().InGameplay = b;

    public static void showCountTimePop(int seconds)
    {
        Log.Warning($"[{PlayTimeKit.DEBUG_LOG_TAG}]showCountTimePop seconds = {seconds}");
        if (Core.currentUser is not { } user)
            return;
        // The last reminder is removed here, but play is ended by the tick that calls
        // showDenyPopup.
        if (seconds <= 0)
        {
            dismissCountTimePop();
            return;
        }

        // Minutes are rounded up: 600 seconds give 10 and 61 give 2. From 60 seconds down, the
        // text without a number is used.
        var text =
            user.accountType <= PlayTimeKit.USER_TYPE_UNKNOWN
                ? "您尚未登记实名认证信息，需要登记实名信息后才可进行游戏。"
            : seconds > 60 ? Config.strictRemainMessage.Replace("#分钟#", $"{(seconds - 1) / 60 + 1}分钟")
            : Config.strictLimitMessage;
        var root = PTKRoot.GetInstance();
        root.updatePopupTip("温馨提醒", text);
        // The text is set even when pop-ups are off; only the animation depends on the switch.
        if (Config.enablePopupTips)
            root.popupTipAnimate();
    }

    /// <summary>
    /// Before the login message is answered the label gets 0, the same value that Tick sends at the
    /// end.
    /// </summary>
    public static void updateCountDownTips(int seconds) => PTKRoot.updateCountDownTips(inGameplay ? seconds : 0);

    public static void dismissCountTimePop() => PTKRoot.GetInstance().dismissCountTimePop();

    public static void dismissCountTimePopSimple() => dismissCountTimePop();

    public static void showDenyPopup()
    {
        // Closes whatever dialog is open, such as the login message, even when no user follows to
        // be denied.
        LimitTipDialog.forceClose();
        dismissCountTimePop();
        if (Core.currentUser is not { } user)
            return;
        var (type, text) =
            user.accountType > PlayTimeKit.USER_TYPE_UNKNOWN
                ? (e_DialogType.TIME_LIMIT, Config.mentionMessage + Config.strictLimitMessage)
                : (e_DialogType.REAL_NAME_REGISTER, Config.unidentifyMessage);
        // Both answers ask the game to quit, so the dialog offers no way to play on.
        var listener = new OnLimitDialogListener(Core.handleExit, Core.handleExit);
        LimitTipDialog.showLimitTipDialog(
            type,
            PlayTimeKit.USER_RESTRICT_TYPE_DENY,
            Config.mentionTitle,
            text,
            listener
        );
    }

    private sealed class State
    {
        public bool InGameplay;
    }
}
