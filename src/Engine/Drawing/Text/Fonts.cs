using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>The typefaces of the game: Inter, which is packaged, and the system's for what Inter lacks.</summary>
internal static class Fonts
{
    public const string Family = "Inter";

    // The regular weight looks thin beside the bold outlines of the pictures.
    private static readonly SKTypeface Regular = Unpack("/Assets/Inter-Medium.ttf");
    private static readonly SKTypeface Bold = Unpack("/Assets/Inter-Bold.ttf");
    private static readonly Kerning RegularKerning = new(Regular);
    private static readonly Kerning BoldKerning = new(Bold);
    private static readonly SKFont Probe = new(Regular);
    private static readonly ConcurrentDictionary<int, SKTypeface?> Fallbacks = new();

    public static SKTypeface Inter(bool bold) => bold ? Bold : Regular;

    public static Kerning InterKerning(bool bold) => bold ? BoldKerning : RegularKerning;

    /// <summary>A typeface that has the character, or null when this machine has none.</summary>
    public static SKTypeface? For(int character, bool bold) =>
        character < ' ' || Probe.ContainsGlyph(character)
            ? Inter(bold)
            : Fallbacks.GetOrAdd(character, static c => SKFontManager.Default.MatchCharacter(null, ["zh-CN"], c));

    /// <summary>A font whose measures do not depend on the scale it is drawn at.</summary>
    public static SKFont Create(SKTypeface typeface, float size, bool bold) =>
        new(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Embolden = bold && !typeface.IsBold,
        };

    /// <summary>Reads one face from the font package's archive: an index of paths, offsets and sizes, then the files.</summary>
    private static SKTypeface Unpack(string path)
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Inter.dll"));
        using var archive = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var filesStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32(); // The format's version.
        for (var count = archive.ReadInt32(); count > 0; count--)
        {
            var (name, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (name != path)
                continue;
            archive.BaseStream.Position = filesStart + offset;
            using var data = SKData.CreateCopy(archive.ReadBytes(size));
            return SKTypeface.FromData(data);
        }
        throw new FileNotFoundException("The font package lacks a face.", path);
    }
}
