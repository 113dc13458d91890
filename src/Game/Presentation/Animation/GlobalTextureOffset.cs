namespace LanternFair.Game;

/// <summary>Scrolls a picture for as long as it is shown.</summary>
public class GlobalTextureOffset : TextureScroller
{
    protected override void OnFrame() => Scroll();
}
