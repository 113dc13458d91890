namespace LanternFair.Engine;

/// <summary>What the pointer did to an object.</summary>
public enum PointerEvent
{
    Enter,
    Down,

    /// <summary>Each frame in which a press that began on the object is still held.</summary>
    Drag,

    /// <summary>A press that began on the object ended, anywhere.</summary>
    Up,

    /// <summary>Follows <see cref="Up"/> when the press ended on the object.</summary>
    Click,
    Leave,
}
