using System.Runtime.ExceptionServices;

namespace LanternFair.Engine;

/// <summary>
/// Threads that each do one share of a piece of work side by side with the thread that hands it out, which does the
/// first share. Handing work out allocates nothing, and between pieces the threads sleep.
/// </summary>
internal sealed class Crew : IDisposable
{
    /// <summary>How often a thread that has no work looks whether the crew has been let go.</summary>
    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(10);

    /// <summary>Far longer than any share takes: a share that is not done by then never will be.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly SemaphoreSlim[] starts;
    private readonly Thread[] threads;
    private readonly CountdownEvent done = new(0);
    private Action<int>? work;
    private ExceptionDispatchInfo? failure;
    private volatile bool isDisposed;

    /// <param name="size">The most shares that a piece of work can be cut into.</param>
    public Crew(int size)
    {
        starts = new SemaphoreSlim[size - 1];
        threads = new Thread[size - 1];
        for (var i = 0; i < starts.Length; i++)
        {
            starts[i] = new SemaphoreSlim(0);
            var share = i + 1;
            threads[i] = new Thread(() => Serve(share)) { IsBackground = true, Name = $"Painter {share}" };
            threads[i].Start();
        }
    }

    public int Size => starts.Length + 1;

    /// <summary>Does shares 0 to count - 1 of the work, each on a thread of its own, and returns when all are done.</summary>
    public void Do(int count, Action<int> work)
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, Size);
        if (count <= 1)
        {
            work(0);
            return;
        }
        (this.work, failure) = (work, null);
        done.Reset(count - 1);
        for (var share = 1; share < count; share++)
            starts[share - 1].Release();
        ExceptionDispatchInfo? own = null;
        try
        {
            work(0);
        }
        catch (Exception exception)
        {
            // The others still work on what this one shares with them.
            own = ExceptionDispatchInfo.Capture(exception);
        }
        var isDone = done.Wait(Patience);
        this.work = null;
        own?.Throw();
        if (!isDone)
            throw new TimeoutException($"A share of the work was not done within {Patience.TotalSeconds} s.");
        failure?.Throw();
    }

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        foreach (var start in starts)
            start.Release();
        foreach (var thread in threads)
            thread.Join(Patience);
        foreach (var start in starts)
            start.Dispose();
        done.Dispose();
    }

    private void Serve(int share)
    {
        var start = starts[share - 1];
        while (true)
        {
            if (!start.Wait(Idle))
                continue;
            if (isDisposed)
                return;
            try
            {
                work!(share);
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(exception), null);
            }
            finally
            {
                done.Signal();
            }
        }
    }
}
