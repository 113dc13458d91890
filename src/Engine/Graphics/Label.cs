namespace LanternFair.Engine;

/// <summary>Text wrapped inside a box. "[rrggbb]" starts a colour and "[-]" ends it.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>While <see cref="Text"/> is the beginning of this, it is laid out as if all of this were there.</summary>
    public string? FullText { get; set; }

    /// <summary>In the object's local units.</summary>
    public required Box Area { get; set; }

    /// <summary>In pixels.</summary>
    public int FontSize { get; set; } = 26;

    /// <summary>Pixels between two rows, on top of the font size.</summary>
    public int LineSpacing { get; set; } = 8;

    /// <summary>Off for text that the player wrote, in which a bracket is only a bracket.</summary>
    public bool HasMarkup { get; set; } = true;

    public bool Bold { get; set; }

    public Alignment Horizontal { get; set; }

    public Alignment Vertical { get; set; }
}
