using System.Xml.Linq;

namespace LanternFair.Engine;

/// <summary>An object in a drawing. Its boxes are in pixels from its origin, y up.</summary>
public sealed class ArtNode
{
    /// <summary>The name of a child that is only paint lying in front of an earlier child.</summary>
    public const string PaintName = "Paint";

    private readonly XElement element;
    private readonly List<ArtNode> children = [];
    private readonly List<ArtPicture> pictures = [];

    /// <summary>Reads a group, given the transform from its coordinates to the drawing's.</summary>
    internal ArtNode(ArtFile file, XElement element, string name, Matrix3x2 toDrawing, Vector2 origin)
        : this(element, name, origin)
    {
        var toLocal = toDrawing * Matrix3x2.CreateTranslation(-origin) * Matrix3x2.CreateScale(1, -1);
        List<XElement> paint = [];
        foreach (
            var part in element.Elements().Where(part => part.Name != SvgNames.Defs && part.Name != SvgNames.Title)
        )
        {
            if (HasClass(part, "hit"))
            {
                Hit = SvgGeometry.Rectangle(part, toLocal);
                ChildrenBehindHit = children.Count;
            }
            else if (HasClass(part, "clip"))
                Clip = SvgGeometry.Rectangle(part, toLocal);
            else if (HasClass(part, "label"))
                Label = new ArtLabel(part, SvgGeometry.Rectangle(part, toLocal));
            else if (HasClass(part, "frame"))
                pictures.Add(file.AddPicture($"{name}_{pictures.Count}", element, [.. paint, part], origin));
            else if (ObjectName(part) is { } childName)
            {
                EndRunOfPaint();
                var transform = SvgGeometry.Transform(part) * toDrawing;
                children.Add(new ArtNode(file, part, childName, transform, transform.Translation));
                continue;
            }
            else
                paint.Add(part);

            // Paint before the frames is part of each of them.
            if (HasClass(part, "frame") && !part.ElementsAfterSelf().Any(next => HasClass(next, "frame")))
                paint = [];
        }
        EndRunOfPaint();

        void EndRunOfPaint()
        {
            if (paint.Count == 0)
                return;
            var holder = this;
            if (pictures.Count > 0 || children.Count > 0)
                children.Add(holder = new ArtNode(new XElement(SvgNames.Group), PaintName, origin));
            holder.pictures.Add(file.AddPicture(name, element, paint, origin));
            paint = [];
        }
    }

    private ArtNode(XElement element, string name, Vector2 origin) =>
        (this.element, Name, Origin) = (element, name, origin);

    public string Name { get; }

    /// <summary>In the drawing's own coordinates: pixels from the top left.</summary>
    public Vector2 Origin { get; }

    public bool StartsOff => HasClass(element, "off");

    /// <summary>Whether its paint stays upright while what it hangs from turns.</summary>
    public bool IsUpright => HasClass(element, "upright");

    /// <summary>The object's own paint, or each of its frames.</summary>
    public IReadOnlyList<ArtPicture> Pictures => pictures;

    public IReadOnlyList<ArtNode> Children => children;

    public Box? Hit { get; }

    public int ChildrenBehindHit { get; }

    public Box? Clip { get; }

    public ArtLabel? Label { get; }

    /// <summary>This or the first object under it of that name, which must be there.</summary>
    public ArtNode this[string name] => Find(name) ?? throw new InvalidDataException($"{Name} holds no \"{name}\".");

    /// <summary>The numbers of the attribute "data-" + <paramref name="name"/>; none when it is absent.</summary>
    public float[] Data(string name) => SvgGeometry.Numbers((string?)element.Attribute("data-" + name) ?? "");

    public ArtNode? Find(string name) =>
        Name == name ? this : children.Select(child => child.Find(name)).FirstOrDefault(found => found is not null);

    private static bool HasClass(XElement element, string name) =>
        element.Attribute("class")?.Value.Split(' ').Contains(name) ?? false;

    private static string? ObjectName(XElement element) =>
        element.Name == SvgNames.Group && element.Attribute("id")?.Value is [>= 'A' and <= 'Z', ..] id
            ? id.Split('.')[0]
            : null;
}
