namespace LanternFair.Game;

/// <summary>Shakes its object, and with it everything under it or, on a camera, everything seen.</summary>
public sealed class ShakeScreen : Component
{
    private const float Early = 0.001f;

    private PositionTween? tween;
    private Vector3 init_position;

    /// <summary>How far one shake goes.</summary>
    public Vector3 shake_position;

    private PositionTween Shaker => tween ??= Object.Find<PositionTween>() ?? Object.Add<PositionTween>();

    /// <summary>Takes the present place as the one to shake about.</summary>
    public void Init() => init_position = Shaker.Object.LocalPosition;

    /// <param name="speed">The seconds of one shake.</param>
    public void SetShakeTween(float speed)
    {
        (Shaker.From, Shaker.To) = (init_position, init_position + shake_position);
        (Shaker.Duration, Shaker.Style) = (speed, TweenStyle.Loop);
        Shaker.Restart();
    }

    /// <summary>Shakes for that many seconds, finishes the shake it is in, and comes to rest where it began.</summary>
    public IEnumerator<Wait> ShakeStart(float time, float speed)
    {
        SetShakeTween(speed);
        yield return Wait.Seconds(time - Early);
        Shaker.Style = TweenStyle.Once;
        yield return Wait.Until(() => !Shaker.Enabled);
        Object.LocalPosition = init_position;
    }

    protected override void OnFirstFrame() => Init();

    // Hiding the object ends its routines, and then nothing would ever stop the looping tween.
    protected override void OnSwitchOff()
    {
        if (tween is not { Enabled: true })
            return;
        tween.Enabled = false;
        Object.LocalPosition = init_position;
    }
}
