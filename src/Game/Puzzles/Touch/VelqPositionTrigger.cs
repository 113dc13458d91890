/*
 * Compares the object's local position with trigger_pos in each frame, axis by axis, and latches
 * the first match.
 */
namespace LanternFair.Game;

/// <summary>Raises its event once, when its object has come to a spot.</summary>
public sealed class VelqPositionTrigger : Component
{
    private const float Tolerance = 0.005f;

    /// <summary>A local position.</summary>
    public Vector3 trigger_pos;

    public Action? On_Event;

    private bool position_ok;
    private bool x_ok;
    private bool y_ok;
    private bool z_ok;

    protected override void OnFrame()
    {
        // position_ok is never lowered again, so leaving the spot and coming back raises nothing.
        if (position_ok)
            return;
        var at = Object.LocalPosition;
        (x_ok, y_ok, z_ok) = (IsNear(at.X, trigger_pos.X), IsNear(at.Y, trigger_pos.Y), IsNear(at.Z, trigger_pos.Z));
        position_ok = x_ok && y_ok && z_ok;
        if (position_ok)
            On_Event?.Invoke();
    }

    /// <summary>
    /// Both ends count: a goal of 2 accepts 1.995 to 2.005.
    /// </summary>
    private static bool IsNear(float value, float goal) => value >= goal - Tolerance && value <= goal + Tolerance;
}
