namespace LanternFair.Engine;

/// <summary>Turns the host's pointer reports into this frame's state and into callbacks on the thing under the pointer.</summary>
internal sealed class PointerTracker
{
    private long? holder;
    private bool wentUp;
    private bool moved;
    private SceneObject? hovered;

    public List<Touch> Touches { get; } = [];
    public Vector2 Position { get; private set; }
    public bool WentDown { get; private set; }
    public bool IsOnOverlay { get; private set; }
    public float Wheel { get; private set; }

    /// <summary>What the pointer went down on, as it was picked then, until it goes up.</summary>
    public SceneObject? Pressed { get; private set; }

    public void Step(PointerQueue queue)
    {
        (WentDown, wentUp, moved) = (false, false, false);
        (Wheel, queue.Wheel) = (queue.Wheel, 0);
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary };

        while (queue.Pending.TryPeek(out var report) && !MustWait(report))
            Apply(queue.Pending.Dequeue());
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Under = Picking.At(Touches[i].Position)?.Object };
        if (moved || holder is not null)
            Deliver();
    }

    // A click shorter than a frame is spread over two, so that both its press and its release are seen.
    private bool MustWait(Touch report)
    {
        if (report.Finger == PointerQueue.Mouse)
            return WentDown || wentUp;
        var index = IndexOf(report.Finger);
        return wentUp || (index >= 0 && Touches[index].Phase is TouchPhase.Began or TouchPhase.Ended);
    }

    private int IndexOf(long finger) => Touches.FindIndex(touch => touch.Finger == finger);

    private void Apply(Touch report)
    {
        if (report.Finger != PointerQueue.Mouse)
        {
            if (IndexOf(report.Finger) is >= 0 and var index)
                Touches[index] = report;
            else if (report.Phase == TouchPhase.Began)
                Touches.Add(report);
        }

        if (holder is null && report.Phase == TouchPhase.Began)
            (holder, WentDown) = (report.Finger, true);
        if (report.Finger != (holder ?? PointerQueue.Mouse))
            return;
        (Position, moved) = (report.Position, true);
        if (holder is not null && report.Phase == TouchPhase.Ended)
            (holder, wentUp) = (null, true);
    }

    private void Deliver()
    {
        var under = Picking.At(Position)?.Object;
        if (under != hovered)
        {
            Send(hovered, PointerEvent.Leave);
            Send(hovered = under, PointerEvent.Enter);
        }

        if (WentDown)
        {
            IsOnOverlay = under?.Layer == Layer.Overlay;
            Send(Pressed = under, PointerEvent.Down);
        }
        else if (wentUp)
        {
            Send(Pressed, PointerEvent.Up);

            // Asked again, because a button that shrank while it was held has only now got its edge back.
            if (under == Pressed || Picking.At(Position)?.Object == Pressed)
                Send(Pressed, PointerEvent.Click);
            Pressed = null;
        }
        else
            Send(Pressed, PointerEvent.Drag);
    }

    private static void Send(SceneObject? target, PointerEvent what) =>
        target?.Notify(what, static (component, what) => component.OnPointer(what));
}
