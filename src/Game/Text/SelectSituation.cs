namespace LanternFair.Game;

/// <summary>Where the speaker's picture goes: alone (Single) or beside those already there (Multi).</summary>
public enum SelectSituation
{
    None,
    Single_Left,
    Single_Right,
    Single_Center,
    Multi_Left,
    Multi_Right,
    Multi_Center,
    TextOnly,
}
