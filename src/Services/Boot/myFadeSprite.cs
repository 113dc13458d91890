namespace LanternFair.Services;

/// <summary>Fades its object's sprite.</summary>
public sealed class myFadeSprite : FrameFade
{
    protected override Graphic Target => Object.Get<Sprite>();
}
