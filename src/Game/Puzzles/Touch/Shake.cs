namespace LanternFair.Game;

/// <summary>Raises its event once, when the device has been swung from right to left often enough.</summary>
public sealed class Shake : Component
{
    public float katamuki_x { get; private set; }

    /// <summary>The same reading as <see cref="katamuki_x"/>.</summary>
    public float katamuki_y => katamuki_x;

    private int shake_cnt;
    private bool shake_check;
    private bool shake_clear;

    /// <summary>The acceleration that a swing must pass on each side.</summary>
    public required float sensitivity;

    public required int shake_max;
    public Action? shake_event;

    protected override void OnFrame()
    {
        if (shake_clear)
            return;
        katamuki_x = ThisDevice.Acceleration.X;
        if (katamuki_x > sensitivity)
            shake_check = true;
        else if (katamuki_x < -sensitivity && shake_check)
        {
            shake_check = false;
            shake_cnt++;
        }

        shake_clear = shake_cnt >= shake_max;
        if (shake_clear)
            shake_event?.Invoke();
    }
}
