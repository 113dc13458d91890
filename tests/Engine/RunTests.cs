/*
 * Checks that run state belongs to the main thread and that other threads reach it by posting
 * work.
 */
namespace LanternFair.Tests;

public sealed class RunTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AnotherThreadCannotTouchRunStateButCanPostToTheMainThread()
    {
        Run.State<Counter>().Count = 1;
        Exception? refused = null;
        var worker = new Thread(() =>
        {
            // Recording the exception keeps it from ending the worker thread, and with it the test
            // process.
            refused = Record.Exception(() => Run.State<Counter>().Count++);
            Run.Current.Post(() => Run.State<Counter>().Count++);
        });
        worker.Start();
        Assert.True(worker.Join(TimeSpan.FromSeconds(10)));

        Assert.IsType<InvalidOperationException>(refused);
        // The posted increment is only queued, so the count is still 1 until a frame runs it.
        Assert.Equal(1, Run.State<Counter>().Count);
        app.Frames();
        Assert.Equal(2, Run.State<Counter>().Count);
    }

    private sealed class Counter
    {
        public int Count;
    }
}
