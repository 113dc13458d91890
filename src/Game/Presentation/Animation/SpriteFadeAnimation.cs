/*
 * Overlaps neighbouring pictures by running two alpha tweens at once, one falling and one rising,
 * for each step that the base class's routine waits out.
 */
namespace LanternFair.Game;

/// <summary>Cross-fades along a row of pictures.</summary>
public sealed class SpriteFadeAnimation : FrameAnimation
{
    /// <summary>One to each picture, in order.</summary>
    public List<AlphaTween> tween = [];

    protected override bool HasEnoughPictures => tween.Count >= 2;

    protected override IEnumerable<Wait> Pass(bool forward)
    {
        if (tween[0].Duration != interval)
            tween.ForEach(each => each.Duration = interval);

        // With three pictures a ping-pong pass fades 0-1, 1-2, 2-1, 1-0 and takes four intervals;
        // a loop takes only one direction, two intervals.
        var pingPong = animation_type == AnimationType.PingPong;
        if (pingPong || forward)
        {
            for (var i = 0; i < tween.Count - 1; i++)
                yield return CrossFade(tween[i], tween[i + 1]);
        }
        if (pingPong || !forward)
        {
            for (var i = tween.Count - 1; i > 0; i--)
                yield return CrossFade(tween[i], tween[i - 1]);
        }
        // The picture a loop ends on is rewound to alpha 0, or it would stay visible beside the
        // one that opens the next pass.
        if (!pingPong)
            Prepare(forward ? tween[^1] : tween[0], 0, 1);
    }

    private Wait CrossFade(AlphaTween leaving, AlphaTween coming)
    {
        Prepare(leaving, 1, 0).PlayForward();
        Prepare(coming, 0, 1).PlayForward();
        return Wait.Seconds(interval);
    }

    private static AlphaTween Prepare(AlphaTween fade, float from, float to)
    {
        (fade.From, fade.To, fade.Enabled) = (from, to, false);
        fade.Rewind();
        return fade;
    }
}
