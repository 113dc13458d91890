/*
 * Keeps the state that the login and payment code share: the current user, the foreign flag, the
 * server time and the game's callback. init sets the callback and finds the region, and has to run
 * before a login. resetUserInfo then creates or updates the user and stores it through
 * UserService, and logout stores it once more and forgets it.
 */
using static LanternFair.Compliance.PlayTimeKit;

namespace LanternFair.Compliance;

/// <summary>The kit's session: who is playing, where, and at what time by the server's clock.</summary>
public sealed partial class PlayTimeCore
{
    private IPlayTimeCallback? protectCallBack;
    private bool inited;
    private bool isForeign;
    private long m_SrvTime;

    public UserData? currentUser { get; private set; }

    private static CommonConfig Config => CommonConfig.getInstance();

    public static PlayTimeCore getInstance() => Run.State<PlayTimeCore>();

    public void init(IPlayTimeCallback? protectCallBack)
    {
        Log.Info($"[{DEBUG_LOG_TAG}]PlayTimeCore initialized");
        setPlayTimeCallback(protectCallBack);
        inited = true;
        // Only switches the flag on: on a Chinese device an earlier setForeign(true) stays in
        // force.
        if (!isChineseUser())
            setForeign(true);
    }

    /// <summary>
    /// In the editor the region plug-in is not called at all.
    /// </summary>
    public bool isChineseUser() => ThisDevice.IsEditor || RegionDection.GetCurrentLocale() == "CN";

    /// <summary>No limits apply on a foreign device.</summary>
    public void setForeign(bool foreign)
    {
        isForeign = foreign;
        // Switching back to false does not restart the count-down; that takes a new login.
        if (foreign)
            CountTimeService.stop();
    }

    public void setPlayTimeCallback(IPlayTimeCallback? callback) => protectCallBack = callback;

    public UserData? getCurrentUser() => currentUser;

    public string getBundleID() => CommonConfig.bundleId;

    public void handleExit() => protectCallBack?.onQuitGameProcess();

    /// <summary>
    /// Only code 500 reaches the game; other codes are dropped.
    /// </summary>
    public void handleMessage(int type, string msg)
    {
        if (type == CALLBACK_CODE_LOGIN_SUCCESS)
            protectCallBack?.onPlayTimeResult(type, msg);
    }

    /// <summary>Keeps the server's time in seconds, or the device's when the server gave none.</summary>
    public void syncServerTime(long srvTime) =>
        m_SrvTime = srvTime > 0 ? srvTime : JavaDate.GetSystemCurrentTimeMillis() / 1000;

    /// <summary>
    /// Returns the time of the last synchronisation, which does not advance by itself. If there was
    /// none, the device's time is taken and kept.
    /// </summary>
    public long getServerTime()
    {
        syncServerTime(m_SrvTime);
        return m_SrvTime;
    }

    public void logout()
    {
        // Before init this does nothing, and the current user stays.
        if (!inited)
            return;
        CountTimeService.stop();
        if (!isForeign)
            saveUserInfo();
        currentUser = null;
    }

    public void resetUserInfo(string userToken, int accountType, int age)
    {
        if (currentUser is null)
            setUser(userToken, accountType);
        // Still null if setUser rejected the token or type; nothing is changed or stored then.
        if (currentUser is { } user)
            (user.token, user.age, user.accountType) = (userToken, age, accountType);
        saveUserInfo();
    }

    public void setUser(string userToken, int userType)
    {
        if (!UserService.isValidUser(userToken, userType))
        {
            Log.Info("PlayTimeKit用户类型非法");
            currentUser = null;
            return;
        }
        // A stored record is preferred to a new one, and a user already present is kept.
        currentUser ??= UserService.getUserData(userToken) ?? new UserData(userToken);
        currentUser.accountType = userType;
    }

    public void saveUserInfo()
    {
        if (currentUser is null)
            return;
        UserService.setCurrentToken(currentUser.token);
        UserService.saveUser(currentUser);
    }
}
