using System.Xml.Linq;

namespace LanternFair.Engine;

/// <summary>A place for text in a drawing.</summary>
public sealed class ArtLabel
{
    private readonly XElement element;
    private readonly Box area;

    internal ArtLabel(XElement element, Box area) => (this.element, this.area) = (element, area);

    /// <summary>A label as drawn, for a layer with that many pixels to a unit. A single row is centred in its box.</summary>
    public Label Create(float pixelsPerUnit)
    {
        var size = SvgGeometry.Numbers(Attribute("font-size") ?? "26")[0];
        return new Label
        {
            Area = area.Transform(Matrix3x2.CreateScale(1 / pixelsPerUnit)),
            Text = Attribute("data-text") ?? "",
            FontSize = (int)size,
            Bold = Attribute("font-weight") is "bold" or "600" or "700" or "800",
            Tint = Color.Parse(Attribute("fill") ?? "#fff"),
            Horizontal = Attribute("text-anchor") switch
            {
                "middle" => Alignment.Center,
                "end" => Alignment.End,
                _ => Alignment.Start,
            },
            Vertical = area.Size.Y < 2.5f * size ? Alignment.Center : Alignment.Start,
        };
    }

    private string? Attribute(string name) => element.Attribute(name)?.Value;
}
