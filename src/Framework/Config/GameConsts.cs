/*
 * Combines fixed command codes with values worked out at each access, from App.json through
 * AppSettings or from ThisDevice. The store and privacy pages depend on the platform, and one that
 * is neither Android nor iPhone gets PublisherSite.
 */
namespace LanternFair.Framework;

/// <summary>The app's identity, its pages, and the codes of the native commands.</summary>
public static class GameConsts
{
    public const int OnLogin = 1000;
    public const int OpenCadpa = 1001;
    public const int OpenMoment = 1002;
    public const int UnlockAchievement = 1003;
    public const int ShowAchievement = 1004;

    public static string BUNDLE_ID => ThisDevice.BundleId;
    /// <summary>
    /// The property's own name is the key in App.json, here and wherever nameof is passed, so
    /// renaming the property means renaming the key.
    /// </summary>
    public static string APP_NAME => AppSettings.Get(nameof(APP_NAME));
    public static string IOS_APPSTORE_APP_ID => AppSettings.Get(nameof(IOS_APPSTORE_APP_ID));
    public static string ADMOB_APP_ID => AppSettings.Get(nameof(ADMOB_APP_ID));

    /// <summary>
    /// The iPhone address is built before StorePage looks at the platform, so its settings are read
    /// on Android too.
    /// </summary>
    public static string GAME_INFO_URL => StorePage($"itms-apps://{AppStoreHost}/app/id{IOS_APPSTORE_APP_ID}");

    public static string GAME_REVIEW_URL =>
        StorePage(
            $"https://{AppStoreHost}/WebObjects/MZStore.woa/wa/viewContentsUserReviews"
                + $"?id={IOS_APPSTORE_APP_ID}&pageNumber=0&sortOrdering=2&mt=8"
        );

    /// <summary>The privacy policy.</summary>
    public static string GAME_PP_URL =>
        ThisDevice.Platform switch
        {
            DevicePlatform.Android when ZVCoreUtils.GetGameConf().IsCn => AppSettings.Get("PublisherPrivacyPage"),
            DevicePlatform.Android => AppSettings.Get("PartnerPrivacyPage"),
            DevicePlatform.IPhone => AppSettings.Get("IPhonePrivacyPage"),
            _ => PublisherSite,
        };

    private static string AppStoreHost => AppSettings.Get(nameof(AppStoreHost));
    private static string PublisherSite => AppSettings.Get(nameof(PublisherSite));

    private static string StorePage(string onIPhone) =>
        ThisDevice.Platform switch
        {
            DevicePlatform.Android => "market://details?id=" + BUNDLE_ID,
            DevicePlatform.IPhone => onIPhone,
            _ => PublisherSite,
        };
}
