using LanternFair.Services;

namespace IxaTransmission;

/// <summary>Sends the play log: only when an install identifier is stored, and never troubling the player.</summary>
public sealed partial class DataTransmission : Component
{
    public static Action? SuccessAction
    {
        get => Own.SuccessAction;
        set => Own.SuccessAction = value;
    }

    public static Action? ErrAction
    {
        get => Own.ErrAction;
        set => Own.ErrAction = value;
    }

    public static bool IsDone => Own.IsDone;
    public static bool IsTimeout => Own.IsTimeout;

    private static State Own => Run.State<State>();

    private static string Cookie => Preferences.GetString(InstallCheck.CookieKey);

    /// <summary>The log's endpoint is shared by all products, so it lies beside the product's folder.</summary>
    public static IEnumerator<Wait> LogToServer(params PostData[] postdata)
    {
        var root = ServerExamination.BaseURL.TrimEnd('/');
        if (root.EndsWith("/" + Constans.AppBundle, StringComparison.Ordinal))
            root = root[..^Constans.AppBundle.Length];
        return IPostRequest(root + Constans.RegistryURL, postdata);
    }

    public static IEnumerator<Wait> IPostRequest(string url, params PostData[] postdata)
    {
        if (!MaySend())
            yield break;
        var form = new WebForm
        {
            { "hash", Cookie },
            { "os", Constans.OS },
            { "aid", GetAID() },
        };
        foreach (var field in postdata.Where(field => field.Value is string or int))
            form.Add(field.Key, FormattableString.Invariant($"{field.Value}"));

        using var www = WebRequest.Post(url, form);
        foreach (var wait in ResponceCheckForTimeOutWWW(www, RequestWaits.TimeLimit))
            yield return wait;
        if (!www.IsDone)
            yield break;
        Log.Info("www.text-------->" + www.Text);
        Report(www, nameof(IPostRequest));
    }

    public static IEnumerator<Wait> IGetRequest(string url, params GetData[] getdata)
    {
        if (!MaySend())
            yield break;
        GetData[] fields = [new("os", Constans.OS), new("aid", GetAID()), .. getdata];
        url += "?hash=" + Uri.EscapeDataString(Cookie) + string.Concat(fields.Select(field => field.Escaped()));
        Log.Info("DataTransmission-->IGetRequest：" + url);

        using var www = WebRequest.Get(url);
        foreach (var wait in ResponceCheckForTimeOutWWW(www, RequestWaits.TimeLimit))
            yield return wait;
        if (www.IsDone)
            Report(www, nameof(IGetRequest));
    }

    private static IEnumerable<Wait> ResponceCheckForTimeOutWWW(WebRequest www, float timeout) =>
        www.Within(timeout, timedOut => Own.IsTimeout = timedOut);

    private static string GetAID() => Constans.and_aid;

    private static bool MaySend()
    {
        if (!Preferences.Has(InstallCheck.CookieKey))
            return false;
        if (GetAID() == "")
            Log.Warning("aid None!!!");
        return GetAID() != "";
    }

    private static void Report(WebRequest www, string operation)
    {
        if (www.Error is null)
            SuccessAction?.Invoke();
        else
        {
            ErrAction?.Invoke();
            Log.Warning($"DataTransmission-->{operation} Warning!!!\n{www.Error}");
        }
    }

#pragma warning disable IDE0051 // Fail: the one operation that clears IsDone; the exchange keeps it as its failure step, though nothing calls it.
    private static void Fail() => Own.IsDone = false;
#pragma warning restore IDE0051

    private sealed class State
    {
        public Action? SuccessAction;
        public Action? ErrAction;
        public bool IsDone;
        public bool IsTimeout;
    }
}
