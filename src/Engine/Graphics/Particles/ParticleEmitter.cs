/*
 * Keeps the live specks in one list, to which Play adds a burst without removing those still
 * flying. OnFrame moves, turns and fades them in place, then drops the ones whose life has run
 * out. Particles shows that same list without a copy, so a span taken from it should not be held
 * across Play, Clear or OnFrame.
 */
using System.Runtime.InteropServices;

namespace LanternFair.Engine;

/// <summary>Throws a burst of specks that fall and fade. Lengths are pixels, angles degrees anticlockwise from the right.</summary>
public sealed class ParticleEmitter : Graphic
{
    private const float FadeSeconds = 0.3f;

    private readonly List<Particle> particles = [];

    public required IReadOnlyList<Color> Colors { get; init; }
    public ParticleShape Shape { get; init; }
    public int Count { get; init; } = 12;
    public float Size { get; init; } = 12;
    public float Speed { get; init; } = 200;
    public float Direction { get; init; } = 90;
    public float Spread { get; init; } = 360;
    /// <summary>
    /// Pixels per second squared; a positive value pulls down, and at 0 specks only slow down.
    /// </summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a speck, per second.</summary>
    public float Drag { get; init; } = 2;

    public float Lifetime { get; init; } = 1;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Clear() => particles.Clear();

    public void Play()
    {
        for (var i = 0; i < Count; i++)
        {
            // Spread is centred on Direction: 90 with a spread of 60 gives angles from 60 to 120.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + Chance.Between(-0.5f, 0.5f) * Spread));
            particles.Add(
                new Particle
                {
                    Velocity = new Vector2(cos, sin) * Speed * Chance.Between(0.35f, 1),
                    Angle = Chance.Between(0, 360),
                    Spin = Chance.Between(-400, 400),
                    Size = Size * Chance.Between(0.6f, 1),
                    Color = Colors[i % Colors.Count],
                    Life = Lifetime * Chance.Between(0.6f, 1),
                }
            );
        }
    }

    protected internal override void OnFrame()
    {
        if (particles.Count == 0)
            return;
        var seconds = Time.Delta;
        // The reference makes the changes land in the list rather than in a copy of the struct.
        // Removal waits until after the loop, because the list must not change while its span is
        // in use.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity -= (particle.Velocity * Drag + Vector2.UnitY * Gravity) * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Life -= seconds;
            // Opaque until the last 0.3 seconds, then fading evenly: 0.15 seconds left gives an
            // alpha of 0.5.
            particle.Color = particle.Color with { A = Math.Clamp(particle.Life / FadeSeconds, 0, 1) };
        }
        particles.RemoveAll(static particle => particle.Life <= 0);
    }
}
