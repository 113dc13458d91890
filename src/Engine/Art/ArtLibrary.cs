/*
 * Sorts the SVG files below an asset folder's "art" folder into drawings and shared symbols, and
 * hands both out by name. In keeps one library per folder path, and Current picks the one for the
 * present run. The folder is listed once, in the constructor, but each drawing is parsed at its
 * first lookup and the symbol files together at the first FindSymbol.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;

namespace LanternFair.Engine;

/// <summary>The drawings under an asset folder. They never change, so all runs on that folder share them.</summary>
public sealed class ArtLibrary
{
    private const string SymbolFolder = "symbols";

    private static readonly ConcurrentDictionary<string, ArtLibrary> libraries = new();

    private readonly Dictionary<string, Lazy<ArtFile>> files;
    private readonly Lazy<Dictionary<string, XElement>> symbols;

    private ArtLibrary(string folder)
    {
        Root = folder;
#pragma warning disable RS0030 // The library is whatever drawings lie in its folder, so it lists the folder itself.
        // Only the immediate parent folder decides: symbols/a.svg holds symbols, while
        // symbols/x/a.svg is a drawing. The ordinal sort makes the order of files the same on
        // every machine, which ReadSymbols relies on.
        var paths = Directory
            .GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .ToLookup(path => Path.GetFileName(Path.GetDirectoryName(path)) == SymbolFolder);
#pragma warning restore RS0030
        symbols = new(() => ReadSymbols(paths[true]));
        // Subfolders are not part of the key, so two drawings with the same file name in different
        // folders make ToDictionary throw.
        files = paths[false]
            .ToDictionary(
                path => Path.GetFileNameWithoutExtension(path),
                path => new Lazy<ArtFile>(() => new ArtFile(path, this))
            );
    }

    public static ArtLibrary Current => In(Run.Current.Host.AssetFolder);

    public IEnumerable<string> Names => files.Keys;

    /// <summary>The art folder itself.</summary>
    internal string Root { get; }

    public ArtFile this[string name] =>
        Find(name) ?? throw new FileNotFoundException($"There is no drawing named \"{name}\".");

    public static ArtLibrary In(string assetFolder) =>
        libraries.GetOrAdd(Path.Combine(assetFolder, "art"), folder => new ArtLibrary(folder));

    public ArtFile? Find(string name) => files.GetValueOrDefault(name)?.Value;

    internal XElement? FindSymbol(string id) => symbols.Value.GetValueOrDefault(id);

    private static Dictionary<string, XElement> ReadSymbols(IEnumerable<string> paths)
    {
        Dictionary<string, XElement> byId = [];
        foreach (var symbol in paths.SelectMany(path => XElement.Load(path).Elements(SvgNames.Defs).Descendants()))
        {
            // The first element with an id wins, by path order and then document order; later
            // duplicates are ignored.
            if (symbol.Attribute("id") is { } id)
                byId.TryAdd(id.Value, symbol);
        }
        return byId;
    }
}
