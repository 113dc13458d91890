namespace LanternFair.Services;

public static class VolumePreset
{
    /// <summary>No clip needs a volume of its own, so this only makes sure that the sound manager exists.</summary>
    public static void init() => _ = SoundManager.Instance;
}
