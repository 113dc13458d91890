namespace LanternFair.Benchmarks;

/// <summary>A stretch of frames with no press, and the share of a core that the whole process took over it.</summary>
internal sealed record AtRest(List<Frame> Frames, double CoreShare)
{
    /// <summary>
    /// The share of the window painted in a frame, on average, as the share of a core is. Where the bloom breathes for
    /// over half the time, the median frame is painted whole and hides the frames that paint little.
    /// </summary>
    public double Painted => Frames.Average(frame => frame.Painted);

    public double MedianFrame => Frames.Select(frame => frame.Milliseconds).Median();
}
