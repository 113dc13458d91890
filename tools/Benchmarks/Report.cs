namespace LanternFair.Benchmarks;

/// <summary>Prints each figure beside its target, and counts those that miss.</summary>
internal sealed class Report(TextWriter output)
{
    private int missed;

    /// <summary>A figure that is to be no greater than its target.</summary>
    public void Figure(string name, double value, double target, string unit, string detail = "")
    {
        var met = value <= target;
        missed += met ? 0 : 1;
        Line(name, value, unit, $"target {target, 5} {unit, -3} {(met ? "ok" : "MISSED"), -6} {detail}");
    }

    /// <summary>A figure that has no target.</summary>
    public void Line(string name, double value, string unit, string detail = "") =>
        output.WriteLine(FormattableString.Invariant($"{name, -42} {value, 8:0.00} {unit, -3}  {detail}").TrimEnd());

    public void Note(string text) => output.WriteLine(text);

    /// <summary>Passes on what went wrong in the game, since figures from a broken run mean nothing.</summary>
    public void Complain(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Note($"{entry.Level}: {entry.Message}");
    }

    /// <summary>Prints the closing line, and says whether every target was met.</summary>
    public bool Finish()
    {
        Note(missed == 0 ? "Every target is met." : $"Targets missed: {missed}.");
        return missed == 0;
    }
}
