/*
 * start works out from the server's time how many milliseconds remain until 21:00 and registers a
 * timer that ticks each second. From then on the device's clock counts: CatchUp adds the time
 * passed since its last call to timeTicks, and what is left is the difference from
 * timeLeftMilliseconds. Tick shows the reminders and, at zero, ends in Deny, which also stops the
 * service. onPause and onResume drop and recreate the timer without losing the count.
 */
namespace LanternFair.Compliance;

/// <summary>Counts down what is left of a minor's evening hour, and ends play when it is over.</summary>
/// <remarks>It follows the device's clock, not the number of ticks, so time in the background counts too.</remarks>
public static class CountTimeService
{
    public const int childStartHour = 20;
    public const int childPlayHours = 1;

    private const long OneMinute = 60_000;
    private const long TenMinutes = 600_000;
    /// <summary>
    /// Has no effect on the time left: the timer is looped and has no completion callback, so it
    /// just begins again.
    /// </summary>
    private const float TimerCycleSeconds = 7200;

    public static e_TimerStatus timerStatus => Own.timerStatus;

    private static State Own => Run.State<State>();

    private static long MillisecondsLeft => Own.timeLeftMilliseconds - Own.timeTicks;

    private static int SecondsLeft => (int)MathF.Round(MillisecondsLeft / 1000f);

    /// <param name="srvTime">The server's time, in seconds since 1970.</param>
    public static void start(long srvTime)
    {
        var server = readUnixTimestamp(srvTime);
        // The day is taken at the device's local offset. At UTC+8, 17:00 UTC is already 01:00 of
        // the next day, and the opening is 20:00 on that day.
        var opening = new DateTimeOffset(server)
            .ToOffset(Time.Clock.LocalTimeZone.GetUtcOffset(server))
            .Date.AddHours(childStartHour);
        var now = JavaDate.GetJavaTimeStampMilliSeconds(server);
        var from = JavaDate.GetJavaTimeStampMilliSeconds(opening);
        var until = JavaDate.GetJavaTimeStampMilliSeconds(opening.AddHours(childPlayHours));

        // Both ends of the hour are included. At 20:15 the result is 2,700,001; at 21:00 exactly
        // the added 1 still leaves one millisecond, so 0 means outside the hour.
        Own.timeLeftMilliseconds = now < from || now > until ? 0 : until - now + 1;
        if (Own.timeLeftMilliseconds < 1)
        {
            Deny();
            return;
        }
        Own.timeTicks = 0;
        // Must be set before the timer starts, because initTimer calls CatchUp, which would
        // otherwise count all the time since an older value.
        Own.lastTicks = JavaDate.GetSystemCurrentTimeMillis();
        startTimer();
    }

    public static void stop()
    {
        endTimer();
        Own.timerStatus = e_TimerStatus.Stop;
        Own.timeTicks = 0;
        Own.countPop10m = Own.countPop1m = false;
    }

    public static void onPause()
    {
        // A stopped count-down must not become Paused, or onResume would revive it.
        if (timerStatus != e_TimerStatus.Start)
            return;
        CatchUp();
        Own.timerStatus = e_TimerStatus.Paused;
        // Only the timer goes; stop would also reset the time counted so far.
        endTimer();
    }

    public static void onResume()
    {
        if (timerStatus != e_TimerStatus.Paused)
            return;
        // lastTicks dates from the pause, so this adds the whole absence before the reminder is
        // shown: 12 minutes left and 5 away give 7.
        CatchUp();
        initTimer();
    }

    private static DateTime readUnixTimestamp(long s) => JavaDate.FromUnixTimestamp(s);

    private static void startTimer() => initTimer();

    private static void initTimer()
    {
        // Cleared on a resume as well, so a reminder may be shown again after the app returns.
        Own.countPop10m = Own.countPop1m = false;
        Own.timer ??= Timer.Register(
            TimerCycleSeconds,
            null,
            _ => Tick(),
            interval: 1,
            isLooped: true,
            useRealTime: true
        );
        Own.timerStatus = e_TimerStatus.Start;
        PlayTimePlatform.showCountTimePop(SecondsLeft);
        CatchUp();
    }

    private static void endTimer()
    {
        Timer.Cancel(Own.timer);
        Own.timer = null;
    }

    private static void Tick()
    {
        // Works with the value of the previous CatchUp, so the end is noticed one tick after it is
        // counted.
        if (MillisecondsLeft <= 0)
        {
            PlayTimePlatform.updateCountDownTips(0);
            Deny();
            return;
        }

        // The shorter span is tested first, since one minute also lies within ten. Above ten
        // minutes the label is not updated.
        if (MillisecondsLeft <= OneMinute)
            Remind(ref Own.countPop1m);
        else if (MillisecondsLeft <= TenMinutes)
            Remind(ref Own.countPop10m);
        CatchUp();
    }

    private static void Remind(ref bool popShown)
    {
        // The reminder appears once for each flag, while the label below follows every tick.
        if (!popShown)
        {
            popShown = true;
            Log.Info($"CountTimeService : 还剩 {SecondsLeft}秒");
            PlayTimePlatform.showCountTimePop(SecondsLeft);
        }
        PlayTimePlatform.updateCountDownTips(SecondsLeft);
    }

    private static void Deny()
    {
        PlayTimePlatform.dismissCountTimePop();
        PlayTimePlatform.showDenyPopup();
        stop();
    }

    private static void CatchUp()
    {
        var now = JavaDate.GetSystemCurrentTimeMillis();
        Own.timeTicks += now - Own.lastTicks;
        Own.lastTicks = now;
    }

    private sealed class State
    {
        public Timer? timer;
        public e_TimerStatus timerStatus;

        /// <summary>Milliseconds counted since the start, as of the device time <see cref="lastTicks"/>.</summary>
        public long timeTicks;
        public long lastTicks;

        /// <summary>What was left at the start.</summary>
        public long timeLeftMilliseconds;
        public bool countPop10m;
        public bool countPop1m;
    }
}
