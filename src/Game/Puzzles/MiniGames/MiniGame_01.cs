namespace LanternFair.Game;

/// <summary>The high striker: stop the gauge near its top, and the hammer sends the puck up to the bell.</summary>
public sealed class MiniGame_01 : MiniGame
{
    public const float GaugeHeight = 3.54f;

    private static readonly Vector3 PuckAtRest = new(-0.8f, -2, -0.15f);

    /// <summary>The puck.</summary>
    public required Body anchor;
    public required RotationTween hammer;

    /// <summary>The flash of the blow, then that of the bell.</summary>
    public required SceneObject[] star_effect;
    public required SceneObject meter;
    public required SceneObject power;
    public required SceneObject btn_start;
    public required SceneObject btn_attack;
    public float max_velo;

    /// <summary>The puck has been struck and the try is not decided yet.</summary>
    public bool btn_on;

    /// <summary>The blow is long enough ago that a puck which is still at the foot has failed.</summary>
    public bool stay_on;

    private Routine? blow;

    private PositionTween Gauge => meter.Get<PositionTween>();

    /// <summary>The <see cref="max_velo"/> at which a blow at that height of the gauge has that force.</summary>
    public static float VelocityFor(float force, float height) => (force / height + 20) * GaugeHeight;

    public void GameStart() => StartRoutine(Aim());

    public void PowerBtn() => blow = StartRoutine(Blow());

    public void AddVelocity() => anchor.Push(Vector3.UnitY * meter.LocalPosition.Y * (max_velo / GaugeHeight - 20));

    /// <summary>The puck has reached the bell.</summary>
    public void ClearEvent()
    {
        if (!btn_on)
            return;
        EndTry();
        Sounds.Play("gong");
        StartRoutine(Flash(star_effect[1]));
        StartRoutine(Celebrate());
    }

    /// <summary>The puck has fallen back to the foot.</summary>
    public void FaildEvent()
    {
        if (btn_on)
            Fail();
    }

    /// <summary>The puck lies at the foot, perhaps having never left it.</summary>
    public void SubFaildEvent()
    {
        if (stay_on)
            Fail();
    }

    public void Reset()
    {
        btn_attack.SetPressable(false);
        power.Active = false;
        btn_start.Active = true;
        hammer.Enabled = false;
        hammer.Rewind();
        Gauge.Rewind();
        anchor.Object.LocalPosition = PuckAtRest;
        anchor.Velocity = Vector3.Zero;
    }

    private static IEnumerator<Wait> Flash(SceneObject star)
    {
        star.Active = true;
        yield return Wait.Seconds(0.2f);
        star.Active = false;
    }

    private IEnumerator<Wait> Aim()
    {
        Sounds.Play("btn_01");
        power.Active = true;
        btn_start.Active = false;
        Gauge.PlayForward();
        yield return Wait.Seconds(0.1f);
        btn_attack.SetPressable(true);
    }

    private IEnumerator<Wait> Blow()
    {
        Sounds.Play("swing");
        btn_attack.SetPressable(false);
        Gauge.Enabled = false;
        hammer.PlayForward();
        yield return Wait.Seconds(0.3f);

        Sounds.Play("smash");
        btn_on = true;
        StartRoutine(Flash(star_effect[0]));
        AddVelocity();
        yield return Wait.Seconds(0.3f);
        stay_on = true;
    }

    private IEnumerator<Wait> Celebrate()
    {
        yield return Wait.Seconds(0.5f);
        yield return StartRoutine(PullCrackers());
        Reset();
        On_Clear?.Invoke();
    }

    private void Fail()
    {
        EndTry();
        Reset();
        On_Faild?.Invoke();
    }

    // A try can be decided before its blow has run out, which must not then raise a flag for a second outcome.
    private void EndTry()
    {
        blow?.Stop();
        btn_on = stay_on = false;
    }
}
