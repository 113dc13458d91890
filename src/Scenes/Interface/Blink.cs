namespace LanternFair.Scenes;

/// <summary>Shuts a portrait's eyes for a moment every few seconds. Any other face in its place is left alone.</summary>
/// <param name="frames">Eyes open, eyes shut.</param>
internal sealed class Blink(IReadOnlyList<Picture> frames) : Component
{
    private const float ShutSeconds = 0.12f;

    // Uneven, with one double blink, so that it does not tick like a clock.
    private static readonly float[] Pauses = [1.4f, 3.6f, 2.7f, 0.2f, 4.2f];

    protected override void OnSwitchOn() => StartRoutine(KeepBlinking());

    protected override void OnSwitchOff() => Swap(frames[1], frames[0]);

    private IEnumerator<Wait> KeepBlinking()
    {
        for (var i = 0; ; i = (i + 1) % Pauses.Length)
        {
            yield return Wait.Seconds(Pauses[i]);
            Swap(frames[0], frames[1]);
            yield return Wait.Seconds(ShutSeconds);
            Swap(frames[1], frames[0]);
        }
    }

    private void Swap(Picture from, Picture to)
    {
        if (Object.Find<Sprite>() is { } sprite && sprite.Picture == from)
            sprite.Picture = to;
    }
}
