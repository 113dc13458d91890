namespace LanternFair.Services;

/// <summary>The app's identity at the developer's server, the server's roots and its endpoints.</summary>
public static class Constans
{
    public const string バンドル名 = "jp.nuvapp.vosk";
    public const string アプリ名 = "vosk";
    public const string バンドルバージョン = "1.0.5";
    public const string バージョン = "105";
    public const string OS = "android";

    /// <summary>The product's folder on the server.</summary>
    public const string AppBundle = "vosk";

    public const string AndroidInstalCheckURL = "access_a.php";
    public const string iOSInstalCheckURL = "access_i.php";
    public const string IxaPackageURL = "api/escape/ixapackage.php";
    public const string TwitterURL = "twitter/str.php";
    public const string LINEURL = "line/str.php";
    public const string ShareURL = "share/str.php";
    public const string LoadXML_a_URL = "init_and.php";
    public const string LoadXML_i_URL = "init_ios.php";
    public const string RegistryURL = "api/escape/appli_log.php";
    public const string EscapeBannerURL = "api/escape/escape_icon.php";

    public static readonly decimal DamagePopupMedium = 20;

    public static string and_aid => AppSettings.Get(nameof(and_aid));
    public static string ios_aid => AppSettings.Get(nameof(ios_aid));

    /// <summary>The primary server's root, ending in "/".</summary>
    public static string baseurl => Root(nameof(baseurl));

    /// <summary>The secondary server's root, ending in "/".</summary>
    public static string subbaseurl => Root(nameof(subbaseurl));

    public static string InstallCheck => baseurl + "api/escape/installcheck.php";
    public static string PolicyURL => baseurl + "api/template/escape/privacypolicy.html";

    private static string Root(string setting) => AppSettings.Get(setting).TrimEnd('/') + "/";
}
