namespace LanternFair.Engine;

/// <summary>
/// Makes its object's collider a button. It gives a little and dims while it is held, and stays dim for a moment after
/// the quickest tap, so that a press always shows before whatever it starts.
/// </summary>
public sealed class Button : Component
{
    /// <summary>The least time, in seconds, for which a press shows.</summary>
    public const float ShortestLook = 0.3f;

    /// <summary>How much of itself a pressed button still shows.</summary>
    public const float PressedOpacity = 0.75f;

    private Vector3? restingScale;
    private float? restingOpacity;
    private double pressedAt;
    private double wakesAt;
    private bool held;
    private Routine? fading;

    public Action? Clicked { get; set; }

    public float PressedScale { get; init; } = 0.93f;

    /// <summary>It takes no press, and shows none, until the time given to <see cref="Rest"/> has passed.</summary>
    public bool IsResting => Time.RealNow < wakesAt;

    /// <summary>Takes no press for that many seconds from now, so that a tap meant for what it replaced is lost.</summary>
    public void Rest(float seconds) => wakesAt = Time.RealNow + seconds;

    protected internal override void OnPointer(PointerEvent what)
    {
        switch (what)
        {
            case PointerEvent.Down:
                held = !IsResting;
                if (held)
                    Press();
                break;
            case PointerEvent.Up:
                // Its full size at once, so that a press at its very edge still counts as a click.
                Unshrink();
                Undim();
                break;
            case PointerEvent.Click when held:
                held = false;
                StayDim();
                Clicked?.Invoke();
                break;
        }
    }

    protected internal override void OnSwitchOff()
    {
        held = false;
        Unshrink();
        Undim();
    }

    private void Press()
    {
        Unshrink();
        Undim();
        restingScale = Object.LocalScale;
        restingOpacity = Object.Opacity;
        Object.LocalScale *= PressedScale;
        Object.Opacity *= PressedOpacity;
        pressedAt = Time.RealNow;
    }

    // Dimmed again in the frame of its release, for what is left of its shortest look.
    private void StayDim()
    {
        var left = (float)(pressedAt + ShortestLook - Time.RealNow);
        if (left <= 0 || !Object.IsShown)
            return;
        restingOpacity = Object.Opacity;
        Object.Opacity *= PressedOpacity;
        fading = StartRoutine(UndimAfter(left));
    }

    private IEnumerator<Wait> UndimAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        fading = null;
        Undim();
    }

    private void Unshrink()
    {
        Object.LocalScale = restingScale ?? Object.LocalScale;
        restingScale = null;
    }

    private void Undim()
    {
        fading?.Stop();
        fading = null;
        Object.Opacity = restingOpacity ?? Object.Opacity;
        restingOpacity = null;
    }
}
