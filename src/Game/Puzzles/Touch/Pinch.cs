namespace LanternFair.Game;

/// <summary>Gauges how far two fingers have spread since they came down.</summary>
public sealed class Pinch : Component
{
    /// <summary>What the gauge is meant for; the pinch itself leaves it alone.</summary>
    public SceneObject? pinch_target;

    private float backdist;
    private float newdist;

    /// <summary>The pixels of spread that fill the gauge.</summary>
    public float zoom_speed = 500;

    /// <summary>From -1, pinched together, to 1, spread apart.</summary>
    public float zoom_value;

    protected override void OnFrame()
    {
        if (Input.Touches is not [var first, var second, ..])
            return;
        var distance = Vector2.Distance(first.Position, second.Position);
        switch (first.Phase, second.Phase)
        {
            case (TouchPhase.Began, _) or (_, TouchPhase.Began):
                backdist = distance;
                break;
            case (TouchPhase.Moved, TouchPhase.Moved):
                newdist = distance;
                zoom_value = Math.Clamp((newdist - backdist) / zoom_speed, -1, 1);
                break;
            case (TouchPhase.Ended, _) or (_, TouchPhase.Ended):
                zoom_value = 0;
                break;
        }
    }
}
