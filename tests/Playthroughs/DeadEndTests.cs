/*
 * Soaks each scene with seeded presses through one shared test, which the small subclasses inherit
 * with their own scene name. A last test compares those subclasses with Soak.Scenes, so a new
 * scene there needs a new subclass here.
 */
using LanternFair.Playtest;

namespace LanternFair.Tests;

/// <summary>Each stage is its own class, so that the stages are played side by side.</summary>
public abstract class DeadEndTests(string scene)
{
    public string Scene => scene;

    [Fact]
    public void AStageCanBeClearedWhateverAMonkeyDidToIt()
    {
        // The seeds are fixed, so a failure can be played again.
        foreach (var seed in (int[])[2, 3, 4])
            Soak.Run(scene, seed, presses: 200);
    }
}

public sealed class IntroDeadEndTests() : DeadEndTests("Intro");

public sealed class Stage01DeadEndTests() : DeadEndTests("Stage01");

public sealed class Stage02DeadEndTests() : DeadEndTests("Stage02");

public sealed class Stage03DeadEndTests() : DeadEndTests("Stage03");

public sealed class Stage04DeadEndTests() : DeadEndTests("Stage04");

public sealed class Stage05DeadEndTests() : DeadEndTests("Stage05");

public sealed class Stage06DeadEndTests() : DeadEndTests("Stage06");

public sealed class Stage07DeadEndTests() : DeadEndTests("Stage07");

public sealed class Stage08DeadEndTests() : DeadEndTests("Stage08");

public sealed class DeadEndCoverageTests
{
    [Fact]
    public void EverySoakedSceneHasItsOwnClass()
    {
        // Activator needs a public constructor without parameters, so a subclass must pass its
        // scene name itself.
        var covered = typeof(DeadEndTests)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(DeadEndTests)))
            .Select(type => ((DeadEndTests)Activator.CreateInstance(type)!).Scene);
        // Both sides are sorted, so order does not matter, but a missing, surplus or doubled scene
        // fails.
        Assert.Equal(Soak.Scenes.Order(StringComparer.Ordinal), covered.Order(StringComparer.Ordinal));
    }
}
