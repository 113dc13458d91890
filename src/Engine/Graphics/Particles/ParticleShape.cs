namespace LanternFair.Engine;

public enum ParticleShape
{
    /// <summary>A small paper strip.</summary>
    Confetti,

    /// <summary>A four-pointed twinkle.</summary>
    Spark,
}
