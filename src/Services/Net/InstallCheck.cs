using System.Globalization;

namespace LanternFair.Services;

/// <summary>Makes the install identifier, which the play log needs before it sends anything.</summary>
public sealed class InstallCheck : Component
{
    /// <summary>The preference that holds the identifier, enciphered.</summary>
    public const string CookieKey = "クッキー";

    public static InstallCheck instance => Own.Instance;
    public static bool IsDone => Own.IsDone;
    public static bool IsTimeout => Own.IsTimeout;

    // Like the first use of any static member, the first look at the state makes the component's object.
    private static State Own => Run.State<State>();

    /// <summary>The check itself has no steps: installs are not reported to the server.</summary>
    public static IEnumerator<Wait> IEexecution()
    {
        _ = Own;
        return Enumerable.Empty<Wait>().GetEnumerator();
    }

    /// <summary>The identifier as it is stored. The first call makes it.</summary>
    public static string CookieCreate()
    {
        _ = Own;
        if (!Preferences.Has(CookieKey))
        {
            var now = Time.Clock.GetLocalNow().ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
            var digest = ZVCoreUtils.GetMD5Hash($"{Draw(100, 200)}{Draw(300, 400)}{Draw(500, 600)}{now}");
            Preferences.SetString(CookieKey, Crypt.Encrypt("sm" + digest[1..21]));
        }
        return Preferences.GetString(CookieKey);
    }

    private static int Draw(int least, int most) => least + Chance.Below(most - least + 1);

#pragma warning disable IDE0051 // ResponceCheckForTimeOutWWW and Fail: the identifier maker's time limit for a request and its failure step (IsDone cleared), which have no callers yet.
    private static IEnumerator<Wait> ResponceCheckForTimeOutWWW(WebRequest www, float timeout) =>
        www.Within(timeout, timedOut => Own.IsTimeout = timedOut).GetEnumerator();

    private static void Fail() => Own.IsDone = false;
#pragma warning restore IDE0051

    private sealed class State
    {
        public readonly InstallCheck Instance = new SceneObject(nameof(InstallCheck)).Add<InstallCheck>();
        public bool IsDone;
        public bool IsTimeout;
    }
}
