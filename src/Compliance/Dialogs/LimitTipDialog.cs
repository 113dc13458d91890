/*
 * Shows a notice and turns its buttons into an answer for the listener, a registration or an exit
 * from the game. showLimitTipDialog fills the fields, LayOut derives texts and buttons from them,
 * and show comes last. A weak reference in the run's state leads later calls to the dialog that is
 * still open. Confirm and Quit decide by the same fields that shaped the layout.
 */
namespace LanternFair.Compliance;

/// <summary>Tells the player what the kit has decided, and offers the buttons that go with it.</summary>
public sealed partial class LimitTipDialog : BaseDialog
{
    private string title = "";
    private string content = "";
    private int restrictType;
    private IOnLimitDialogListener? onResultListener;
    private bool forceQuitOnDismiss;

    public required Button bt_tip_confirm { get; init; }
    public required Button bt_tip_quit { get; init; }
    public required Label tv_content { get; init; }
    public required Label tv_title { get; init; }
    public required Label tv_real_tip { get; init; }
    public required SceneObject ll_bubble_popup { get; init; }
    public required SceneObject ll_auth_switch { get; init; }
    public required SceneObject ll_auth_tip { get; init; }

    public e_DialogType dialogType { get; private set; }

    private static State Own => Run.State<State>();

    private static PlayTimeCore Core => PlayTimeCore.getInstance();

    /// <summary>
    /// The type alone is not enough: a time limit with another restriction is a reminder that the
    /// player can dismiss.
    /// </summary>
    private bool DeniesPlay =>
        dialogType == e_DialogType.TIME_LIMIT && restrictType == PlayTimeKit.USER_RESTRICT_TYPE_DENY;

    /// <summary>Replaces an open notice. While a blocking dialog is open, the request is dropped.</summary>
    public static void showLimitTipDialog(
        e_DialogType state,
        int restrictType,
        string? title,
        string? desc,
        IOnLimitDialogListener? onResultListener
    )
    {
        var root = PTKRoot.GetInstance();
        if (StillOpen(Own.limitTipDialogWeakReference) is { } open)
        {
            if (open.isForceShow())
                return;
            forceClose();
        }

        // The fields must be filled before LayOut, which reads them to choose the texts, the
        // buttons and whether quitting exits the game.
        var dialog = root.AddDialog<LimitTipDialog>(root.TipTemplate);
        (dialog.dialogType, dialog.restrictType, dialog.onResultListener) = (state, restrictType, onResultListener);
        (dialog.title, dialog.content) = (title ?? "", desc ?? "");
        dialog.LayOut();
        dialog.show();
        Own.limitTipDialogWeakReference = new(dialog);
    }

    /// <summary>
    /// Closes even a blocking dialog, without animation. The root's layers are updated also when
    /// nothing was open.
    /// </summary>
    public static void forceClose()
    {
        StillOpen(Own.limitTipDialogWeakReference)?.dismiss(withAnimation: false);
        Own.limitTipDialogWeakReference = null;
        PTKRoot.GetInstance().UpdateLayers();
    }

    public static void showToast(string text) => PTKRoot.showToast(text);

    public static void checkPTKCanvas() => PTKRoot.GetInstance();

    /// <summary>
    /// Only DEFAULT and PAYMENT_LIMIT give way to a new notice. A TIME_LIMIT holds its place even
    /// when it merely reminds.
    /// </summary>
    public bool isForceShow() => dialogType is not (e_DialogType.DEFAULT or e_DialogType.PAYMENT_LIMIT);

    private static void Offer(Button button, bool shown, string? label = null)
    {
        button.Object.Active = shown;
        if (label is not null)
            button.Object.Get<UIMarker>().setText(label);
    }

    private void LayOut()
    {
        bt_tip_confirm.Clicked = Confirm;
        bt_tip_quit.Clicked = Quit;
        ll_auth_switch.Get<ViewClickListener>().OnViewClicked = SwitchIdentity;
        tv_title.Text = TextUtils.isEmpty(title) ? "健康游戏提示" : title;
        tv_content.Text = content;
        ll_bubble_popup.Active = false;
        ll_auth_switch.Active = DeniesPlay;
        // Quit reads this later: when set, it exits the game, otherwise it tells the listener and
        // dismisses the dialog.
        forceQuitOnDismiss = DeniesPlay || dialogType == e_DialogType.REAL_NAME_REGISTER;

        // A null leaves what the template has.
        (string? Confirm, string? Quit, bool? Hint) layout = dialogType switch
        {
            e_DialogType.REAL_NAME_REGISTER => ("开始实名认证", "退出游戏", true),
            e_DialogType.TIME_LIMIT when DeniesPlay => (null, null, false),
            e_DialogType.TIME_LIMIT => (null, "我已了解", restrictType == PlayTimeKit.USER_RESTRICT_TYPE_LIMIT),
            e_DialogType.PAYMENT_LIMIT => ("关闭", null, false),
            e_DialogType.LOGIN_RETRY => ("重试", "退出", null),
            _ => ("确定", null, false),
        };
        // A time limit has no confirm button and DEFAULT has no quit button; the other types show
        // both. Denied play therefore offers just the quit button, with the template's label.
        Offer(bt_tip_confirm, dialogType != e_DialogType.TIME_LIMIT, layout.Confirm);
        Offer(bt_tip_quit, dialogType != e_DialogType.DEFAULT, layout.Quit);
        ll_auth_tip.Active = layout.Hint ?? ll_auth_tip.Active;
    }

    private void Confirm()
    {
        // The answer comes later here: the dialog stays open, and OnRegistered calls the listener
        // once the server has accepted the player.
        if (dialogType == e_DialogType.REAL_NAME_REGISTER)
        {
            Register();
            return;
        }
        onResultListener?.onPositiveButtonClicked();
        if (DeniesPlay)
            Core.handleExit();
        dismiss(withAnimation: true);
    }

    private void Quit()
    {
        // On this path the listener is not told and the dialog is not dismissed here.
        if (forceQuitOnDismiss)
        {
            Core.handleExit();
            return;
        }
        onResultListener?.onNegativeButtonClicked();
        dismiss(withAnimation: true);
    }

    private sealed class State
    {
        /// <summary>
        /// Being weak, this reference does not by itself keep a closed dialog in memory.
        /// </summary>
        public WeakReference<LimitTipDialog>? limitTipDialogWeakReference;
    }
}
