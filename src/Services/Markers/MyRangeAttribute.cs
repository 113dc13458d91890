namespace LanternFair.Services;

/// <summary>The values that a member may take, as whole numbers or as fractions.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MyRangeAttribute : Attribute
{
    private readonly float min_f;
    private readonly float max_f;
    private readonly int min_i;
    private readonly int max_i;

    public MyRangeAttribute(int min, int max) => (min_i, max_i) = (min, max);

    public MyRangeAttribute(float min, float max) => (min_f, max_f) = (min, max);

    public float MinF => min_f;
    public float MaxF => max_f;
    public int MinI => min_i;
    public int MaxI => max_i;
}
