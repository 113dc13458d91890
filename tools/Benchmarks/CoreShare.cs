namespace LanternFair.Benchmarks;

/// <summary>How much of one processor core a stretch of work took, counting every thread of the process.</summary>
internal static class CoreShare
{
    /// <summary>Does the work, and gives its result with the processor time over the time that passed.</summary>
    public static (T Result, double Share) While<T>(Func<T> work)
    {
        var before = Environment.CpuUsage.TotalTime;
        var clock = Stopwatch.StartNew();
        var result = work();
        return (result, (Environment.CpuUsage.TotalTime - before) / clock.Elapsed);
    }
}
