namespace LanternFair.Services;

public static partial class MyExtention
{
    public static void SetColor(this Graphic graphic, Color color) => graphic.Color = color;

    public static void SetColor(this Graphic graphic, float alpha) => graphic.SetColor(graphic.Color, alpha);

    public static void SetColor(this Graphic graphic, Color color, float alpha) =>
        graphic.Color = color with { A = alpha };

    public static void SetColor(this ref Color color, Color replacement) => color = replacement;

    public static void SetColor(this ref Color color, float alpha) => color = color with { A = alpha };

    /// <summary>"RRGGBB", each channel clamped and rounded.</summary>
    public static string ToColorCode(this Color color) =>
        Hex(color, channel => MathF.Round(Math.Clamp(channel, 0, 1) * 255));

    /// <summary>"#RRGGBB", each channel rounded down.</summary>
    public static string ColorToUInt(this Color color) => "#" + Hex(color, channel => MathF.Floor(channel * 255));

    public static Color UIntToColor(this uint rgb)
    {
        const float Step = 1f / 255;
        return new Color((rgb >> 16 & 255) * Step, (rgb >> 8 & 255) * Step, (rgb & 255) * Step);
    }

    private static string Hex(Color color, Func<float, float> level) =>
        $"{(int)level(color.R):X2}{(int)level(color.G):X2}{(int)level(color.B):X2}";
}
