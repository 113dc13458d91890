namespace LanternFair.Engine;

/// <summary>Makes its object's collider a button, which gives a little while it is held.</summary>
public sealed class Button : Component
{
    private Vector3? restingScale;

    public Action? Clicked { get; set; }

    public float PressedScale { get; init; } = 0.93f;

    protected internal override void OnPointer(PointerEvent what)
    {
        switch (what)
        {
            case PointerEvent.Down:
                restingScale = Object.LocalScale;
                Object.LocalScale *= PressedScale;
                break;
            case PointerEvent.Up:
                Release();
                break;
            case PointerEvent.Click:
                Clicked?.Invoke();
                break;
        }
    }

    protected internal override void OnSwitchOff() => Release();

    private void Release()
    {
        Object.LocalScale = restingScale ?? Object.LocalScale;
        restingScale = null;
    }
}
