namespace LanternFair.Benchmarks;

/// <summary>What one frame cost, from taking the input to showing the picture.</summary>
/// <param name="LogicMilliseconds">The part that steps the game and lists what shows.</param>
/// <param name="AllocatedBytes">On the game's thread.</param>
internal readonly record struct Frame(double Milliseconds, double LogicMilliseconds, double AllocatedBytes);
