namespace LanternFair.Engine;

/// <summary>On a camera's object: bright parts of the field glow while this is enabled.</summary>
public sealed class Bloom : Component
{
    /// <summary>0 is no glow, 1 a strong one.</summary>
    public float Intensity { get; set; }
}
