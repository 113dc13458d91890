using EngineLog = LanternFair.Engine.Log;

namespace LanternFair.Services;

/// <summary>A subject's own log, silent until it is switched on. A context, where given, is named after the message.</summary>
public abstract class SwitchedLog<TLog>
    where TLog : ISwitchedLog
{
    public static void Log(object? message, object? context = null) =>
        TLog.WhenOn(() => EngineLog.Info(Line(message, context)));

    public static void LogWarning(object? message, object? context = null) =>
        TLog.WhenOn(() => EngineLog.Warning(Line(message, context)));

    public static void LogError(object? message, object? context = null) =>
        TLog.WhenOn(() => EngineLog.Error(Line(message, context)));

    public static void LogException(Exception exception, object? context = null) => LogError(exception, context);

    public static void LogWarningFormat(string format, params object?[] args) =>
        LogWarningFormat(context: null, format, args);

    public static void LogWarningFormat(SceneObject? context, string format, params object?[] args) =>
#pragma warning disable RS0030, CA1305 // A line of the log for a person to read, in their culture; nothing parses it.
        TLog.WhenOn(() => EngineLog.Warning(Line(string.Format(format, args), context)));
#pragma warning restore RS0030, CA1305

    /// <summary>Does nothing, so that a call left in the code cannot stop a player's game.</summary>
    public static void Break() { }

    /// <summary>Does nothing, so that a call left in the code cannot show in a player's game.</summary>
    public static void DrawLine(
        Vector3 start,
        Vector3 end,
        Color? color = null,
        float duration = 0,
        bool depthTest = true
    ) { }

    private protected static string Line(object? message, object? context) =>
        context is null ? $"{message}" : $"{message} ({context})";
}
