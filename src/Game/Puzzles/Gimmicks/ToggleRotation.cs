namespace LanternFair.Game;

/// <summary>Steps an object through a round of fixed angles.</summary>
public sealed class ToggleRotation : Component
{
    public int roll_state { get; private set; }

    /// <summary>Its own object unless it is set.</summary>
    public SceneObject? target_object;

    public required Vector3[] change_rotation;

    public void Change_Rotation()
    {
        roll_state = (roll_state + 1) % change_rotation.Length;
        (target_object ?? Object).LocalAngles = change_rotation[roll_state];
    }
}
