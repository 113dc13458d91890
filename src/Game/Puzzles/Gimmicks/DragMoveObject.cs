namespace LanternFair.Game;

/// <summary>Lets its object be dragged, freely or within bounds.</summary>
public sealed class DragMoveObject : Component
{
    /// <summary>How far outside the bounds an object may lie and still be moved along that axis.</summary>
    private const float Slack = 0.01f;

    private Vector3 screen_point;
    private Vector3 offset;

    public bool limit_on;

    /// <summary>The bounds of the local position.</summary>
    public Vector3 limit_min;

    public Vector3 limit_max;

    protected override void OnPointer(PointerEvent what)
    {
        switch (what)
        {
            case PointerEvent.Down:
                screen_point = FieldView.Camera.WorldToScreen(Object.Position);
                offset = Object.Position - FieldView.PointerAt(screen_point.Z);
                break;
            case PointerEvent.Drag when limit_on:
                MoveWithinLimits(FieldView.PointerAt(screen_point.Z) + offset);
                break;
            case PointerEvent.Drag:
                Object.Position = FieldView.PointerAt(screen_point.Z) + offset;
                break;
            case PointerEvent.Up:
                screen_point = offset = Vector3.Zero;
                break;
        }
    }

    private void MoveWithinLimits(Vector3 goal)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var local = Object.LocalPosition[axis];
            if (local >= limit_min[axis] - Slack && local <= limit_max[axis] + Slack)
                Object.Position = Object.Position.WithElement(axis, goal[axis]);
        }
        Object.LocalPosition = Vector3.Clamp(Object.LocalPosition, limit_min, limit_max);
    }
}
