namespace LanternFair.Game;

/// <summary>Lets the lamplight breathe: the bloom rises, holds, falls and holds until the scene ends.</summary>
public sealed class BloomControl : Component
{
    private const float Margin = 0.01f;

    public required Bloom bloom;
    public Routine? moving_intensity;
    public float max_intensity;
    public float min_intensity;
    public float fade_intarval = 1;
    public float wait_time;

    public void Init()
    {
        bloom.Intensity = min_intensity;
        moving_intensity = StartRoutine(BloomFade());
    }

    public void BloomActive(bool active) => bloom.Enabled = active;

    private IEnumerator<Wait> BloomFade()
    {
        var (clock, rising) = (0f, true);
        while (true)
        {
            yield return Wait.NextFrame;
            // The lamplight is part of the motion that never stops.
            clock += rising ? Time.AmbientDelta : -Time.AmbientDelta;
            bloom.Intensity = clock * max_intensity / fade_intarval;
            if (rising ? clock >= max_intensity - Margin : clock <= min_intensity + Margin)
            {
                yield return Wait.Seconds(wait_time);
                rising = !rising;
            }
        }
    }
}
