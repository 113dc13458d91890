namespace LanternFair.Engine;

/// <summary>Changes the colour of its object's graphic.</summary>
public sealed class ColorTween : Tween
{
    public Color From { get; set; } = Color.White;
    public Color To { get; set; } = Color.White;

    protected override void Apply(float t) => Object.Get<Graphic>().Color = Color.Lerp(From, To, t);
}
