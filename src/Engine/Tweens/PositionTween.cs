namespace LanternFair.Engine;

/// <summary>Moves an object between two local positions.</summary>
public sealed class PositionTween : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float t) => Object.LocalPosition = Vector3.Lerp(From, To, t);
}
