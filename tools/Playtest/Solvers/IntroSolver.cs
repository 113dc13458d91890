namespace LanternFair.Playtest;

/// <summary>The intro, through the opening show to the first stage.</summary>
internal sealed class IntroSolver(Player player, Intro intro) : Solver(player)
{
    protected override bool IsOver => World.ActiveScene.Name == "Stage01";

    protected override void TakeNextStep()
    {
        if (intro.st00_map.Active)
            At(Location.Gate, "St00_Map");
        else if (intro.first_maps == 0)
            At(Location.Plaza, "Sc01_Maps");
        else
            PlaceMap(0);
    }
}
