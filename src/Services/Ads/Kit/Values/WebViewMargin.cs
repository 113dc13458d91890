namespace AdDataExtension;

/// <summary>The room around a web view, in whole pixels.</summary>
public readonly struct WebViewMargin(int left, int top, int right, int bottom)
{
    public int Left => left;
    public int Top => top;
    public int Right => right;
    public int Bottom => bottom;
}
