/*
 * Decides whether a purchase may go on. checkPayLimit answers at once for foreign devices and
 * adults, fails when nobody is logged in, and otherwise asks the server. ApplyCaps turns the
 * reply's restriction type into an answer, in some cases only after the player has closed an
 * explaining dialog. The listener may be null; the dialogs still appear then, but nobody is told
 * the result.
 */
using static LanternFair.Compliance.PlayTimeKit;

namespace LanternFair.Compliance;

public sealed partial class PlayTimeCore
{
    private const string NoAccountText = "账户信息查询失败， 无法进行支付";

    public void checkPayLimit(int num, ISrvCheckPayListener? listener)
    {
        if (isForeign || currentUser is { accountType: USER_TYPE_ADULT })
            listener?.onResponse(new PayLimitResponseData(PAYMENT_RESTRICT_TYPE_NO_LIMIT));
        else if (currentUser is { } user)
        {
            // The lambda keeps this user, so the reply is judged by the age of the player who
            // asked, even if a logout happens meanwhile.
            var relay = new SrvCheckPayListener(
                reply => ApplyCaps(reply, user.age, listener),
                msg => listener?.onFail(msg)
            );
            HttpService.postCheckPayment(user.token, num, CommonConfig.bundleId, relay);
        }
        else if (listener is not null)
        {
            listener.onFail(NoAccountText);
            PTKRoot.showToast(NoAccountText);
        }
    }

    private static void ApplyCaps(PayLimitResponseData reply, int age, ISrvCheckPayListener? listener)
    {
        switch (reply.restrictType)
        {
            case PAYMENT_RESTRICT_TYPE_NO_LIMIT:
                Allow();
                break;
            case PAYMENT_RESTRICT_TYPE_SINGLE or PAYMENT_RESTRICT_TYPE_MONTH:
                var (title, text) = ExplainCap(reply.restrictType, age);
                // The game hears of the refusal once the player answers the dialog, and both
                // answers refuse.
                ShowPaymentTip(e_DialogType.PAYMENT_LIMIT, USER_RESTRICT_TYPE_DENY, title, text, Refuse);
                break;
            case PAYMENT_RESTRICT_TYPE_LIMIT:
                var caps = string.Join(
                    '\n',
                    Config.mentionMessage,
                    Config.payLimitDay8,
                    Config.payLimitDay15,
                    Config.payLimitDay17
                );
                // This type only informs: the caps of all age groups are shown, and either answer
                // lets the purchase go on.
                ShowPaymentTip(e_DialogType.DEFAULT, USER_RESTRICT_TYPE_LIMIT, Config.mentionTitle2, caps, Allow);
                break;
            default:
                // A type that the kit does not know forbids the purchase.
                Refuse();
                break;
        }

        void Allow() => listener?.onResponse(reply);

        void Refuse() => listener?.onFail($"restrictType:{reply.restrictType}");
    }

    private static (string Title, string Text) ExplainCap(int restrictType, int age)
    {
        // Reached when the age is 18 or more but the account type is not adult; no age cap fits
        // then.
        if (age >= AdultAge)
            return (Config.mentionTitle, "当前游戏暂时无法充值。");
        var single = restrictType == PAYMENT_RESTRICT_TYPE_SINGLE;
        // At age 12 a single-payment refusal gives payLimitDay15 with the regulation in front, and
        // a monthly one gives payLimitMonth15 alone. Under 8 the cap text is the same for both.
        var cap = age switch
        {
            < 8 => Config.payLimitDay8,
            < 16 => single ? Config.payLimitDay15 : Config.payLimitMonth15,
            _ => single ? Config.payLimitDay17 : Config.payLimitMonth17,
        };
        return (Config.mentionTitle2, single ? $"{Config.mentionMessage}\n{cap}" : cap);
    }

    private static void ShowPaymentTip(e_DialogType type, int restrictType, string title, string text, Action answer)
    {
        LimitTipDialog.forceClose();
        LimitTipDialog.showLimitTipDialog(type, restrictType, title, text, new OnLimitDialogListener(answer, answer));
    }
}
