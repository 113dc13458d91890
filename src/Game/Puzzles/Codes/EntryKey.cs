namespace LanternFair.Game;

/// <summary>The two key codes that every code entry keeps for itself.</summary>
public static class EntryKey
{
    public const int Check = 100;
    public const int Reset = 101;
}
