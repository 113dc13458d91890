using System.Xml.Linq;

namespace LanternFair.Engine;

/// <summary>One run of paint from a drawing, with its object's origin at 0, 0 and y down.</summary>
public sealed class ArtPicture : Picture
{
    private readonly IReadOnlyList<XElement> paint;
    private readonly XElement owner;
    private readonly Vector2 origin;

    internal ArtPicture(string name, ArtFile file, XElement owner, IReadOnlyList<XElement> paint, Vector2 origin)
        : base(name)
    {
        File = file;
        Id = $"picture-{file.Pictures.Count}";
        (this.owner, this.paint, this.origin) = (owner, paint, origin);
    }

    public ArtFile File { get; }

    /// <summary>The id of its top-level group in <see cref="ArtFile.ToSvg"/>.</summary>
    public string Id { get; }

    /// <summary>The paint, inside copies of the groups that it inherits from.</summary>
    internal XElement ToGroup()
    {
        object content = paint;
        foreach (var ancestor in owner.AncestorsAndSelf())
            content = new XElement(SvgNames.Group, ancestor.Attributes().Where(IsInherited), content);
        var shift = FormattableString.Invariant($"translate({0 - origin.X:0.###} {0 - origin.Y:0.###})");
        return new XElement(SvgNames.Group, new XAttribute("id", Id), new XAttribute("transform", shift), content);
    }

    private static bool IsInherited(XAttribute attribute) =>
        !attribute.IsNamespaceDeclaration
        && attribute.Name.LocalName is not ("id" or "class" or "width" or "height" or "viewBox")
        && !attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal);
}
