namespace LanternFair.Scenes;

/// <summary>The little burst of sparks under every press: over the game's widgets, behind cards and dialogs.</summary>
internal static class PressSparkle
{
    public static void Build()
    {
        var sparks = new SceneObject("Sparkle") { Layer = Layer.Overlay, Depth = -1 };
        sparks.Add(
            new ParticleEmitter
            {
                Shape = ParticleShape.Spark,
                Colors = [Color.Rgb(0xfffdf0), Color.Rgb(0xffe29a), Color.Rgb(0xffb454)],
                Count = 10,
                Size = 24,
                Speed = 340,
                Drag = 6,
                Gravity = 120,
                Lifetime = 0.55f,
            }
        );
        sparks.Add(new TouchEffect { camera = Cameras.ForOverlay().Get<Camera>(), effect = sparks });
    }
}
