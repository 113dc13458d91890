namespace LanternFair.Engine;

/// <summary>Where text sits along one side of its box: left or top, the middle, right or bottom.</summary>
public enum Alignment
{
    Start,
    Center,
    End,
}
