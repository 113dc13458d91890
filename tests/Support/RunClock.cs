namespace LanternFair.Tests;

/// <summary>A calendar clock that is set by hand and goes on with the current run's real time.</summary>
public sealed class RunClock(DateTimeOffset start) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Test", start.Offset, null, null);

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddSeconds(Time.RealNow);
}
