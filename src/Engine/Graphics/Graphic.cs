namespace LanternFair.Engine;

/// <summary>Something that is drawn at its object while it is enabled.</summary>
public abstract class Graphic : Component
{
    /// <summary>What a picture is multiplied by, or a shape or text is painted in. Its alpha is not used.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Takes it out of its layer's turn, see <see cref="Screen.DrawQueue"/>: a greater queue is drawn later.</summary>
    public int? DrawQueue { get; set; }

    /// <summary>Stretches this graphic alone, leaving the object's collider and children as they are.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>One of <see cref="SortingLayers"/>. Like the order, it moves the drawing only, not the presses.</summary>
    public string SortingLayer { get; set; } = SortingLayers.Default;

    /// <summary>Added to the object's depth when this graphic is drawn.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// Whether it changes on its own, for ever, as bulbs that chase or water that drifts: such a change is not the
    /// game's doing, and leaves motion that never stops in its steps (<see cref="Time.AmbientDelta"/>).
    /// </summary>
    public bool IsAmbient { get; set; }

    /// <summary>The tint together with the object's opacity, which its children share.</summary>
    public Color Color
    {
        get => Tint with { A = Object.Opacity };
        set => (Tint, Object.Opacity) = (value with { A = 1 }, value.A);
    }
}
