namespace LanternFair.Engine;

/// <summary>Named bands of depth for graphics. No order within a band reaches into the next.</summary>
public static class SortingLayers
{
    public const string Background = "Background";
    public const string Default = "Default";
    public const string Foreground = "Foreground";

    private const int BandDepth = 1 << 20;

    /// <summary>What the band adds to a graphic's depth. An unknown name counts as the default.</summary>
    internal static int DepthOf(string name) =>
        name switch
        {
            Background => -BandDepth,
            Foreground => BandDepth,
            _ => 0,
        };
}
