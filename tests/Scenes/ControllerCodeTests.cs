/*
 * Points ControllerCode at a small made-up controller and scene builder, and checks what it
 * gathers: passages as name and number, names the code knows, and methods whose passage number
 * cannot be worked out. The test itself calls none of the fixture's methods; they stand there as
 * code to be read.
 */
using LanternFair.Game;

namespace LanternFair.Tests;

public sealed class ControllerCodeTests
{
    [Fact]
    public void ReadsThePassagesOfEveryBranchRoutineAndOverrideAndNamesWhatItCannotRead()
    {
        var code = new ControllerCode(typeof(Fixture), typeof(FixtureScene).GetMethod(nameof(FixtureScene.Build))!);

        Assert.Superset(
            new HashSet<(string, int)> { ("Stage", 2), ("Stage", 4), ("Item", 6), ("Common", 8) },
            code.Passages
        );
        // The test stage's way of opening replaces the one that says "Intro" 0.
        Assert.DoesNotContain(("Intro", 0), code.Passages);
        // Loose adds one to a number that no caller supplies, and Build passes Bound a value known
        // only at run time. The second is reported under the builder, where the number comes from.
        Assert.Equal(["Fixture.Loose", "FixtureScene.Build"], code.Unread.Order());
        Assert.Contains("Fixture_Thing", code.Names);
        Assert.DoesNotContain("Fixture_Bound", code.Names);
    }

    private sealed class Fixture : StageController
    {
        public void Branch(bool left) => TextShow("Stage", left ? 2 : 4);

        public void StartLater() => StartRoutine(Later(6));

        /// <summary>
        /// The 6 given in StartLater has to be followed through this parameter into Gain to yield
        /// ("Item", 6).
        /// </summary>
        public IEnumerator<Wait> Later(int line)
        {
            yield return Wait.NextFrame;
            Gain("item_fixture", line);
        }

        public void Loose(int line) => Say("Stage", line + 1);

        public void Bound(int line) => TextShow("Stage", line);

        protected override void Welcome() { }

        protected override void Press(string name)
        {
            if (name == "Fixture_Thing")
                StartRoutine(Unlock(() => { }, "Common", 8));
        }
    }

    private static class FixtureScene
    {
        public static void Build()
        {
            var game = (Fixture)World.FindComponent<GameManager>()!;
            World.Find("Fixture_Bound")?.Add(new VelqEventTrigger { On_Press = () => game.Bound(game.start_location) });
        }
    }
}
