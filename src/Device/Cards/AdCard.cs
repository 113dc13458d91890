namespace LanternFair.Device;

/// <summary>Pip's short show, with its count-down, which takes the place of a rewarded video.</summary>
internal sealed class AdCard(Action whenOver) : Component
{
    private const int Seconds = 3;

    public static void Show(Action whenOver)
    {
        var card = Card.Open("AdCard", Card.AdDepth);
        card.Cover("Blocker");
        card.Add(new AdCard(whenOver));
    }

    protected override void OnCreate() => StartRoutine(Play());

    private IEnumerator<Wait> Play()
    {
        for (var left = Seconds; left > 0; left--)
        {
            Object.SetText("Count", $"{left}");
            yield return Wait.RealSeconds(1);
        }
        Card.Close(Object);
        whenOver();
    }
}
