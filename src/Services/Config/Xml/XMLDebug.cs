using LanternFair.Services;

namespace XML.Extensions;

/// <summary>The log of the settings download.</summary>
public sealed class XMLDebug : SwitchedLog<XMLDebug>, ISwitchedLog
{
    private XMLDebug() { }

    public static bool isenable
    {
        get => Run.State<State>().IsOn;
        set => Run.State<State>().IsOn = value;
    }

    public static bool IsEnable() => true;

    /// <summary>Silent even when the log is on.</summary>
    public static void LogFormat(string format, params object?[] args) { }

    /// <inheritdoc cref="LogFormat(string, object[])"/>
    public static void LogFormat(SceneObject? context, string format, params object?[] args) { }

    static void ISwitchedLog.WhenOn(Action write)
    {
        if (isenable)
            write();
    }

    private sealed class State
    {
        public bool IsOn;
    }
}
