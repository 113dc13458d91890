namespace LanternFair.Engine;

/// <summary>
/// Makes its object's collider a button. It gives a little and darkens while it is held, and stays dark for a moment after
/// the quickest tap, so that a press always shows before whatever it starts.
/// </summary>
public sealed class Button : Component
{
    /// <summary>The least time, in seconds, for which a press shows.</summary>
    public const float ShortestLook = 0.3f;

    /// <summary>How bright a pressed button still is.</summary>
    public const float PressedShade = 0.78f;

    // Darkened rather than made see-through, so that the layers of a button do not show through one another.
    private readonly List<(Graphic Graphic, Color Tint)> shaded = [];
    private Vector3? restingScale;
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
        Object.LocalScale *= PressedScale;
        Dim();
        pressedAt = Time.RealNow;
    }

    // Darkened again in the frame of its release, for what is left of its shortest look.
    private void StayDim()
    {
        var left = (float)(pressedAt + ShortestLook - Time.RealNow);
        if (left <= 0 || !Object.IsShown)
            return;
        Dim();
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
        foreach (var (graphic, tint) in shaded)
            graphic.Tint = tint;
        shaded.Clear();
    }

    private void Dim()
    {
        foreach (var graphic in Object.SelfAndDescendants().Select(part => part.Find<Graphic>()).OfType<Graphic>())
        {
            shaded.Add((graphic, graphic.Tint));
            var tint = graphic.Tint;
            graphic.Tint = tint with
            {
                R = tint.R * PressedShade,
                G = tint.G * PressedShade,
                B = tint.B * PressedShade,
            };
        }
    }
}
