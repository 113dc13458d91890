namespace LanternFair.Device;

/// <summary>Puts up drawings of the device's own: over the whole game, through scene loads and while its time stands still.</summary>
internal static class Card
{
    public const int DialogDepth = 100;
    public const int AdDepth = 200;
    public const int NoticeDepth = 300;

    private const float FadeSeconds = 0.2f;

    /// <summary>Builds the drawing and fades it in.</summary>
    public static SceneObject Open(string drawing, int depth)
    {
        var card = Art.Build(drawing, Layer.Overlay);
        card.Depth = depth;
        World.Keep(card);
        // Never quite clear, since a card that cannot be seen would let a second click through to the game.
        card.Add(new AlphaTween { From = 0.01f, Duration = FadeSeconds }).PlayForward();
        foreach (var tween in card.SelfAndDescendants().SelectMany(obj => obj.Components).OfType<Tween>())
            tween.InRealTime = true;
        return card;
    }

    /// <summary>A card that stays until its button is pressed.</summary>
    public static SceneObject OpenDialog(string drawing)
    {
        var card = Open(drawing, DialogDepth);
        card["BtnCardClose"].Add<Button>().Clicked = () =>
        {
            Sounds.Play("btn_close");
            Close(card);
        };
        return card;
    }

    /// <summary>Fades the card out and destroys it.</summary>
    public static void Close(SceneObject card)
    {
        var fade = card.Get<AlphaTween>();
        fade.Finished += card.Destroy;
        fade.PlayReverse();
    }

    public static void SetText(this SceneObject card, string label, string text) => card[label].Label().Text = text;
}
