/*
 * Passes ad requests to the Android bridge by method name and takes the answers as callbacks on a
 * component. One instance per run is held in the run's state; Instance creates it on first use,
 * and the lifecycle methods keep a second one from replacing it. Reward and interstitial requests
 * go through Show, which stores the caller's two callbacks for the later close or failure message.
 * Banner messages go to bannerListener instead.
 */
using LanternFair.Framework;

namespace com.pevrin.zorvanes.plugin;

/// <summary>Calls the Android-side ad bridge and receives its messages.</summary>
public class ZVADSDK : Component, IZVADSDKCallback
{
    public const string MGR_CLASS_NAME = "com.pevrin.zorvanes_adsdk.zvadsdkvelqbridge.VelqBridge";

    /// <summary>The object that the bridge sends its results to.</summary>
    public const string ObjectName = "ZVADVelqMgr";

    public IZVADSDKBannerCallback? bannerListener;

    /// <summary>
    /// Set when OnCreate accepts this component as the run's instance. It does not tell whether
    /// Initialize has been called on the bridge.
    /// </summary>
    private bool m_bInitialized;

    // The bridge's messages name no request, so they always go to the latest.
    private Action? successAction;
    private Action? failAction;

    /// <summary>
    /// SetBannerLayoutGravity sends these numbers to the bridge as they stand, so changing one
    /// changes what the bridge receives.
    /// </summary>
    public enum ZVADBannerGravity
    {
        TOP = 48,
        BOTTOM = 80,
    }

    public static ZVADSDK Instance => s_instance ??= new SceneObject(ObjectName).Add<ZVADSDK>();

    /// <summary>
    /// Asking this creates the instance if there is none yet, because it goes through Instance.
    /// </summary>
    public static bool Initialized => Instance.m_bInitialized;

    private static ZVADSDK? s_instance
    {
        get => Run.State<State>().Instance;
        set => Run.State<State>().Instance = value;
    }

    private static NativeClass Bridge => ThisDevice.Class(MGR_CLASS_NAME).Call<NativeClass>("GetInstance");

    public void Initialize() => Bridge.Call("initialize");

    public void SetBannerLayoutGravity(ZVADBannerGravity gravity) =>
        Bridge.Call("setBannerLayoutGravity", (int)gravity);

    /// <summary>
    /// A null map is sent as the empty text, so the bridge call keeps its two arguments.
    /// </summary>
    public void ReportCustomEvent(string eventId, Dictionary<string, string>? valueMap) =>
        Bridge.Call(
            "reportCustomEvent",
            eventId,
            valueMap is null ? "" : FrameworkUtils.JsonSerialize(valueMap, false)
        );

    public void ShowBannerAd() => Bridge.Call("showBannerAd");

    public void HideBannerAd() => Bridge.Call("hideBannerAd");

    public void ShowInterstitialAd(Action? success, Action? fail) => Show("showInterstitialAd", success, fail);

    public void ShowVideoAd(Action? success, Action? fail) => Show("showVideoAd", success, fail);

    public void ShowInterstitialAdWithTimeInterval(Action? success, Action? fail) =>
        Show("showInterstitialAdWithTimeInterval", success, fail);

    public void EnableDebugOutput() => Bridge.Call("enableDebugOutput");

    public void ShowTestPanel() => Bridge.Call("showTestPanel");

    public virtual void onShowSuccessCallback(string result) { }

    public virtual void onShowFailedCallback(string result)
    {
        Log.Info("onShowFailedCallback");
        if (failAction is null)
            Log.Info("onShowFailedCallback - failAction is null");
        else
            failAction();
    }

    public virtual void onADCompleteCallback(string result) => Log.Info("onADCompleteCallback");

    public virtual void onADClickCallback(string result) => Log.Info("onADClickCallback");

    /// <summary>
    /// The success callback runs when the ad closes, not at onShowSuccessCallback or
    /// onADCompleteCallback, which leave it alone.
    /// </summary>
    public virtual void onADCloseCallback(string result)
    {
        Log.Info("onADCloseCallback");
        successAction?.Invoke();
    }

    public void onBannerLoadedCallback(string result) { }

    public void onBannerShowCallback(string result) => bannerListener?.onBannerShow(result);

    public void onBannerCloseCallback(string result) => bannerListener?.onBannerClose(result);

    public void onBannerErrorCallback(string result) => bannerListener?.onBannerError(result);

    /// <summary>
    /// The first component to get here claims the slot. A later one finds another instance there,
    /// destroys its own object and returns before it is kept or marked as initialized.
    /// </summary>
    protected override void OnCreate()
    {
        if ((s_instance ??= this) != this)
        {
            Object.Destroy();
            return;
        }
        World.Keep(Object);
        m_bInitialized = true;
    }

    /// <summary>
    /// Claims the slot again if it has become empty, and leaves another instance in place.
    /// </summary>
    protected override void OnSwitchOn() => s_instance ??= this;

    protected override void OnDestroy()
    {
        // A duplicate that is being destroyed must not clear the slot of the instance that stays,
        // hence the comparison.
        if (s_instance == this)
            s_instance = null;
    }

    private void Show(string method, Action? success, Action? fail)
    {
        (successAction, failAction) = (success, fail);
        // Called after both callbacks are stored, so an answer that comes during this call already
        // finds the new pair.
        Bridge.Call(method);
    }

    private sealed class State
    {
        public ZVADSDK? Instance;
    }
}
