namespace LanternFair.Engine;

/// <summary>Whose code paths the app takes.</summary>
public enum DevicePlatform
{
    Android,
    IPhone,

    /// <summary>A developer's preview, in which stubs stand in for the device's services.</summary>
    Editor,
    Other,
}
