namespace LanternFair.Game;

/// <summary>Tells which way a press on its object was swept, when it ends or leaves the object.</summary>
public sealed class Swipe : Component
{
    // An exact diagonal is no swipe, whichever way the camera rounds it.
    private const float Rounding = 1e-4f;

    private Vector3 start_pos;
    private Vector3 end_pos;
    private Vector3 direction;

    /// <summary>A move must be longer than this, in world units.</summary>
    public float threshold = 2;

    // Set until the first press as well: a mouse that merely passes over the object has swept nothing.
    private bool limiter = true;

    public Action? swipe_up;
    public Action? swipe_down;
    public Action? swipe_left;
    public Action? swipe_right;

    public void Reset() => start_pos = end_pos = direction = Vector3.Zero;

    protected override void OnPointer(PointerEvent what)
    {
        if (what == PointerEvent.Down)
            (start_pos, limiter) = (FieldView.PointerAt(0), false);
        else if (what is PointerEvent.Up or PointerEvent.Leave)
        {
            end_pos = FieldView.PointerAt(0);
            direction = end_pos - start_pos;
            if (!limiter)
                Judge();
        }
    }

    private void Judge()
    {
        limiter = true;
        var length = Vector3.Abs(direction);
        if (length.X > length.Y + Rounding && length.X > threshold)
            (direction.X > 0 ? swipe_right : swipe_left)?.Invoke();
        else if (length.Y > length.X + Rounding && length.Y > threshold)
            (direction.Y > 0 ? swipe_up : swipe_down)?.Invoke();
        Reset();
    }
}
