namespace LanternFair.Engine;

/// <summary>Cuts a round, soft-edged hole in the middle of a <see cref="Fill"/>. It is steered by named values.</summary>
public sealed class MaskMaterial
{
    /// <summary>How far the hole is open: at 0 it is shut, at 1 nothing of the fill is left.</summary>
    public const string Range = "_Range";

    private readonly Dictionary<string, float> values = [];

    public float this[string name]
    {
        get => values.GetValueOrDefault(name);
        set => values[name] = value;
    }
}
