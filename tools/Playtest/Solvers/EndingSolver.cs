namespace LanternFair.Playtest;

/// <summary>The ending has no puzzle: it is read through to the result panel.</summary>
internal sealed class EndingSolver(Player player, Ending ending) : Solver(player)
{
    protected override bool IsWon => true;

    protected override bool IsOver => ending.result_frame.IsShown;

    protected override void TakeNextStep() => throw new InvalidOperationException("The ending has no steps.");
}
