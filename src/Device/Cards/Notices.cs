/*
 * Queues notices and shows them in order from a single routine, which ends when the queue is empty
 * and is started again by the next Show.
 */
using com.pevrin.zorvanes;

namespace LanternFair.Device;

/// <summary>Brief notices at the top of the screen, one after another. They take no presses.</summary>
internal sealed class Notices : SingletonMono<Notices>
{
    private const float ShownSeconds = 3;
    private const float GapSeconds = 0.3f;

    private readonly Queue<(string Heading, string Text)> waiting = new();
    private Routine? showing;

    public static void Show(string heading, string text)
    {
        var notices = Instance;
        notices.waiting.Enqueue((heading, text));
        // A running routine will reach the new entry by itself; starting another would put two
        // notices up at once.
        if (notices.showing is not { IsRunning: true })
            notices.showing = notices.StartRoutine(notices.ShowAll());
    }

    private IEnumerator<Wait> ShowAll()
    {
        while (waiting.TryDequeue(out var notice))
        {
            var card = Card.Open("Notice", Card.NoticeDepth);
            card.SetText("Heading", notice.Heading);
            card.SetText("Message", notice.Text);
            yield return Wait.RealSeconds(ShownSeconds);
            Card.Close(card);
            // Close just starts the fade of 0.2 seconds, so this gap lets the old card go before
            // the next opens.
            yield return Wait.RealSeconds(GapSeconds);
        }
    }
}
