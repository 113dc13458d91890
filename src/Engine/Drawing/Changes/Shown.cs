namespace LanternFair.Engine;

/// <summary>What a target holds: how each item of the frame last painted on it came out, and the bloom over them.</summary>
internal sealed class Shown
{
    private readonly List<Look> looks = [];
    private readonly Dictionary<Graphic, int> turns = [];

    /// <summary>False until a whole frame has been painted, and again once the pixels are lost.</summary>
    public bool IsWhole { get; set; }

    public Setting Setting { get; private set; }

    /// <summary>How many of the looks, from the first, belong to the field, which bloom lights.</summary>
    public int FieldCount { get; private set; }

    public List<Look> Looks => looks;

    /// <summary>The bloom's thumbnail as it was laid over the field; all clear when there was none.</summary>
    public uint[] Glows { get; } = new uint[BloomPass.Size];

    /// <summary>Which of the thumbnail's squares were painted, for the light in them.</summary>
    public bool[] Lit { get; } = new bool[BloomPass.Squares];

    public float Bloom { get; set; }

    /// <summary>Whether <see cref="Glows"/> or <see cref="Lit"/> may hold anything.</summary>
    public bool HasGlows { get; set; } = true;

    /// <summary>Clears the bloom's thumbnail and squares, unless they are clear already.</summary>
    public void ClearGlows()
    {
        if (!HasGlows)
            return;
        Array.Clear(Glows);
        Array.Clear(Lit);
        HasGlows = false;
    }

    public void Begin(Setting setting, int fieldCount)
    {
        looks.Clear();
        turns.Clear();
        (Setting, FieldCount, IsWhole) = (setting, fieldCount, false);
    }

    public void Add(in Look look)
    {
        turns[look.Graphic] = looks.Count;
        looks.Add(look);
    }

    /// <summary>The graphic's place among the looks, or -1.</summary>
    public int TurnOf(Graphic graphic) => turns.GetValueOrDefault(graphic, -1);
}
