namespace LanternFair.Scenes;

/// <summary>
/// Keeps something small moving while the fade covers the screen, so that a long dark wait never looks like a hang.
/// It shows only while the cover is all but whole, and never hangs over a scene that can be seen.
/// </summary>
internal sealed class DarkWait(SceneObject sign) : Component
{
    private const float Whole = 0.92f;

    protected override void OnLateFrame()
    {
        var cover = Object.Opacity;
        sign.Active = cover > Whole;
        sign.Opacity = Math.Clamp((cover - Whole) / (1 - Whole), 0, 1);
    }
}
