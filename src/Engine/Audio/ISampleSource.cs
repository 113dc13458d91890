namespace LanternFair.Engine;

/// <summary>The decoded sound of a clip, as left and right pairs.</summary>
internal interface ISampleSource
{
    /// <summary>
    /// The next stretch of sound, from <paramref name="frame"/> on; empty at the end. A reader
    /// asks for the frame at which its last stretch ended, or for 0 to start again.
    /// </summary>
    ReadOnlyMemory<Vector2> Read(long frame);
}
