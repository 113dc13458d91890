namespace LanternFair.Compliance;

/// <summary>The kit as a game sees it: call <see cref="init"/>, then <see cref="login"/>, once at each start.</summary>
public static class PlayTimeKit
{
    public const int USER_TYPE_UNKNOWN = 0;
    public const int USER_TYPE_CHILD = 1;
    public const int USER_TYPE_TEEN = 2;
    public const int USER_TYPE_YOUNG = 3;
    public const int USER_TYPE_ADULT = 4;

    public const int CALLBACK_CODE_LOGIN_SUCCESS = 500;
    public const int CALLBACK_CODE_SWITCH_ACCOUNT = 1000;
    public const int CALLBACK_CODE_TIME_LIMIT = 1030;
    public const int CALLBACK_CODE_USER_TYPE_CHANGED = 1500;
    public const int CALLBACK_CODE_PTK_WINDOW_SHOWN = 2000;
    public const int CALLBACK_CODE_PTK_WINDOW_DISMISS = 2500;

    public const int USER_RESTRICT_TYPE_NO_LIMIT = 0;
    public const int USER_RESTRICT_TYPE_DENY = 1;
    public const int USER_RESTRICT_TYPE_LIMIT = 2;

    public const int PAYMENT_RESTRICT_TYPE_NO_LIMIT = 0;
    public const int PAYMENT_RESTRICT_TYPE_SINGLE = 1;
    public const int PAYMENT_RESTRICT_TYPE_MONTH = 2;
    public const int PAYMENT_RESTRICT_TYPE_LIMIT = 3;

    public const string DEBUG_LOG_TAG = "PlayTimeKit";

    /// <summary>What the kit asks of the game.</summary>
    public interface IPlayTimeCallback
    {
        void onPlayTimeResult(int resultCode, string msg);

        /// <summary>The player must stop: end the app.</summary>
        void onQuitGameProcess();
    }

    public static bool isinitialized => Run.State<State>().Initialized;

    private static PlayTimeCore Core => PlayTimeCore.getInstance();

    /// <summary>Starts the kit; a later call only replaces the bundle id. A failing region query is not caught.</summary>
    public static void init(string bundleId, IPlayTimeCallback? protectCallBack)
    {
        CommonConfig.bundleId = bundleId;
        if (protectCallBack is null)
            Log.Warning($"[{DEBUG_LOG_TAG}]PlayTimeKit init fail, protectCallBack null");
        if (isinitialized)
            return;
        new SceneObject(nameof(PTKLifecycle)).Add<PTKLifecycle>();
        Core.init(protectCallBack);
        Run.State<State>().Initialized = true;
    }

    /// <summary>Answers once the player is known. Until then the kit's dialogs offer to try again or to quit.</summary>
    public static void login(ISrvLoginListener loginListener) => Core.login(loginListener);

    /// <summary>A response lets a purchase of that amount go on; a failure forbids it.</summary>
    public static void checkPayLimit(int num, ISrvCheckPayListener? listener) => Core.checkPayLimit(num, listener);

    public static void setForeign(bool isForeign) => Core.setForeign(isForeign);

    public static UserData? getCurrentUser() => Core.getCurrentUser();

    /// <summary>Forgets every user, so that the next login begins with a registration.</summary>
    public static void DeleteData() => UserService.clearLocalUsers();

    public static void onPause()
    {
        if (isinitialized)
            CountTimeService.onPause();
    }

    public static void onResume()
    {
        if (isinitialized)
            CountTimeService.onResume();
    }

    private sealed class State
    {
        public bool Initialized;
    }
}
