namespace AdExtension;

/// <summary>When an interstitial shows.</summary>
public enum AdInsteShowTiming
{
    BACKGROUND,
    SELECT,
}
