namespace LanternFair.Services;

/// <summary>Fades its object's UI image.</summary>
public sealed class myFade : FrameFade
{
    protected override Graphic Target => Object.Get<Graphic>();
}
