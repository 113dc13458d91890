namespace LanternFair.Game;

/// <summary>While its object is held, repeats the first action of the object's <see cref="PressTrigger"/>.</summary>
public sealed class RepeatButton : Component
{
    /// <summary>Nothing repeats unless this is set and inactive.</summary>
    public SceneObject? lock_button;

    /// <summary>Seconds of real time.</summary>
    public float interval = 0.25f;

    private PressTrigger? event_action;
    private bool mIsPressed;
    private double mNextClick;

    public bool IsLockButtonActive => lock_button?.Active ?? true;

    public void OnPress(bool isPressed) => (mIsPressed, mNextClick) = (isPressed, Time.RealNow + interval);

    protected override void OnCreate() => event_action = Object.Find<PressTrigger>();

    // A hidden button is never told of the release.
    protected override void OnSwitchOff() => mIsPressed = false;

    protected override void OnPointer(PointerEvent what)
    {
        if (what is PointerEvent.Down or PointerEvent.Up)
            OnPress(what == PointerEvent.Down);
    }

    protected override void OnFrame()
    {
        if (!mIsPressed || Time.RealNow <= mNextClick || IsLockButtonActive)
            return;
        mNextClick = Time.RealNow + interval;
        event_action?.Pressed.FirstOrDefault()?.Invoke();
    }
}
