namespace LanternFair.Services;

/// <summary>The ways in which the server exchanges wait for a request.</summary>
internal static class RequestWaits
{
    public const float TimeLimit = 5;

    /// <summary>Waits in game time, and a frame more. A request that is late is given up, so it never becomes done.</summary>
    public static IEnumerable<Wait> Within(this WebRequest request, float seconds, Action<bool> setTimedOut)
    {
        var start = Time.Now;
        setTimedOut(false);
        while (!request.IsDone && Time.Now - start < seconds)
            yield return Wait.NextFrame;
        if (!request.IsDone)
        {
            request.Dispose();
            setTimedOut(true);
        }
        yield return Wait.NextFrame;
    }

    /// <summary>Sends, waits without a limit and logs the outcome.</summary>
    public static IEnumerator<Wait> Transmission(Func<WebRequest> send)
    {
        Log.Info("DataTransmission::Transmission");
        using var request = send();
        yield return request.UntilDone;
        if (request.Error is null)
            Log.Info("成功 : " + request.Text);
        else
            Log.Warning("エラー : " + request.Error);
    }
}
