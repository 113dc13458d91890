namespace LanternFair.Compliance;

/// <summary>A number on its way from one value to another.</summary>
public readonly record struct FloatTween(
    Action<float>? Target,
    float m_StartValue,
    float m_TargetValue,
    float m_Duration,
    bool m_IgnoreTimeScale
) : ITweenValue
{
    public bool HasTarget => Target is not null;

    public void Apply(float fraction) => Target?.Invoke(float.Lerp(m_StartValue, m_TargetValue, fraction));
}
