namespace LanternFair.Services;

/// <summary>Display facts for the layout code, mirrored in the preferences.</summary>
public static class DeviceInfo
{
    public static int Dpi
    {
        get => Own.Dpi;
        set => Own.Dpi = value;
    }

    public static float DpiRatio
    {
        get => Own.DpiRatio;
        set => Own.DpiRatio = value;
    }

    public static float WebDpiRatio
    {
        get => Own.WebDpiRatio;
        set => Own.WebDpiRatio = value;
    }

    public static bool IsTablet
    {
        get => Own.IsTablet;
        set => Own.IsTablet = value;
    }

    public static int GetAndroidAPILevel
    {
        get => Own.ApiLevel;
        set => Own.ApiLevel = value;
    }

    public static string GetAndroidType
    {
        get => Own.AndroidType;
        set => Own.AndroidType = value;
    }

    public static string GetiPhoneType
    {
        get => Own.IPhoneType;
        set => Own.IPhoneType = value;
    }

    private static State Own => Run.State<State>();

    /// <summary>Fills in and stores the display values, unless a ratio is already set.</summary>
    public static void GetDispInfo() => Own.FillDisplayValues();

    public static void GetSystemInfo() { }

    public static void GetAndroidRatio(int densitydpi) =>
        (DpiRatio, WebDpiRatio) = densitydpi switch
        {
            120 => (1.333f, 0.75f),
            240 => (0.666f, 1.5f),
            320 => (0.5f, 2f),
            480 => (0.333f, 3f),
            640 => (0.25f, 4f),
            _ => (1f, 1f),
        };

    /// <summary>The name under which a model is sold.</summary>
    public static string AppleDeviceType(string type) =>
        type switch
        {
            "iPhone4,1" => "iPhone4S",
            "iPhone5,1" or "iPhone5,2" => "iPhone5",
            "iPhone5,3" or "iPhone5,4" => "iPhone5c",
            "iPhone6,1" or "iPhone6,2" => "iPhone5s",
            "iPhone7,1" => "iPhone6 Plus",
            "iPhone7,2" => "iPhone6",
            "iPhone8,1" => "iPhone6s",
            "iPhone8,2" => "iPhone6s Plus",
            "iPad1,1" => "iPad",
            "iPad2,1" or "iPad2,3" or "iPad2,4" => "iPad2",
            "iPad2,5" or "iPad2,6" or "iPad2,7" => "iPad mini",
            "iPad3,1" or "iPad3,2" or "iPad3,3" => "iPad 3rd",
            "iPad3,4" or "iPad3,5" or "iPad3,6" => "iPad 4th",
            "iPad4,1" or "iPad4,2" or "iPad4,3" => "iPad Air",
            "iPad4,4" or "iPad4,5" or "iPad4,6" => "iPad mini2",
            "iPad4,7" or "iPad4,8" or "iPad4,9" => "iPad mini3",
            "iPad5,1" or "iPad5,2" => "iPad mini4",
            "iPad5,3" or "iPad5,4" => "iPad Air2",
            "iPad6,7" or "iPad6,8" => "iPad Pro",
            _ => "iPhone4(Unknown)",
        };

    private sealed class State
    {
        public int Dpi = Preferences.GetInt("Dpi");
        public float DpiRatio;
        public float WebDpiRatio;
        public bool IsTablet;
        public int ApiLevel;
        public string AndroidType = "";
        public string IPhoneType = "iPhone4S";

        public State()
        {
            FillDisplayValues();
            Log.Info(FormattableString.Invariant($"Dpi->{Dpi}/DpiRatio->{DpiRatio}/WebDpiRatio->{WebDpiRatio}"));
        }

        public void FillDisplayValues()
        {
            if (DpiRatio > 0)
                return;
            (DpiRatio, WebDpiRatio, IsTablet) = (0.5f, 2, false);
            Preferences.SetFloat("DpiRatio", DpiRatio);
            Preferences.SetFloat("WebDpiRatio", WebDpiRatio);
            Preferences.SetString("istablet", "false");
        }
    }
}
