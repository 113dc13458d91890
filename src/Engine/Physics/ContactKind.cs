namespace LanternFair.Engine;

/// <summary>How a collider meets others. Two meet only when at least one of their objects has a <see cref="Body"/>.</summary>
public enum ContactKind
{
    None,

    /// <summary>Stops bodies whose colliders are solid too.</summary>
    Solid,

    /// <summary>Notices what passes through it.</summary>
    Trigger,
}
