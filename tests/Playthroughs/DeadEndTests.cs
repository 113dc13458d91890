using LanternFair.Playtest;

namespace LanternFair.Tests;

public sealed class DeadEndTests
{
    public static TheoryData<string> Scenes => [.. Soak.Scenes];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AStageCanBeClearedWhateverAMonkeyDidToIt(string scene)
    {
        foreach (var seed in (int[])[2, 3, 4])
            Soak.Run(scene, seed, presses: 200);
    }
}
