namespace LanternFair.Engine;

/// <summary>A straight stroke in the tint's colour between two world points.</summary>
public sealed class Line : Graphic
{
    public Vector3 Start { get; set; }

    public Vector3 End { get; set; }

    /// <summary>In pixels.</summary>
    public float Width { get; set; } = 4;
}
