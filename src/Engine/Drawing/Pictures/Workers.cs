namespace LanternFair.Engine;

/// <summary>A few threads for slow work. Only half of them take work that can wait, so urgent work never queues behind it.</summary>
internal sealed class Workers : IDisposable
{
    private const int MostThreads = 4;

    private readonly object gate = new();
    private readonly Queue<Action> urgent = new();
    private readonly Queue<Action> spare = new();
    private readonly Thread[] threads = new Thread[Math.Clamp(Environment.ProcessorCount, 2, MostThreads)];
    private bool closed;

    public Workers()
    {
        for (var i = 0; i < threads.Length; i++)
        {
            var takesSpare = i < threads.Length / 2;
            threads[i] = new Thread(() => Work(takesSpare)) { IsBackground = true, Name = "Pictures" };
            threads[i].UnsafeStart();
        }
    }

    /// <param name="work">Must not throw.</param>
    public void Add(Action work, bool isUrgent)
    {
        lock (gate)
        {
            (isUrgent ? urgent : spare).Enqueue(work);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Drops what has not started, and waits for the rest: a thread still inside Skia would crash the process's exit.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            Monitor.PulseAll(gate);
        }
        foreach (var thread in threads)
#pragma warning disable RS0030 // However long the picture on it takes: the process must not exit under it.
            thread.Join();
#pragma warning restore RS0030
    }

    private void Work(bool takesSpare)
    {
        while (Next(takesSpare) is { } work)
            work();
    }

    private Action? Next(bool takesSpare)
    {
        lock (gate)
        {
            while (!closed)
            {
                if (urgent.TryDequeue(out var work) || (takesSpare && spare.TryDequeue(out work)))
                    return work;
#pragma warning disable RS0030 // An idle worker sleeps until Add or Dispose pulses it; no frame waits on it.
                Monitor.Wait(gate);
#pragma warning restore RS0030
            }
            return null;
        }
    }
}
