/*
 * Checks a name and an identity number locally, posts them and reports each outcome to the
 * listener. Submit raises the wait layer and sends; the reply lands in Answered, and a failed
 * request or unreadable reply in Failed. Of the outcomes, only an accepted registration dismisses
 * the dialog, so the player can correct the input after a refusal. Leaving without registering
 * goes through GoBack or Close, depending on how the dialog was opened.
 */
using System.Text.RegularExpressions;

namespace LanternFair.Compliance;

/// <summary>Takes a name and an identity number and sends them to the server. Neither is ever logged or stored.</summary>
public sealed partial class RealNameDialog : BaseDialog
{
    internal const string BadNumberText = "无法完成实名认证，请检查证件号。";

    private const string TipText =
        "根据《国家新闻出版署关于防止未成年人沉迷网络游戏工作的通知》以及《国家新闻出版署关于进一步严格管理切实防止未成年人沉迷网络游戏的通知》，游戏用户账号需要实名注册和登录，请登记实名认证信息。";

    private IRealNameCallbackListener? onResultListener;
    private IBackPressListener? backPressListener;
    private e_DialogStrictType strict;

    public required Button bt_sumbit { get; init; }
    public required Button bt_close { get; init; }
    public required Button bt_back { get; init; }
    public required Label tv_title { get; init; }
    public required InputField et_name { get; init; }
    public required InputField et_identify { get; init; }
    public required Label tv_tip { get; init; }
    public required SceneObject m_waitLayer { get; init; }

    public static void openRealNameDialog(
        e_DialogStrictType forceStrict,
        IRealNameCallbackListener? onResultListener,
        IBackPressListener? backPressListener = null
    )
    {
        var root = PTKRoot.GetInstance();
        var dialog = root.AddDialog<RealNameDialog>(root.RealNameTemplate);
        (dialog.strict, dialog.onResultListener, dialog.backPressListener) = (
            forceStrict,
            onResultListener,
            backPressListener
        );
        // SetUp reads the mode and the back listener to choose the buttons, so both must be
        // assigned first.
        dialog.SetUp();
        dialog.show();

        var state = Run.State<State>();
        // The older dialog must be dismissed before the slot is overwritten; in the reverse order
        // this call would close the new dialog.
        StillOpen(state.realNameAndPhoneDialogWeakReference)?.dismiss(withAnimation: false);
        state.realNameAndPhoneDialogWeakReference = new(dialog);
    }

    /// <summary>
    /// At least two characters, each from 一 to 龥 or a middle dot. Latin letters, digits and inner
    /// spaces fail, and the anchors make the whole text count, so a trailing line break would fail
    /// too.
    /// </summary>
    [GeneratedRegex(@"\A[一-龥·]{2,}\z")]
    private static partial Regex ChineseName();

    private void SetUp()
    {
        m_waitLayer.Active = false;
        bt_back.Object.Active = backPressListener is not null;
        bt_back.Clicked = GoBack;
        // Back and close exclude each other: a back listener brings the back button, and its
        // absence the close button. With NotCancelable and no back listener, neither is shown.
        bt_close.Object.Active = backPressListener is null && strict != e_DialogStrictType.NotCancelable;
        bt_close.Clicked = Close;
        bt_sumbit.Clicked = Submit;
        tv_tip.Text = TipText;
        et_name.Focus();
    }

    private void GoBack()
    {
        backPressListener?.onBack();
        dismiss(withAnimation: true);
    }

    private void Close()
    {
        // In this mode nothing is reported until the player confirms the question; declining it
        // leaves the form as it was. The other modes give up at once, without a reason.
        if (strict == e_DialogStrictType.ForceRealName)
            Root.showAlertDialog(
                "",
                "确定不进行实名登记吗？",
                "不登记",
                "",
                () => GiveUp(RegisterResponseData.createErrorData("用户已取消")),
                () => { }
            );
        else
            GiveUp(null);
    }

    private void GiveUp(RegisterResponseData? reason)
    {
        onResultListener?.OnCallback(false, reason);
        dismiss(withAnimation: true);
    }

    private void Submit()
    {
        // The trimmed values are both checked and sent. The name is tested first, so when both are
        // bad only the name's toast appears.
        var (name, number) = (et_name.Text.Trim(), et_identify.Text.Trim());
        if (!ChineseName().IsMatch(name))
            PTKRoot.showToast("请输入有效姓名");
        else if (!UnitUtils.checkIdentify(number))
            PTKRoot.showToast(BadNumberText);
        else
        {
            m_waitLayer.Active = true;
            // HttpService delivers a reply's override texts before the reply itself, so the
            // configuration has them by the time Answered runs.
            HttpService.postHttpRegister(
                number,
                name,
                CommonConfig.bundleId,
                new SrvRegisterListener(Answered, Failed),
                new SrvMessageListener(CommonConfig.getInstance().updateFromMaps)
            );
        }
    }

    private void Answered(RegisterResponseData reply)
    {
        // A "yes" that no user can be made of must not be announced as a success, nor replace the stored user;
        // the player is told that the server's answer was at fault, not the network.
        if (reply.isok && !UserService.isValidUser(reply.token, reply.accountType))
        {
            Refused(HttpService.BadReplyText, RegisterResponseData.createErrorData(HttpService.BadReplyText));
            return;
        }
        m_waitLayer.Active = false;
        Log.Info(reply.isok ? "postHttpRegister isok" : "postHttpRegister not valid id");
        // A plain "no" from the server also passes here, with its reply, so the listener can show
        // the server's own message.
        onResultListener?.OnCallback(reply.isok, reply);
        if (reply.isok)
            dismiss(withAnimation: true);
    }

    private void Failed(string message) => Refused(message, null);

    /// <summary>
    /// The shared end of the failures. A null reason means no usable reply arrived; a reason is
    /// given when the server said yes but the user was not valid. LimitTipDialog picks its toast by
    /// that difference.
    /// </summary>
    private void Refused(string message, RegisterResponseData? reason)
    {
        m_waitLayer.Active = false;
        Log.Error("RealNameDialog: postHttpRegister :" + message);
        onResultListener?.OnCallback(false, reason);
    }

    private sealed class State
    {
        public WeakReference<RealNameDialog>? realNameAndPhoneDialogWeakReference;
    }
}
