namespace LanternFair.Engine;

/// <summary>The keys that edit text without being text.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Tab,
}
