namespace LanternFair.Compliance;

/// <summary>Something that a <see cref="TweenRunner"/> can play.</summary>
public interface ITweenValue
{
    /// <summary>In seconds.</summary>
    float m_Duration { get; }

    bool m_IgnoreTimeScale { get; }

    bool HasTarget { get; }

    /// <summary>Shows the point that lies this far, from 0 to 1, along the way.</summary>
    void Apply(float fraction);
}
