namespace LanternFair.Device;

/// <summary>Pip's short show, with its count-down, which takes the place of a rewarded video.</summary>
internal sealed class AdCard(Action whenOver) : Component
{
    private const int Seconds = 3;
    private const int FramesPerSecond = 12;

    public static void Show(Action whenOver)
    {
        var card = Card.Open("AdCard", Card.AdDepth);
        card.Cover("Blocker");
        card.Add(new AdCard(whenOver));
    }

    protected override void OnCreate() => StartRoutine(Play());

    // A drawing's own frames follow game time, which stands still under this card.
    protected override void OnLateFrame()
    {
        var props = Object["Props"];
        var frames = props.Get<Drawn>().Frames;
        props.Get<Sprite>().Picture = frames[(int)(Time.RealNow * FramesPerSecond % frames.Count)];
    }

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
