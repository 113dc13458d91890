using System.Text.Json;

namespace LanternFair.Services;

/// <summary>The start-up settings. They count as complete from the start; a request can bring the server's.</summary>
public sealed class AppInit : Component
{
    private const float RetrySeconds = 10;

    public string url = "";
    public bool isTenjin;
    public bool is_jisha_webview;
    public bool isComplete;

    /// <summary>Asks the server until it gives a usable answer.</summary>
    public IEnumerator<Wait> RequestSettings()
    {
        while (true)
        {
            Log.Info("自社サーバーへリクエスト送信");
            using var request = WebRequest.Get(url);
            yield return request.UntilDone;
            if (request.Error is null && request.Text != "" && TryApply(request.Text))
                yield break;
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    /// <summary>What the component does on creation, open to any caller: the settings count as complete.</summary>
    public void OnCreated() => isComplete = true;

    protected override void OnCreate() => OnCreated();

    private static InitData? Parse(string reply)
    {
        try
        {
            return FrameworkUtils.JsonDeserialize<InitData>(reply);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private bool TryApply(string reply)
    {
        if (Parse(reply) is not { } data)
        {
            Log.Info("データが不正");
            return false;
        }

        Log.Info($"{reply}    {data.pause_limit_secound} {data.menu_limit_secound} {data.menu_limit_count}");
        MainController.APPLY_CHECK = data.apply == "1";
        isTenjin = data.tenjin == "1";
        is_jisha_webview = data.jisha_webview == "1";
        if (is_jisha_webview)
            Log.Info("自社広告表示");
        Preferences.SetInt("INSTALL", 9);
        isComplete = true;
        return true;
    }
}
