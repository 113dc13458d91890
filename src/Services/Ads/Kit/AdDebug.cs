/*
 * Writes ad messages to the engine's log, each block framed by a line above and below. LogFormat
 * hands a closure to WhenOn, which checks the switch kept in the run's state before it calls
 * DebugLog. The switch starts off, so these messages are dropped until isad is set to true.
 */
using LanternFair.Services;
using EngineLog = LanternFair.Engine.Log;

namespace AdExtension;

/// <summary>The ad kit's log, which sets each message between two rules.</summary>
public sealed class AdDebug : SwitchedLog<AdDebug>, ISwitchedLog
{
    private AdDebug() { }

    public static bool isad
    {
        get => Run.State<State>().IsOn;
        set => Run.State<State>().IsOn = value;
    }

    public static bool IsEnable() => ZVCoreUtils.IsDebugVersion();

    /// <summary>
    /// Does not look at the switch, unlike WhenOn. If the callback throws, the closing rule is not
    /// written.
    /// </summary>
    public static void DebugLog(Action callback)
    {
        EngineLog.Info("***********************Ad***********************");
        callback();
        EngineLog.Info("************************************************");
    }

    public static void LogFormat(string format, params object?[] args) => LogFormat(context: null, format, args);

    /// <summary>
    /// The text is formatted inside the closure, so a malformed format string throws only while the
    /// log is on.
    /// </summary>
    public static void LogFormat(SceneObject? context, string format, params object?[] args) =>
#pragma warning disable RS0030, CA1305 // A line of the log for a person to read, in their culture; nothing parses it.
        WhenOn(() => EngineLog.Info(Line(string.Format(format, args), context)));
#pragma warning restore RS0030, CA1305

    public static void WhenOn(Action write)
    {
        if (isad)
            DebugLog(write);
    }

    private sealed class State
    {
        public bool IsOn;
    }
}
