/*
 * Hands log lines to the host of the current run. Info, Warning and Error pass through Write,
 * which drops them while Enabled is false; Exception goes straight to the host. Enabled is run
 * state, so reading it off the run's main thread throws, whereas Exception needs only the run's
 * host.
 */
namespace LanternFair.Engine;

/// <summary>The run's log.</summary>
public static class Log
{
    /// <summary>Switches everything off but exceptions, which are always worth a line.</summary>
    public static bool Enabled
    {
        get => Run.State<State>().Enabled;
        set => Run.State<State>().Enabled = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) =>
        Run.Current.Host.Log(new LogEntry(LogLevel.Error, exception.ToString()));

    private static void Write(LogLevel level, string message)
    {
        if (Enabled)
            Run.Current.Host.Log(new LogEntry(level, message));
    }

    private sealed class State
    {
        public bool Enabled = true;
    }
}
