namespace LanternFair.Engine;

/// <summary>A smooth line through keys, given in order of time. Beyond its ends it stays level.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    /// <summary>A straight line from one value at time 0 to another.</summary>
    public static Curve Straight(float from, float to, float time = 1) =>
        new(new(0, from, (to - from) / time), new(time, to, (to - from) / time));

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t);
    }

    /// <summary>A point that the curve passes through, and how steeply.</summary>
    public readonly record struct Key(float Time, float Value, float Slope = 0);
}
