namespace LanternFair.Engine;

/// <summary>Fades an object and everything under it.</summary>
public sealed class AlphaTween : Tween
{
    public float From { get; set; }
    public float To { get; set; } = 1;

    protected override void Apply(float t) => Object.Opacity = float.Lerp(From, To, t);
}
