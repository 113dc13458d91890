namespace LanternFair.Engine;

/// <summary>Plays timelines by name, one at a time and once through.</summary>
public sealed class Animator : Component
{
    private Timeline? playing;
    private float elapsed;
    private int nextCue;

    public Dictionary<string, Timeline> States { get; } = [];

    /// <summary>The state that starts whenever the animator is shown.</summary>
    public string? FirstState { get; init; }

    public bool IsPlaying => playing is not null;

    /// <summary>Plays the state from its beginning.</summary>
    public void Play(string state)
    {
        if (!States.TryGetValue(state, out var timeline))
        {
            Log.Warning($"{Object} has no state named \"{state}\".");
            return;
        }
        (playing, elapsed, nextCue) = (timeline, 0, 0);
        Pose(timeline);
    }

    protected internal override void OnSwitchOn()
    {
        if (FirstState is not null)
            Play(FirstState);
    }

    protected internal override void OnSwitchOff() => playing = null;

    internal override void OnTweenFrame()
    {
        if (playing is null)
            return;
        Time.KeepPace();
        elapsed = MathF.Min(elapsed + Time.Delta, playing.Duration);
        Pose(playing);

        // A cue may start another state or hide the object, so everything is read afresh after each.
        while (nextCue < playing?.Cues.Count && playing.Cues[nextCue].Time <= elapsed)
            Send(playing.Cues[nextCue++].Method);
        if (elapsed >= playing?.Duration)
            playing = null;
    }

    private void Pose(Timeline timeline)
    {
        foreach (var (curve, apply) in timeline.Tracks)
            apply(curve.At(elapsed));
    }

    private void Send(string method)
    {
        if (!Object.Tell(method))
            Log.Warning($"The cue {method} of {Object} found no receiver.");
    }
}
