namespace LanternFair.Engine;

/// <summary>Shows a row of pictures on a sprite, once through at a steady rate.</summary>
public sealed class Flipbook : Component
{
    private float elapsed;

    public required Sprite Sprite { get; init; }

    public required IReadOnlyList<Picture> Frames { get; init; }

    public float FramesPerSecond { get; init; } = 12;

    public bool IsPlaying { get; private set; }

    /// <summary>Raised when the last picture has had its time.</summary>
    public event Action? Finished;

    public void Play() => IsPlaying = true;

    /// <summary>Stops, and shows the first picture.</summary>
    public void Rewind() => (IsPlaying, elapsed, Sprite.Picture) = (false, 0, Frames[0]);

    internal override void OnTweenFrame()
    {
        if (!IsPlaying)
            return;
        Time.KeepPace();
        elapsed += Time.Delta;
        var frame = (int)(elapsed * FramesPerSecond);
        Sprite.Picture = Frames[Math.Min(frame, Frames.Count - 1)];
        if (frame < Frames.Count)
            return;
        (IsPlaying, elapsed) = (false, 0);
        Finished?.Invoke();
    }
}
