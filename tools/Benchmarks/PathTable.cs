namespace LanternFair.Benchmarks;

/// <summary>Each drawing path's figures in a column of its own, beside the target and whether each met it.</summary>
internal sealed class PathTable(IReadOnlyList<(DrawingPath Path, Sheet? Sheet)> runs)
{
    private const int TargetWidth = 14;
    private const int VerdictWidth = 7;

    /// <summary>Writes the table, then what each path said of its figures; gives the targets missed.</summary>
    public int Write(TextWriter output)
    {
        // Both processes measure the same figures in the same order; a failed one leaves its column empty.
        if (runs.Select(run => run.Sheet).OfType<Sheet>().FirstOrDefault() is not { Figures: var rows })
            return 0;

        // Each name over the figures of its column, and again over the verdicts.
        var paths = runs.Select(run => run.Path.Name).ToList();
        var heads = string.Join(' ', paths.Select(path => $"{path, Cell.Width - 3}   "));
        var verdictHeads = string.Concat(paths.Select(path => $"{path, -VerdictWidth}"));
        output.WriteLine($"{"figure", -Cell.NameWidth}{heads}  {"target", -TargetWidth}{verdictHeads}".TrimEnd());
        var missed = 0;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = runs.Select(run => At(run.Sheet, i, rows[i].Name)).ToList();
            missed += row.Count(figure => figure is { IsMet: false });
            var values = string.Join(' ', row.Select(figure => Value(figure)));
            var verdicts = string.Concat(row.Select(figure => $"{Cell.Verdict(figure), -VerdictWidth}"));
            output.WriteLine(
                $"{rows[i].Name, -Cell.NameWidth}{values}  {Target(row), -TargetWidth}{verdicts}".TrimEnd()
            );
        }
        WriteDetails(output, rows);
        return missed;
    }

    private void WriteDetails(TextWriter output, List<Figure> rows)
    {
        output.WriteLine();
        for (var i = 0; i < rows.Count; i++)
        {
            var said = runs.Select(run => (run.Path, At(run.Sheet, i, rows[i].Name)?.Detail))
                .Where(detail => !string.IsNullOrEmpty(detail.Detail))
                .ToList();
            if (said.Count == 0)
                continue;
            output.WriteLine(Heading(rows, i));
            foreach (var (path, detail) in said)
                output.WriteLine($"  {path}: {detail}");
        }
    }

    /// <summary>
    /// A figure's name; an indented one, such as "  screen 3", takes that of its group before it up to the colon, as in
    /// "Share of a core at rest: screen 3".
    /// </summary>
    private static string Heading(List<Figure> rows, int index)
    {
        var name = rows[index].Name;
        if (!name.StartsWith(' '))
            return name;
        var group = rows.Take(index).Last(row => !row.Name.StartsWith(' ')).Name;
        return group.Contains(':') ? $"{group[..group.IndexOf(':')]}: {name.Trim()}" : name.Trim();
    }

    private static string Value(Figure? figure) =>
        figure is null ? $"{"-", Cell.Width - 3}   " : Cell.Value(figure.Value, figure.Unit);

    /// <summary>One target where every path has the same, or each path's in the order of the columns.</summary>
    private static string Target(List<Figure?> row)
    {
        // A path whose run failed has no say.
        var measured = row.OfType<Figure>().ToList();
        if (measured.TrueForAll(figure => figure.Target is null))
            return "";
        var targets =
            measured.Select(figure => figure.Target).Distinct().Count() == 1
                ? [measured[0].Target]
                : row.ConvertAll(figure => figure?.Target);
        return $"{string.Join(" / ", targets.Select(Cell.Target))} {measured[0].Unit}";
    }

    private static Figure? At(Sheet? sheet, int index, string name) =>
        sheet?.Figures is { } figures && index < figures.Count && figures[index].Name == name ? figures[index] : null;
}
