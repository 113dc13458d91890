using System.Globalization;

namespace LanternFair.Services;

public static partial class MyExtention
{
    /// <summary>Whether the two share any bit; an enumeration's own method asks for all of them.</summary>
    public static bool HasFlag(Enum value, Enum flag) =>
        (Convert.ToInt64(value, CultureInfo.InvariantCulture) & Convert.ToInt64(flag, CultureInfo.InvariantCulture))
        != 0;

    public static bool HasFlag(this int value, int flag) => (value & flag) != 0;

    public static bool MultipleContains(this string text, params string[] parts) => parts.Any(text.Contains);

    /// <summary>The text without its last character for 0, without its first for 1.</summary>
    public static string Slice(this string text, int num) => text.Substring(num, text.Length - 1);

    /// <summary>"hh:mm:ss", to the nearest second.</summary>
    public static string CountToTime(this decimal seconds) => Clock(Math.Round(seconds, MidpointRounding.AwayFromZero));

    /// <inheritdoc cref="CountToTime(decimal)"/>
    public static string CountToTime(this double seconds) => Clock(Math.Round(seconds, MidpointRounding.AwayFromZero));

    /// <summary>"mm:ss", rounded down.</summary>
    public static string CountToMinutesTime(this double seconds) =>
        $"{Math.Floor(seconds / 60):00}:{Math.Floor(seconds % 60):00}";

    public static void SetTextFloat(this Label label, float value, string format = "") =>
        label.SetNumber(value, format);

    public static void SetTextInt(this Label label, int value, string format = "") => label.SetNumber(value, format);

    internal static void SetNumber(this Label label, IFormattable value, string format) =>
        label.Text = value.ToString(format, CultureInfo.InvariantCulture);

    private static string Clock<T>(T wholeSeconds)
        where T : IFloatingPoint<T>
    {
        var sixty = T.CreateChecked(60);
        var minutes = T.Floor(wholeSeconds / sixty);
        return $"{T.Floor(minutes / sixty):00}:{minutes % sixty:00}:{wholeSeconds % sixty:00}";
    }
}
