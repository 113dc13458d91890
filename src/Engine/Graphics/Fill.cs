namespace LanternFair.Engine;

/// <summary>A plain rectangle in the tint's colour.</summary>
public sealed class Fill : Graphic
{
    /// <summary>In the object's local units.</summary>
    public required Box Area { get; set; }

    public float CornerRadius { get; set; }

    public MaskMaterial? Material { get; set; }
}
