namespace LanternFair.Benchmarks;

/// <summary>Prints each figure beside its target, and counts those that miss.</summary>
internal sealed class Report(TextWriter output)
{
    private int missed;

    /// <summary>A figure of the program as a whole, measured once, that is to be no greater than its target.</summary>
    public void Figure(string name, double value, double target, string unit, string detail = "")
    {
        var figure = new Figure(name, value, unit, target, detail);
        missed += figure.IsMet ? 0 : 1;
        var line = $"{name, -Cell.NameWidth}{Cell.Value(value, unit)}  target {Cell.Target(target)} {unit}";
        output.WriteLine($"{line}  {Cell.Verdict(figure)}  {detail}".TrimEnd());
    }

    public void Note(string text) => output.WriteLine(text);

    /// <summary>Each drawing path's figures side by side. A path whose run failed counts as a target missed.</summary>
    public void Paths(IReadOnlyList<(DrawingPath Path, Sheet? Sheet)> runs)
    {
        foreach (var (path, sheet) in runs)
        {
            if (sheet is null)
                missed++;
            Note(sheet is null ? $"{path}: the run failed." : $"{path}: {sheet.Description}");
        }
        output.WriteLine();
        missed += new PathTable(runs).Write(output);
    }

    /// <summary>Prints the closing line, and says whether every target was met.</summary>
    public bool Finish()
    {
        Note(missed == 0 ? "Every target is met." : $"Targets missed: {missed}.");
        return missed == 0;
    }
}
