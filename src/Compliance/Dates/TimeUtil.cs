using System.Globalization;

namespace LanternFair.Compliance;

/// <summary>Day codes and clock texts.</summary>
public static class TimeUtil
{
    /// <summary>The month times 100, plus the day of the week counted from Sunday.</summary>
    public static int today()
    {
        var now = Time.Clock.GetLocalNow();
        return now.Month * 100 + (int)now.DayOfWeek;
    }

    public static string dripZero(string str) => str.StartsWith('0') ? str[1..] : str;

    /// <summary>The seconds since midnight of a text such as "20:05".</summary>
    public static int getTimeByClock(string? clock) =>
        TextUtils.isEmpty(clock) ? 0 : Number(clock[..2]) * 3600 + Number(clock[3..]) * 60;

    private static int Number(string digits) => int.Parse(dripZero(digits), CultureInfo.InvariantCulture);
}
