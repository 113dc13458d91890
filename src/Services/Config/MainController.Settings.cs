using System.Runtime.CompilerServices;

namespace LanternFair.Services;

public sealed partial class MainController
{
    public static string ANDROID_STORE_URL => Setting();
    public static string iOS_STORE_URL => Setting();
    public static string LINE_URL => Setting();
    public static string TWITTER_URL => Setting();
    public static string DEVELOPPER_iOS_URL => Setting();
    public static string DEVELOPPER_ANDROID_URL => Setting();
    public static string PRIVASY_URL => Setting();

    public static string APPNAME => Setting();
    public static string APPNAMEEN => Setting();
    public static string BUNDLE => Setting();
    public static string DOMAIN => Setting();
    public static string MAIL_ADDRESS => Setting();
    public static string SNSMESSAGE => Setting();

    public static string MAX_IOS_REWARD => Setting();
    public static string MAX_ANDROID_REWARD => Setting();
    public static string MAX_IOS_INTERSTITIAL => Setting();
    public static string MAX_ANDROID_INTERSTITIAL => Setting();
    public static string MAX_IOS_BANNER => Setting();
    public static string MAX_ANDROID_BANNER => Setting();
    public static string MAX_IOS_MREC => Setting();
    public static string MAX_ANDROID_MREC => Setting();

    public static string ADMOB_IOS_REWARD_CODE => Setting();
    public static string ADMOB_IOS_INTERSTITIAL_CODE => Setting();
    public static string ADMOB_IOS_BANNER_CODE => Setting();
    public static string ADMOB_IOS_RECTANGLE_CODE => Setting();
    public static string ADMOB_ANDROID_REWARD_CODE => Setting();
    public static string ADMOB_ANDROID_INTERSTITIAL_CODE => Setting();
    public static string ADMOB_ANDROID_BANNER_CODE => Setting();
    public static string ADMOB_ANDROID_RECTANGLE_CODE => Setting();

    private static string Setting([CallerMemberName] string name = "") => AppSettings.Get(name);
}
