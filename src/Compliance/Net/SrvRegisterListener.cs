namespace LanternFair.Compliance;

/// <summary>Hands the end of a registration to two callbacks.</summary>
public sealed class SrvRegisterListener(Action<RegisterResponseData>? onResponse, Action<string>? onFail)
    : SrvListener<RegisterResponseData>(onResponse, onFail),
        ISrvRegisterListener;
