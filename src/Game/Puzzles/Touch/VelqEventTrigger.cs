namespace LanternFair.Game;

/// <summary>Turns presses on its object, by the mouse or by any finger, into events.</summary>
public sealed class VelqEventTrigger : Component
{
    public Action? On_Press;
    public Action? On_Release;

    /// <summary>Raised in every frame of a press.</summary>
    public Action? On_Hold;

    public Action? On_Exit;
    public Action? On_DubClick;

    // The first finger is the pointer too, so it arrives twice; this flag makes one press of it.
    private bool state_flg;

    /// <summary>The seconds within which two releases are a double tap.</summary>
    public float dub_time = 0.5f;

    private float dub_temp;
    private int dub_tap;
    private int finger_num;

    protected override void OnFrame()
    {
        ExamineTouches();
        if (state_flg)
            On_Hold?.Invoke();
        CountTaps();
    }

    protected override void OnPointer(PointerEvent what)
    {
        if (what == PointerEvent.Down)
            Press();
        else if (what == PointerEvent.Up)
            Release();
        else if (what == PointerEvent.Leave && On_Exit is not null)
            Exit();
    }

    private void ExamineTouches()
    {
        var touches = Input.Touches;
        finger_num = touches.Count;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Under?.Name != Object.Name)
            {
                if (--finger_num == 0)
                    Exit();
            }
            else if (touches[i].Phase == TouchPhase.Began)
                Press();
            else if (touches[i].Phase == TouchPhase.Ended && --finger_num == 0)
                Release();
        }
    }

    private void CountTaps()
    {
        if (dub_tap == 2)
        {
            On_DubClick?.Invoke();
            ForgetTaps();
        }
        else if (dub_tap == 1)
        {
            dub_temp += Time.Delta;
            if (dub_temp >= dub_time)
                ForgetTaps();
        }
    }

    private void Press()
    {
        if (state_flg)
            return;
        state_flg = true;
        On_Press?.Invoke();
    }

    private void Release()
    {
        if (!state_flg)
            return;
        state_flg = false;
        dub_tap++;
        On_Release?.Invoke();
    }

    private void Exit()
    {
        state_flg = false;
        ForgetTaps();
        On_Exit?.Invoke();
    }

    private void ForgetTaps() => (dub_temp, dub_tap) = (0, 0);

    // A hidden object is never told of the release, and would take no press again.
    protected override void OnSwitchOff()
    {
        state_flg = false;
        ForgetTaps();
    }
}
