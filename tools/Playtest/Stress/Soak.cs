using System.Diagnostics;

namespace LanternFair.Playtest;

/// <summary>Looks for dead ends: whatever a monkey has done to a stage, it must still be possible to clear it.</summary>
public static class Soak
{
    public static IReadOnlyList<string> Scenes { get; } =
    ["Intro", .. Enumerable.Range(1, 8).Select(stage => $"Stage0{stage}")];

    /// <summary>Plays one seed. Its failure can be replayed from a file of the same three commands.</summary>
    public static void Run(string scene, int seed, int presses)
    {
        using var app = new HeadlessApp();
        new Playthrough(app, TextWriter.Null, "").Play(
            $"{scene}, seed {seed}",
            $"start {scene}",
            $"monkey {seed} {presses}",
            "solve"
        );
    }

    /// <summary>Plays every seed in every scene on all cores, reports each failure, and returns how many there were.</summary>
    public static int RunAll(IEnumerable<string> scenes, int[] seeds, int presses, TextWriter output)
    {
        var total = 0;
        foreach (var scene in scenes)
        {
            var watch = Stopwatch.StartNew();
            var failures = seeds
                .AsParallel()
                .AsOrdered()
                .Select(seed => FailureOf(scene, seed, presses))
                .OfType<string>()
                .ToList();
            failures.ForEach(output.WriteLine);
            output.WriteLine(
                $"{scene}: {seeds.Length - failures.Count} passed, {failures.Count} failed, in {watch.Elapsed.TotalSeconds:0} s"
            );
            total += failures.Count;
        }
        return total;
    }

    private static string? FailureOf(string scene, int seed, int presses)
    {
        try
        {
            Run(scene, seed, presses);
            return null;
        }
        catch (PlaytestException failure)
        {
            return failure.Message;
        }
    }
}
