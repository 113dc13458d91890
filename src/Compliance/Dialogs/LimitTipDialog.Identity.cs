/*
 * Connects the tip dialog with the real-name dialog and acts on the outcome. Register serves the
 * confirm button of a registration notice, SwitchIdentity the account switch shown when play is
 * denied. Both pass a callback that either shows why the attempt failed or gives the new token,
 * type and age to the core.
 */
using static LanternFair.Compliance.PlayTimeKit;

namespace LanternFair.Compliance;

public sealed partial class LimitTipDialog
{
    /// <summary>
    /// A reply of unknown type is classed by its age, so the label and the adult check work from
    /// the same type.
    /// </summary>
    private static int UserType(RegisterResponseData reply) =>
        reply.accountType == USER_TYPE_UNKNOWN ? UserService.getUserTypeByAge(reply.age) : reply.accountType;

    private static string UserLabel(RegisterResponseData reply) =>
        UserType(reply) switch
        {
            USER_TYPE_UNKNOWN => "未认证用户",
            USER_TYPE_CHILD => "8岁以下未成年用户",
            USER_TYPE_TEEN => "16岁以下未成年用户",
            USER_TYPE_YOUNG => "18岁以下未成年用户",
            USER_TYPE_ADULT => "成年人用户",
            _ => "",
        };

    private static void ShowFailure(RegisterResponseData? reply, string whenUnexplained) =>
        showToast(
            reply is null ? "无法完成实名认证，请确认网络情况并稍后重试。"
            : TextUtils.isEmpty(reply.msg) ? whenUnexplained
            : reply.msg
        );

    private void Register() =>
        RealNameDialog.openRealNameDialog(
            e_DialogStrictType.Cancelable,
            new RealNameCallbackListener(OnRegistered),
            new BackPressListener(() => showLimitTipDialog(dialogType, restrictType, title, content, onResultListener))
        );

    private void OnRegistered(bool isok, RegisterResponseData? reply)
    {
        if (!isok || reply?.token is not { } token)
        {
            ShowFailure(reply, RealNameDialog.BadNumberText);
            return;
        }
        Core.saveUserInfo();
        Core.syncServerTime(reply.srvTime);
        Core.resetUserInfo(token, reply.accountType, reply.age);
        showToast("实名认证成功，当前帐号为" + UserLabel(reply));
        // The listener hears of the success before this dialog is dismissed.
        onResultListener?.onPositiveButtonClicked();
        dismiss(withAnimation: true);
    }

    private void SwitchIdentity() =>
        RealNameDialog.openRealNameDialog(e_DialogStrictType.ByApi, new RealNameCallbackListener(OnSwitched));

    private void OnSwitched(bool isok, RegisterResponseData? reply)
    {
        if (!isok || reply?.token is not { } token)
        {
            ShowFailure(reply, "无法完成实名认证，请稍后重试。");
            return;
        }
        Core.resetUserInfo(token, reply.accountType, reply.age);
        // Both tests must hold. A reply typed as adult with age 17 takes the other branch: the
        // dialog stays open and still denies play, because its own type and restriction have not
        // changed.
        if (UserType(reply) == USER_TYPE_ADULT && reply.age > 17)
        {
            showToast("实名认证成功，\n当前帐号为" + UserLabel(reply));
            dismiss(withAnimation: true);
        }
        else
        {
            showToast("实名认证成功。");
            LayOut();
        }
    }
}
