using System.IO.Hashing;
using System.Text;
using Svg.Skia;
using Model = ShimSkiaSharp.SKPicture;

namespace LanternFair.Engine;

/// <summary>
/// The drawing commands that the parser makes of each drawing, made once when the game is built and kept beside the
/// drawings, so that the game reads them in place of parsing. Parsing a screen's drawing costs a processor a tenth
/// of a second or more, and leaves tens of megabytes for the collector, which would then pause the frames.
/// </summary>
/// <remarks>
/// A file holds the key of what it was made from, a checksum of the rest, and then each picture's commands by id.
/// </remarks>
public static class ArtModels
{
    /// <summary>The folder within the art folder that holds them.</summary>
    public const string Folder = "models";

    public const string Extension = ".model";

    /// <summary>Raised whenever what is written changes, so that older files are never read.</summary>
    private const int Version = 1;

    private const int KeyLength = 16;
    private const int ChecksumLength = 8;

    /// <summary>How far from its origin a picture may reach.</summary>
    internal static readonly ShimSkiaSharp.SKRect Reach = new(-2048, -2048, 2048, 2048);

    /// <summary>
    /// The drawing parsed, as kept in the models folder, once each of its pictures, read back, has drawn pixel for
    /// pixel as it does parsed. Safe from any thread.
    /// </summary>
    public static byte[] Make(ArtFile file)
    {
        var document = file.ToSvg();
        var parsed = Parse(file, document);
        var bytes = Write(document, parsed);
        var kept = Read(bytes, document) ?? throw new InvalidDataException($"{file.Name} could not be read back.");
        foreach (var picture in file.Pictures)
        {
            if (!VectorArt.DrawSame(parsed.GetValueOrDefault(picture.Id), kept.GetValueOrDefault(picture.Id)))
                throw new InvalidDataException($"{picture.Id} of {file.Name} draws otherwise once kept.");
        }
        return bytes;
    }

    /// <summary>Whether the drawing's commands are kept for it as it is now, and so are read rather than parsed.</summary>
    public static bool IsKept(ArtFile file) => Read(file, file.ToSvg()) is not null;

    /// <summary>Each picture's commands by its id, read if they are kept for this very document, else parsed.</summary>
    internal static Dictionary<string, Model> Of(ArtFile file, string document) =>
        Read(file, document) ?? Parse(file, document);

    /// <summary>The commands, written and read back.</summary>
    internal static Model RoundTrip(Model model)
    {
        using var bytes = new MemoryStream();
        using (var output = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
            new ModelWriter(output).Picture(model);
        bytes.Position = 0;
        using var input = new BinaryReader(bytes);
        return new ModelReader(input).Picture();
    }

    /// <summary>Opens the drawing as the game does, with its fonts.</summary>
    private static SKSvg Load(string document)
    {
        var svg = new SKSvg();
        svg.Settings.TypefaceProviders?.Insert(0, new InterProvider());
        svg.FromSvg(document);
        return svg;
    }

    private static Dictionary<string, Model> Parse(ArtFile file, string document)
    {
        using var svg = Load(document);
        Dictionary<string, Model> models = [];
        foreach (var picture in file.Pictures)
        {
            if (
                svg.TryGetRetainedSceneNodeById(picture.Id, out var node)
                && node is not null
                && svg.CreateRetainedSceneNodeModel(node, Reach) is { } model
            )
                models.Add(picture.Id, model);
        }
        return models;
    }

    private static byte[] Write(string document, Dictionary<string, Model> models)
    {
        using var body = new MemoryStream();
        using (var output = new BinaryWriter(body, Encoding.UTF8, leaveOpen: true))
        {
            output.Write(models.Count);
            var writer = new ModelWriter(output);
            foreach (var (id, model) in models)
            {
                output.Write(id);
                writer.Picture(model);
            }
        }
        return [.. Key(document), .. XxHash64.Hash(body.GetBuffer().AsSpan(0, (int)body.Length)), .. body.ToArray()];
    }

    private static Dictionary<string, Model>? Read(ArtFile file, string document)
    {
        var path = Path.Join(Folder, file.Name + Extension);
        return PackagedFiles.ReadWithin(file.Library.Root, path) is { } bytes ? Read(bytes, document) : null;
    }

    /// <summary>
    /// Null when the bytes were made from another document or by another build, or are damaged. A damaged file is as
    /// good as none: the drawing is parsed, and looks the same.
    /// </summary>
    private static Dictionary<string, Model>? Read(byte[] bytes, string document)
    {
        const int BodyStart = KeyLength + ChecksumLength;
        if (
            bytes.Length < BodyStart
            || !bytes.AsSpan(0, KeyLength).SequenceEqual(Key(document))
            || !bytes.AsSpan(KeyLength, ChecksumLength).SequenceEqual(XxHash64.Hash(bytes.AsSpan(BodyStart)))
        )
            return null;
        try
        {
            using var input = new BinaryReader(new MemoryStream(bytes, BodyStart, bytes.Length - BodyStart));
            var reader = new ModelReader(input);
            Dictionary<string, Model> models = [];
            for (var count = reader.Count(); count > 0; count--)
                models.Add(input.ReadString(), reader.Picture());
            return models;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>What the commands were made from: the document, by the parser of this build, written this way.</summary>
    private static byte[] Key(string document)
    {
        var hash = new XxHash128();
        hash.Append(Encoding.UTF8.GetBytes(document));
        hash.Append(Encoding.UTF8.GetBytes($"{typeof(SKSvg).Assembly.GetName().Version} {Version}"));
        return hash.GetCurrentHash();
    }
}
