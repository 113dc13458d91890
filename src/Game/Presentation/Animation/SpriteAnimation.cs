namespace LanternFair.Game;

/// <summary>Steps through the pictures of a <see cref="SpriteController"/>.</summary>
public sealed class SpriteAnimation : FrameAnimation
{
    /// <summary>The one on the same object unless it is set.</summary>
    public SpriteController? spritecontroller;

    /// <summary>Part of the motion that never stops, which keeps to the steps of <see cref="Time.AmbientNow"/>.</summary>
    public bool IsAmbient { get; init; }

    protected override bool HasEnoughPictures => Count >= (animation_type == AnimationType.Loop ? 1 : 2);

    private int Count => (spritecontroller ??= Object.Find<SpriteController>())?.sprites.Count ?? 0;

    protected override IEnumerable<Wait> Pass(bool forward)
    {
        foreach (var number in Order(forward))
        {
            yield return IsAmbient ? Wait.AmbientSeconds(interval) : Wait.Seconds(interval);
            spritecontroller?.ChangeNum(number);
        }
    }

    private IEnumerable<int> Order(bool forward)
    {
        var all = Enumerable.Range(0, Count);
        if (animation_type == AnimationType.Loop)
            return forward ? all : all.Reverse();
        var (up, down) = (all.Skip(1), all.Reverse().Skip(1));
        return forward ? up.Concat(down) : down.Concat(up);
    }
}
