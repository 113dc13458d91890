namespace LanternFair.Services;

/// <summary>Holds the product's address on the developer's server, and a probe that can move it to the secondary one.</summary>
public sealed class ServerExamination : Component
{
    /// <summary>Ends in "/".</summary>
    public static string BaseURL => Own.BaseURL;

    /// <summary>The last probe found the server.</summary>
    public static bool IsDone => Own.IsDone;
    public static bool IsTimeout => Own.IsTimeout;

    private static State Own => Run.State<State>();

    /// <summary>The probe, for the caller to start.</summary>
    public static IEnumerator<Wait> IRequestWWW()
    {
        if (ProbeAddress() is not { } address)
        {
            UseSecondary();
            yield break;
        }

        using var request = WebRequest.Get(address.AbsoluteUri);
        var waits = request.Within(RequestWaits.TimeLimit, timedOut => Own.IsTimeout = timedOut);
        yield return Own.Runner.StartRoutine(waits.GetEnumerator());

        Own.IsDone = request is { IsDone: true, Error: null };
        if (IsDone)
            yield break;
        UseSecondary();
        Log.Warning(
            request.IsDone
                ? $"エラーが発生しました。\n{Constans.subbaseurl}に切り替えます。\n{request.Error}"
                : $"通信がタイムアウトしました\n{Constans.subbaseurl}に切り替えます。"
        );
    }

    /// <summary>Null, with an error in the log, when the server's root in the settings is no address.</summary>
    private static Uri? ProbeAddress()
    {
        try
        {
            return new Uri($"{BaseURL}{Constans.LoadXML_a_URL}?version={Constans.バージョン}");
        }
        catch (UriFormatException exception)
        {
            Log.Error("サーバーと通信できません、ファイルの確認をして下さい。\n" + exception.Message);
            return null;
        }
    }

    private static void UseSecondary() => (Own.IsDone, Own.BaseURL) = (false, ProductFolder(Constans.subbaseurl));

    private static string ProductFolder(string root) => root + Constans.AppBundle + "/";

    private sealed class State
    {
        public readonly ServerExamination Runner = new SceneObject(nameof(ServerExamination)).Add<ServerExamination>();
        public string BaseURL = ProductFolder(Constans.baseurl);
        public bool IsDone;
        public bool IsTimeout;

        public State() => World.Keep(Runner.Object);
    }
}
