/*
 * Blinks a sprite from a routine that draws a new interval for each round and runs for as long as
 * flash_loop is set.
 */
namespace LanternFair.Game;

/// <summary>Makes a sprite flicker at uneven intervals.</summary>
public sealed class RandomFlash : Component
{
    public required Sprite sprt;
    public bool flash_loop;
    public bool pre_start;
    public float flash_min = 0.02f;
    public float flash_max = 0.3f;
    public Routine? flash_coroutine;

    public void FlashStart()
    {
        flash_loop = true;
        flash_coroutine = StartRoutine(Flashing());
    }

    /// <summary>
    /// The flag is read only between rounds, so a round under way still finishes and leaves the
    /// sprite disabled.
    /// </summary>
    public void FlashStop() => flash_loop = false;

    public IEnumerator<Wait> Flashing()
    {
        while (flash_loop)
        {
            // One draw serves both halves: 0.1 gives 0.1 seconds of waiting, then 0.1 seconds lit.
            var seconds = Chance.Between(flash_min, flash_max);
            yield return Wait.Seconds(seconds);
            sprt.Enabled = true;
            yield return Wait.Seconds(seconds);
            sprt.Enabled = false;
        }
    }

    protected override void OnFirstFrame()
    {
        if (pre_start)
            StartRoutine(Flashing());
    }
}
