namespace LanternFair.Engine;

/// <summary>What the current run shows, drawn without a window. It waits for every picture.</summary>
public static class Screenshot
{
    public static PixelTarget Take(float scale = 1) =>
        Take((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));

    /// <summary>As a window of that size would show it, bars included.</summary>
    public static PixelTarget Take(int width, int height)
    {
        var target = new PixelTarget(width, height);
        using var renderer = new Renderer();
        renderer.Capture();
        renderer.DrawWhenSharp(target);
        return target;
    }

    /// <summary>Writes a PNG file, and the folder for it.</summary>
    public static void Save(string path, float scale = 1)
    {
        using var shot = Take(scale);
        AtomicFile.Write(path, shot.ToPng());
    }
}
