namespace LanternFair.Engine;

/// <summary>Turns an object between two sets of local angles.</summary>
public sealed class RotationTween : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float t) => Object.LocalAngles = Vector3.Lerp(From, To, t);
}
