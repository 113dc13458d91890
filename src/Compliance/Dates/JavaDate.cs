namespace LanternFair.Compliance;

/// <summary>Times counted from 1970-01-01 00:00 UTC.</summary>
public static class JavaDate
{
    public static long GetSystemCurrentTimeMillis() => Time.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>A date-time that is not marked as UTC is taken to be in the host's time zone.</summary>
    public static long GetJavaTimeStampMilliSeconds(DateTime dateTime)
    {
        var offset =
            dateTime.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Time.Clock.LocalTimeZone.GetUtcOffset(dateTime);
        return (long)Math.Round((dateTime - DateTime.UnixEpoch - offset).TotalMilliseconds);
    }

    public static DateTime FromUnixTimestamp(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public static DateTime FromUnixTimestampMilliSeconds(long ms) => FromUnixTimestamp(ms / 1000);
}
