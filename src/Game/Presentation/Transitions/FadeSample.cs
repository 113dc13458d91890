namespace LanternFair.Game;

/// <summary>A handler for a button that is to start no fade.</summary>
public sealed class FadeSample : Component
{
    public void FadeScene() { }
}
