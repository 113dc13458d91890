namespace LanternFair.Game;

/// <summary>The play, pause and stop rules of the animations that walk a row of pictures.</summary>
public abstract class FrameAnimation : Component
{
    private bool animation_pause;
    public AnimationType animation_type;

    /// <summary>The seconds from one picture to the next.</summary>
    public float interval;

    /// <summary>Plays forward from the first frame on.</summary>
    public bool pre_start;

    private Routine? loop_animation;
    private bool isForward;
    private bool isMidPass;

    public enum AnimationType
    {
        /// <summary>Plays nothing.</summary>
        Once,
        Loop,
        PingPong,
    }

    protected abstract bool HasEnoughPictures { get; }

    public void PlayForward() => Play(forward: true);

    public void PlayReverse() => Play(forward: false);

    /// <summary>Ends the animation when its pass is over. It plays again only after <see cref="Stop"/>.</summary>
    public void Pause() => animation_pause = true;

    public void Stop()
    {
        if (loop_animation is null)
            return;
        loop_animation.Stop();
        (loop_animation, animation_pause, isMidPass) = (null, false, false);
    }

    /// <summary>One pass of a loop, or one cycle there and back.</summary>
    protected abstract IEnumerable<Wait> Pass(bool forward);

    protected override void OnFirstFrame()
    {
        if (pre_start)
            PlayForward();
    }

    // Hiding the object ends its routines, and a screen that is come back to must not stand still.
    protected override void OnSwitchOn()
    {
        if (isMidPass && loop_animation is { IsRunning: false })
            loop_animation = StartRoutine(Passes());
    }

    private void Play(bool forward)
    {
        if (animation_type == AnimationType.Once)
            return;
        animation_pause = false;
        if (loop_animation is not null)
            return;
        if (!HasEnoughPictures)
        {
            Log.Warning($"{Object} has too few pictures to animate.");
            return;
        }
        (isForward, isMidPass) = (forward, true);
        loop_animation = StartRoutine(Passes());
    }

    private IEnumerator<Wait> Passes()
    {
        while (!animation_pause)
        {
            foreach (var wait in Pass(isForward))
                yield return wait;
        }
        isMidPass = false;
    }
}
