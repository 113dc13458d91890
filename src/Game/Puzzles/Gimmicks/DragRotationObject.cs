/*
 * Turns an object like a dial by the angle that the pointer travels round it. A press places a
 * marker under the pointer and aims the arm at it; each drag event then starts Follow, which moves
 * the marker a frame later, aims the arm again and turns the object by the difference. Release or
 * switching off ends the drag.
 */
using LanternFair.Services;

namespace LanternFair.Game;

/// <summary>Lets its object be turned by dragging round its middle, like a dial.</summary>
public sealed class DragRotationObject : Component
{
    /// <summary>Marks the point that is being dragged.</summary>
    private SceneObject? dummy;

    private Vector3 dummy_point;
    private Vector3 dummy_offset;

    /// <summary>The arm that points at the pointer during a drag. As a child, it makes the object follow exactly.</summary>
    public required SceneObject axis;

    public float axis_radius = 0.5f;

    /// <summary>
    /// The arm's local angles at the grab, from which Follow measures each turn.
    /// </summary>
    private Vector3 axis_offset;
    private bool on_screen;
    private bool on_area;

    protected override void OnPointer(PointerEvent what)
    {
        switch (what)
        {
            case PointerEvent.Down:
            // After a Leave during a press, on_screen is still set, so coming back grabs afresh
            // from the new place without a jump.
            case PointerEvent.Enter when on_screen:
                on_screen = true;
                Grab();
                break;
            case PointerEvent.Drag:
                StartRoutine(Follow());
                break;
            case PointerEvent.Leave:
                DropDummy();
                break;
            case PointerEvent.Up:
                LetGo();
                break;
        }
    }

    /// <summary>
    /// Clears on_screen too, or a later Enter could begin a drag without a press.
    /// </summary>
    protected override void OnSwitchOff() => LetGo();

    private void Grab()
    {
        DropDummy();
        dummy = new SceneObject("dummy") { Position = FieldView.PointerAt(0) };
        dummy_point = FieldView.Camera.WorldToScreen(dummy.Position);
        dummy_offset = dummy.Position - FieldView.PointerAt(dummy_point.Z);
        axis.Active = true;
        axis.LookAt2D(dummy, Vector2.UnitY);
        axis_offset = axis.LocalAngles;
    }

    private IEnumerator<Wait> Follow()
    {
        var point = FieldView.PointerAt(dummy_point.Z) + dummy_offset;
        on_area = dummy is not null && axis.Active;
        yield return Wait.NextFrame;
        // The marker may have been dropped during the frame's wait, by a Leave or a release.
        if (!on_area || dummy is null)
            yield break;

        dummy.Position = point;
        axis.LookAt2D(dummy, Vector2.UnitY);
        // If the arm was grabbed at 30 and now reads 40, the object turns by 10. The arm turns
        // with it, so aiming at the same point next time reads 30 again and adds nothing.
        var angle = axis.LocalAngles.Z - axis_offset.Z;
        Object.LocalAngles += Vector3.UnitZ * angle;
        Log.Info(FormattableString.Invariant($"{angle}"));
    }

    private void LetGo()
    {
        on_screen = false;
        DropDummy();
        axis.Active = false;
    }

    private void DropDummy()
    {
        dummy?.Destroy();
        dummy = null;
    }
}
