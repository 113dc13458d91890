namespace LanternFair.Engine;

/// <summary>One speck of a burst. Lengths are pixels from the emitter, y up; the angle is in degrees.</summary>
public record struct Particle(
    Vector2 Position,
    Vector2 Velocity,
    float Angle,
    float Spin,
    float Size,
    Color Color,
    float Life
);
