namespace LanternFair.Engine;

/// <summary>One state of an <see cref="Animator"/>: values that follow curves, and cues along the way. Times are seconds.</summary>
public sealed class Timeline(float duration)
{
    public float Duration => duration;

    public IReadOnlyList<(Curve Curve, Action<float> Apply)> Tracks { get; init; } = [];

    /// <summary>In order of time. Each is sent as a message to the animator's object.</summary>
    public IReadOnlyList<(float Time, string Method)> Cues { get; init; } = [];
}
