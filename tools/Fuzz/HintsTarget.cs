/*
 * Makes the input the sandboxed game's one packaged file, steps frames until the reading routine
 * ends, then looks up two entries and forgets one.
 */
using LanternFair.Game;

namespace LanternFair.Fuzz;

/// <summary>A packaged hint file, read by a stage's hint reader.</summary>
public static class HintsTarget
{
    public static void Read(byte[] input)
    {
        using var sandbox = new Sandbox(packaged: new Dictionary<string, byte[]> { ["hint/hint01.txt"] = input });
        var reader = new SceneObject("Hints").Add(new HintTextDL { splittags = ["\n----\n"] });
        var reading = reader.Init(1, ["hint01"]);
        for (var frame = 0; reading.IsRunning; frame++)
        {
            // Eleven frames are played, numbers 0 to 10, before a reading still running counts as
            // hung.
            if (frame > 10)
                throw new TimeoutException("The hint file was never read.");
            sandbox.Frames();
        }
        _ = (reader.GetData("hint"), reader.GetData("answer"));
        reader.Forget("hint");
    }
}
