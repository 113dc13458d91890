using System.Globalization;

namespace LanternFair.Benchmarks;

/// <summary>How a figure is written in a column of the report.</summary>
internal static class Cell
{
    /// <summary>The width of a figure's name, the first column.</summary>
    public const int NameWidth = 48;

    /// <summary>The width of <see cref="Value"/>.</summary>
    public const int Width = 11;

    /// <summary>Right-aligned, so that the decimal points line up; a share below one keeps a third digit.</summary>
    public static string Value(double value, string unit)
    {
        var format = Math.Abs(value) is > 0 and < 1 ? "0.00#" : "0.00";
        return $"{value.ToString(format, CultureInfo.InvariantCulture), Width - 3} {unit, -2}";
    }

    /// <summary>A target as it was set, with no trailing zeros.</summary>
    public static string Target(double? target) => target?.ToString("0.##", CultureInfo.InvariantCulture) ?? "-";

    /// <summary>Whether the target was met; blank where there is none.</summary>
    public static string Verdict(Figure? figure) =>
        figure switch
        {
            null => "-",
            { Target: null } => "",
            { IsMet: true } => "ok",
            _ => "MISSED",
        };
}
