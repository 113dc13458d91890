namespace LanternFair.Benchmarks;

/// <summary>One of the two ways the window can be drawn, each measured in a process of its own.</summary>
/// <param name="Name">As it heads its column, and as it is passed to that process.</param>
/// <param name="Setting">The value of <see cref="Variable"/> that forces it.</param>
internal sealed record DrawingPath(string Name, string Setting)
{
    /// <summary>The game's own switch between the two; unset, the game chooses.</summary>
    public const string Variable = "LANTERNFAIR_RASTER";

    public static readonly DrawingPath OpenGl = new("OpenGL", "0");
    public static readonly DrawingPath Raster = new("raster", "1");
    public static readonly DrawingPath[] All = [OpenGl, Raster];

    public bool UsesGl => this == OpenGl;

    public static DrawingPath Named(string name) =>
        All.SingleOrDefault(path => path.Name == name)
        ?? throw new ArgumentException($"There is no drawing path called {name}.", nameof(name));

    /// <summary>The path named by the line on the first frame: "Drawing with OpenGL…" or "…without…".</summary>
    public static DrawingPath Announced(string line) =>
        line.AsSpan(DesktopApp.FirstFrameMessage.Length).StartsWith("with ", StringComparison.Ordinal)
            ? OpenGl
            : Raster;

    public override string ToString() => Name;
}
