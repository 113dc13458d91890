namespace LanternFair.Game;

/// <summary>The lamps of the wheel's switchboard. They are stepped by buttons, which the stage locks itself.</summary>
public sealed class St08_Input() : ToggleEntry("common_btn02")
{
    protected override bool LocksWhenRight => false;
}
