namespace LanternFair.Game;

/// <summary>Who speaks a line.</summary>
public enum SelectCharacter
{
    /// <summary>Not a line: the end of a script.</summary>
    End,
    System,
    Unknown,
    Character_A,
    Character_B,
    Character_C,
    Character_D,
}
