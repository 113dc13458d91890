/*
 * Holds a volume factor and a mute flag that the sound manager's frame updates read.
 */
namespace LanternFair.Services;

/// <summary>A master volume.</summary>
public sealed class SoundVolume
{
    public float vol = 1;
    public bool mute;

    public void Reset() => (vol, mute) = (1, false);
}
