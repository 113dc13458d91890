namespace LanternFair.Benchmarks;

/// <summary>One measured figure, and what it is to be no greater than, if anything.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? Target, string Detail)
{
    public bool IsMet => Target is not { } target || Value <= target;
}
