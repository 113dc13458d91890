namespace LanternFair.Engine;

/// <summary>Curves from 0 to 1 that give a tween its feel.</summary>
public static class Easing
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;
}
