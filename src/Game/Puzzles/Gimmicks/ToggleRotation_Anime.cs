namespace LanternFair.Game;

/// <summary>Turns an object smoothly through a round of fixed angles. It cannot be pressed while it turns.</summary>
public sealed class ToggleRotation_Anime : Component
{
    public int roll_state { get; private set; }

    private int pre_roll_state;

    /// <summary>Has a <see cref="RotationTween"/> and a collider.</summary>
    public required SceneObject target_object;

    public required Vector3[] change_rotation;

    private bool isTurning;

    public void Change_Rotation()
    {
        (pre_roll_state, roll_state) = (roll_state, (roll_state + 1) % change_rotation.Length);
        StartRoutine(Turn(roll_state == 0 ? target_object.LocalAngles : change_rotation[pre_roll_state]));
    }

    // Hiding the object cuts the turn short, which must not leave it deaf for good.
    protected override void OnSwitchOff()
    {
        if (isTurning)
            SetTurning(false);
    }

    private IEnumerator<Wait> Turn(Vector3 from)
    {
        var tween = target_object.Get<RotationTween>();
        (tween.From, tween.To) = (from, change_rotation[roll_state]);
        SetTurning(true);
        tween.Restart();
        yield return Wait.Seconds(tween.Duration);
        SetTurning(false);
    }

    private void SetTurning(bool turning)
    {
        isTurning = turning;
        target_object.Find<Collider>()?.Enabled = !turning;
    }
}
