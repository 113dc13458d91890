/*
 * Takes a player from the stored token to a running session. login clears the previous session and
 * then picks one of four ways: a foreign device is let in at once, an unregistered player gets the
 * registration dialog, a stored adult is admitted locally, and anyone else is checked by the
 * server. The registration and retry dialogs call login again, so the cycle goes on until the
 * player is admitted or quits. The listener hears only of success; failures end in a dialog.
 */
using static LanternFair.Compliance.PlayTimeKit;

namespace LanternFair.Compliance;

public sealed partial class PlayTimeCore
{
    // Stands in for a user on a foreign device; it is never stored or sent.
    private const string ForeignToken = "00000000000000000000000000000000";
    private const int AdultAge = 18;

    public void login(ISrvLoginListener loginListener)
    {
        // A foreign device gets no store file.
        var token = isForeign ? ForeignToken : UserService.getLastestToken();
        // What the earlier session left on screen and its timer go first, so that no old tick can
        // deny the new player.
        LimitTipDialog.forceClose();
        PlayTimePlatform.dismissCountTimePopSimple();
        CountTimeService.stop();
        // Without this, resetUserInfo would write the new token into the previous player's object
        // instead of loading the right one.
        if (currentUser is not null)
            logout();

        // No current user is set on this way; checkPayLimit therefore tests isForeign by itself.
        if (isForeign)
        {
            Log.Warning("PlayTimeCore:海外用户跳过登录流程");
            ShowProgress(false);
            loginListener.onResponse(Unrestricted(token));
        }
        else if (FindRegistered(token) is not { } stored)
            firstRegister(loginListener);
        else if (stored.accountType > USER_TYPE_YOUNG)
            AdmitAdult(token, stored.age, loginListener);
        else
            AskServer(token, loginListener);
    }

    public void firstRegister(ISrvLoginListener loginListener)
    {
        ShowProgress(false);
        if (currentUser is not null)
            logout();
        Log.Warning("PlayTimeCore:注册实名认证");
        LimitTipDialog.forceClose();
        LimitTipDialog.showLimitTipDialog(
            e_DialogType.REAL_NAME_REGISTER,
            USER_RESTRICT_TYPE_DENY,
            Config.mentionTitle2,
            Config.unidentifyMessage,
            new OnLimitDialogListener(Registered, handleExit)
        );

        void Registered()
        {
            // The login that follows reads the token and the stored user afresh, so its way
            // depends on what UserService holds by then.
            saveUserInfo();
            login(loginListener);
        }
    }

    /// <summary>Tells anyone but an adult what applies to them. The count-down label shows once they have read it.</summary>
    public void showLoginMessage(int accountType, int age, int restrictType)
    {
        if (accountType >= USER_TYPE_ADULT)
            return;
        // An unknown type comes first, whatever the restriction. A teen (2) with DENY gets the
        // deny text, and with LIMIT the regulation followed by the permitted hours.
        var (type, text) =
            accountType <= USER_TYPE_UNKNOWN ? (e_DialogType.REAL_NAME_REGISTER, Config.unidentifyMessage)
            : restrictType == USER_RESTRICT_TYPE_DENY ? (e_DialogType.TIME_LIMIT, Config.denyLoginMessage)
            : (e_DialogType.TIME_LIMIT, Config.mentionMessage + Config.strictLoginMessage);
        // Both answers count as having read the message, so it cannot be declined.
        var listener = new OnLimitDialogListener(Acknowledge, Acknowledge);
        LimitTipDialog.showLimitTipDialog(type, restrictType, Config.mentionTitle2, text, listener);

        static void Acknowledge() => PlayTimePlatform.SetLoginComplete(true);
    }

    public void startCountDown(int rescrictType)
    {
        // DENY and NO_LIMIT start no count-down. The server time must have been synchronised
        // before, as the time left is worked out from it.
        if (rescrictType == USER_RESTRICT_TYPE_LIMIT && currentUser is { accountType: <= USER_TYPE_YOUNG })
            CountTimeService.start(getServerTime());
    }

    /// <summary>
    /// Null means that a registration is needed: the token is invalid, has no stored user, belongs
    /// to a user of unknown type, or the stored user's own token is invalid.
    /// </summary>
    private static UserData? FindRegistered(string token) =>
        UserService.validateToken(token)
        && UserService.getUserData(token) is { accountType: not USER_TYPE_UNKNOWN } user
        && UserService.validateToken(user.token)
            ? user
            : null;

    private static LoginResponseData Unrestricted(string token) =>
        new(token, isok: true, USER_TYPE_ADULT, AdultAge, USER_RESTRICT_TYPE_NO_LIMIT);

    private static void ShowProgress(bool waiting) => PTKRoot.GetInstance().showProgressLayer(waiting);

    /// <summary>
    /// Needs no request, so neither the texts nor the server time are refreshed. The user is set
    /// before the listener is called, so getCurrentUser already works inside it.
    /// </summary>
    private void AdmitAdult(string token, int age, ISrvLoginListener loginListener)
    {
        ShowProgress(false);
        resetUserInfo(token, USER_TYPE_ADULT, age);
        CountTimeService.stop();
        loginListener.onResponse(Unrestricted(token));
        PTKRoot.GetInstance().ByeBye();
    }

    private void AskServer(string token, ISrvLoginListener loginListener)
    {
        ShowProgress(true);
        HttpService.postHttpLogin(
            token,
            CommonConfig.bundleId,
            new SrvLoginListener(Answered, Failed),
            new SrvMessageListener(Config.updateFromMaps)
        );

        void Answered(LoginResponseData reply)
        {
            ShowProgress(false);
            // TryAdmit runs only for a positive reply. A positive reply with an invalid user type
            // ends in the retry dialog too.
            if (reply.isok && TryAdmit(token, reply))
                loginListener.onResponse(reply);
            else
            {
                Log.Warning("PlayTimeCore:不能验证实名信息");
                OfferRetry("无法验证实名信息", loginListener);
            }
        }

        void Failed(string reason)
        {
            ShowProgress(false);
            OfferRetry("无法连接至账户服务器", loginListener);
        }
    }

    /// <summary>Starts the session that the reply describes, unless its user type is none that the kit knows.</summary>
    private bool TryAdmit(string token, LoginResponseData reply)
    {
        Log.Warning("PlayTimeCore:尝试登陆");
        resetUserInfo(token, reply.accountType, reply.age);
        syncServerTime(reply.srvTime);
        // setUser leaves no current user when UserService rejects the token or type; that is how
        // the refusal shows here.
        if (currentUser is null)
            return false;
        LimitTipDialog.forceClose();
        showLoginMessage(reply.accountType, 0, reply.restrictType);
        // Comes after the message: outside the evening hour, start ends in showDenyPopup, which
        // closes that message and shows its own dialog.
        startCountDown(reply.restrictType);
        return true;
    }

    private void OfferRetry(string text, ISrvLoginListener loginListener) =>
        LimitTipDialog.showLimitTipDialog(
            e_DialogType.LOGIN_RETRY,
            USER_RESTRICT_TYPE_DENY,
            "温馨提示",
            text,
            new OnLimitDialogListener(() => login(loginListener), handleExit)
        );
}
