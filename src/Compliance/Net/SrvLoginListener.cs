namespace LanternFair.Compliance;

/// <summary>Hands the end of a login to two callbacks.</summary>
public sealed class SrvLoginListener(Action<LoginResponseData>? onResponse, Action<string>? onFail)
    : SrvListener<LoginResponseData>(onResponse, onFail),
        ISrvLoginListener;
