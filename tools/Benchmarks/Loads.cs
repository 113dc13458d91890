namespace LanternFair.Benchmarks;

/// <summary>Loads the stages in turn, again and again: how long that takes, and whether memory grows with it.</summary>
internal static class Loads
{
    private const int Count = 50;
    private const int FramesInAScene = 20;
    private const double Megabyte = 1 << 20;

    private static readonly string[] Scenes = [.. Enumerable.Range(1, 9).Select(stage => $"Stage0{stage}"), "Title"];

    public static void Measure(TimedWindow window, Sheet sheet, DrawingPath path)
    {
        // The first round reads each drawing for the first time, which is the slow case, and fills what is kept for good.
        var first = Scenes.Select(scene => Visit(window, scene)).ToList();
        var later = Enumerable.Range(0, Count).Select(i => Visit(window, Scenes[i % Scenes.Length])).ToList();

        var (scene, slowest, _) = first.Concat(later).MaxBy(visit => visit.Milliseconds);
        sheet.Figure("Slowest stage load, to its first frame", slowest, 500, "ms", scene);

        var rounds = later.Chunk(Scenes.Length).Select(round => round.Average(visit => visit.Megabytes)).ToList();
        var detail = $"MB in each round: {string.Join(' ', rounds.Select(megabytes => $"{megabytes:0}"))}";
        sheet.Figure($"Growth of memory over {Count} scene loads", 100 * (rounds[^1] / rounds[0] - 1), 5, "%", detail);

        using var process = Process.GetCurrentProcess();
        // OpenGL's driver, and the textures that it keeps, come on top of what the game itself holds.
        var target = path.UsesGl ? 300 : 200;
        sheet.Figure("Resident memory at its peak", process.PeakWorkingSet64 / Megabyte, target, "MB");
    }

    private static (string Scene, double Milliseconds, double Megabytes) Visit(TimedWindow window, string scene)
    {
        var milliseconds = window.Load(scene);
        window.Play(FramesInAScene);
        return (scene, milliseconds, Environment.WorkingSet / Megabyte);
    }
}
