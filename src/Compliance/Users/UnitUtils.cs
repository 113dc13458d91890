/*
 * Checks an identity number by its form and check character, and works out an age from the birth
 * date inside it. The two are separate: checkIdentify does not look at the date, and the age is
 * read without checking the number.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace LanternFair.Compliance;

/// <summary>Citizen identity numbers (GB 11643-1999).</summary>
public static partial class UnitUtils
{
    private const string CheckCharacters = "10X98765432";

    private static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    /// <summary>Whether the text is 17 digits and their check character, and nothing else.</summary>
    public static bool checkIdentify(string identify)
    {
        var number = identify.ToUpperInvariant();
        // The pattern must pass first: it guarantees 18 characters, the first 17 of them ASCII
        // digits, which the indexing and the subtraction of '0' rely on.
        if (!IdentityNumber().IsMatch(number))
            return false;
        var sum = Weights.Select((weight, i) => weight * (number[i] - '0')).Sum();
        // The remainder is the index of the expected character: a sum of 167 leaves 2 when divided
        // by 11, which picks X.
        return number[^1] == CheckCharacters[sum % CheckCharacters.Length];
    }

    /// <summary>The holder's age, or 0 when the number holds no date.</summary>
    public static int getAgetFromIdentify(string? identify)
    {
        if (identify is not { Length: >= 15 })
            return 0;
        // The 15-character form has a two-digit year, so 900101 becomes 19900101.
        var date = identify.Length == 15 ? "19" + identify[6..12] : identify[6..14];
        return DateTime.TryParseExact(date, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var born)
            ? getAgeByDate(born)
            : 0;
    }

    public static int getAgeByDate(DateTime birthday)
    {
        var today = Time.Clock.GetLocalNow().Date;
        // Month and day compare as a pair. For a birthday on 15 June, one year is taken off on 14
        // June and none on the 15th.
        var stillToCome = (today.Month, today.Day).CompareTo((birthday.Month, birthday.Day)) < 0;
        return Math.Max(0, today.Year - birthday.Year - (stillToCome ? 1 : 0));
    }

    [GeneratedRegex(@"\A[1-8][0-9]{16}[0-9X]\z")]
    private static partial Regex IdentityNumber();
}
