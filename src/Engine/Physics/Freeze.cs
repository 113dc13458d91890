namespace LanternFair.Engine;

/// <summary>The ways in which a body may not move or turn.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 2,
    PositionY = 4,
    PositionZ = 8,
    RotationX = 16,
    RotationY = 32,
    RotationZ = 64,
    All = PositionX | PositionY | PositionZ | RotationX | RotationY | RotationZ,
}
