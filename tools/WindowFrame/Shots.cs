using System.Globalization;

namespace LanternFair.WindowFrame;

/// <summary>A scene, and the steps after its loading at which the window's picture is written.</summary>
internal sealed record Shots(string Scene, int[] Steps)
{
    /// <summary>From SCENE=STEPS[,STEPS...].</summary>
    public static Shots Parse(string text)
    {
        var (scene, steps) = text.Split('=') is [var name, var list]
            ? (name, list.Split(',').Select(step => int.Parse(step, CultureInfo.InvariantCulture)).ToArray())
            : throw new ArgumentException($"Not SCENE=STEPS: {text}", nameof(text));
        if (steps.Length == 0 || steps.Zip(steps.Skip(1)).Any(pair => pair.First >= pair.Second))
            throw new ArgumentException($"The steps are not in order: {text}", nameof(text));
        return new Shots(scene, steps);
    }

    /// <summary>
    /// Plays as the game does, a step of game time to each frame drawn and shown, but as fast as it can; at each
    /// shot, waits until every picture is sharp, shows that too, and writes what the window holds.
    /// </summary>
    public void Take(DesktopApp app, string folder)
    {
        World.Load(Scene);
        var played = 0;
        foreach (var steps in Steps)
        {
            for (; played < steps; played++)
            {
                app.Advance();
                app.Show();
            }
            app.Renderer.DrawWhenSharp(app.Window.Target);
            app.Window.Present();
            using var shown = WindowPixels.Read();
            File.WriteAllBytes(Path.Join(folder, $"{Scene}-{steps}.png"), shown.ToPng());
        }
    }
}
