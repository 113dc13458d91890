namespace LanternFair.Services;

/// <summary>The switch of a <see cref="SwitchedLog{TLog}"/>.</summary>
public interface ISwitchedLog
{
    /// <summary>Runs <paramref name="write"/> if the log is switched on.</summary>
    static abstract void WhenOn(Action write);
}
