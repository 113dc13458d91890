namespace LanternFair.Game;

/// <summary>Scrolls a picture in those frames in which it is told to.</summary>
public sealed class TextureOffset : TextureScroller
{
    public void Run() => Scroll();
}
