namespace LanternFair.Benchmarks;

/// <summary>What one frame cost, from taking the input to showing the picture.</summary>
/// <param name="LogicMilliseconds">The part that takes the input and steps the game.</param>
/// <param name="AllocatedBytes">On the game's thread.</param>
/// <param name="Painted">The share of the window's pixels that the drawing painted anew, from 0 to 1.</param>
internal readonly record struct Frame(
    double Milliseconds,
    double LogicMilliseconds,
    double AllocatedBytes,
    double Painted
);
