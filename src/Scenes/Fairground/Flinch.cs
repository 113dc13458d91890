namespace LanternFair.Scenes;

/// <summary>A hit target squashes, wobbles and flashes, so that a player sees the hit land and need not press again.</summary>
/// <param name="flash">The burst of light over the target, shown while it flinches.</param>
/// <param name="seconds">As long as the hit keeps the target out of reach.</param>
internal sealed class Flinch(SceneObject flash, float seconds) : Component
{
    private const float Squash = 0.2f;
    private const float TiltDegrees = 8;

    private Routine? flinching;

    public void Play()
    {
        flinching?.Stop();
        flinching = StartRoutine(Gradually.Over(seconds, Pose));
    }

    // A routine dies with its object's switch-off, and the target must not wait, squashed, for its next wave.
    protected override void OnSwitchOff() => Pose(1);

    private void Pose(float done)
    {
        var left = 1 - done;
        var squash = Squash * left * MathF.Cos(2.5f * MathF.PI * done);
        Object.Find<Sprite>()!.Scale = new(1 + 0.8f * squash, 1 - squash);
        Object.LocalAngles = Vector3.UnitZ * TiltDegrees * left * MathF.Sin(3 * MathF.PI * done);
        flash.Active = done < 1;
        flash.Opacity = left * left;
    }
}
