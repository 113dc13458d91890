namespace LanternFair.Game;

/// <summary>Plays a burst of particles wherever the pointer goes down.</summary>
public sealed class TouchEffect : Component
{
    /// <summary>Looks at the layer that the effect is on.</summary>
    public required Camera camera;

    /// <summary>Carries a <see cref="ParticleEmitter"/>.</summary>
    public required SceneObject effect;

    protected override void OnFrame()
    {
        if (!Input.PointerPressed)
            return;
        effect.Position = camera.ScreenToWorld(Input.PointerPosition);
        var particles = effect.Get<ParticleEmitter>();
        particles.Clear();
        particles.Play();
    }
}
