/*
 * Loads a drawing from XML and can write its pictures out again as a standalone SVG. The
 * constructor wraps the document in a tree of nodes under Root, and AddPicture records each
 * picture cut from it. ToSvg gathers the chosen pictures, then follows their references, and the
 * references of what it adds, until each id is defined in the output. Symbols come from this
 * document first and from the shared library second.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace LanternFair.Engine;

/// <summary>One drawing, cut into objects and pictures by the rules in assets/art/README.md.</summary>
public sealed partial class ArtFile
{
    private readonly XElement document;
    private readonly ArtLibrary library;
    private readonly List<ArtPicture> pictures = [];

    internal ArtFile(string path, ArtLibrary library)
    {
        this.library = library;
        document = XElement.Load(path);
        Name = Path.GetFileNameWithoutExtension(path);
        Folder = Path.GetFileName(Path.GetDirectoryName(path))!;
        // Comes last because the node is handed this object while it is still being constructed,
        // so the fields and names it might read must be set already.
        Root = new ArtNode(this, document, Name, Matrix3x2.Identity, Screen.Size / 2);
    }

    public string Name { get; }

    internal ArtLibrary Library => library;

    /// <summary>The name of the folder that it is filed in.</summary>
    public string Folder { get; }

    /// <summary>The whole drawing, with its origin in the middle.</summary>
    public ArtNode Root { get; }

    public IReadOnlyList<ArtPicture> Pictures => pictures;

    /// <summary>A document that stands alone: a top-level group to each picture, and all they refer to.</summary>
    /// <param name="only">The pictures to include, when not all are wanted.</param>
    public string ToSvg(IEnumerable<ArtPicture>? only = null)
    {
        // Placed in the tree while still empty and filled by the loop below, once the references
        // are known.
        var defs = new XElement(SvgNames.Defs);
        var svg = new XElement(
            SvgNames.Root,
            new XAttribute("width", Screen.Width),
            new XAttribute("height", Screen.Height),
            defs,
            (only ?? pictures).Select(picture => picture.ToGroup())
        );

        // A lookup accepts elements without an id and ids that occur twice, where a dictionary
        // would throw. An id it does not hold gives an empty sequence, which lets the search go on
        // to the library.
        var local = document.Descendants().ToLookup(element => (string?)element.Attribute("id"));
        var present = IdsIn(svg).ToHashSet();
        var wanted = new Queue<string>(ReferencesIn(svg));
        while (wanted.TryDequeue(out var id))
        {
            // An id can be queued several times, and symbols can refer to each other in a circle;
            // skipping those already present keeps definitions single and lets the loop end.
            if (present.Contains(id))
                continue;
            var symbol =
                local[id].FirstOrDefault()
                ?? library.FindSymbol(id)
                ?? throw new InvalidDataException($"{Name} refers to \"{id}\", which nothing defines.");
            // Adds a copy, so the source document or library keeps its own element.
            defs.Add(new XElement(symbol));
            // Takes in the ids nested inside the symbol too, since they came along with the copy.
            present.UnionWith(IdsIn(symbol));
            foreach (var reference in ReferencesIn(symbol))
                wanted.Enqueue(reference);
        }
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    internal ArtPicture AddPicture(string name, XElement owner, IReadOnlyList<XElement> paint, Vector2 origin)
    {
        pictures.Add(new ArtPicture(name, this, owner, paint, origin));
        return pictures[^1];
    }

    private static IEnumerable<string> IdsIn(XElement element) =>
        element.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    /// <summary>
    /// Finds both forms of reference: an href of "#lamp" gives "lamp", and a fill of "url(#glow)"
    /// gives "glow". Comparing the local name also catches href under a namespace prefix.
    /// </summary>
    private static IEnumerable<string> ReferencesIn(XElement element) =>
        element
            .DescendantsAndSelf()
            .Attributes()
            .SelectMany(attribute =>
                attribute.Name.LocalName == "href"
                    ? [attribute.Value.TrimStart('#')]
                    : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value)
            );

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
