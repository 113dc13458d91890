namespace LanternFair.Compliance;

/// <summary>A colour on its way to another, in all its channels or only in some.</summary>
public readonly record struct ColorTween(
    Action<Color>? Target,
    Color StartColor,
    Color TargetColor,
    ColorTween.Channels Mode,
    float m_Duration,
    bool m_IgnoreTimeScale
) : ITweenValue
{
    public enum Channels
    {
        All,
        RGB,
        Alpha,
    }

    public bool HasTarget => Target is not null;

    public void Apply(float fraction)
    {
        var color = Color.Lerp(StartColor, TargetColor, fraction);
        Target?.Invoke(
            Mode switch
            {
                Channels.RGB => color with { A = StartColor.A },
                Channels.Alpha => StartColor with { A = color.A },
                _ => color,
            }
        );
    }
}
