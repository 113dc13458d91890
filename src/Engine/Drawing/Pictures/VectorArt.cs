using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace LanternFair.Engine;

/// <summary>
/// Drawings as Skia's drawing commands, made from those kept for them or else parsed. These are small and never
/// change, so all runs share them.
/// </summary>
internal static class VectorArt
{
    /// <summary>The parser's reach, as Skia counts it.</summary>
    private static readonly SKRect Reach = new(
        ArtModels.Reach.Left,
        ArtModels.Reach.Top,
        ArtModels.Reach.Right,
        ArtModels.Reach.Bottom
    );

    private static readonly ConditionalWeakTable<ArtFile, Lazy<Dictionary<ArtPicture, SKPicture>>> files = [];

    /// <summary>The picture's commands, with tight bounds. The first call for a drawing prepares all of it. Safe from any thread.</summary>
    public static SKPicture Of(ArtPicture picture)
    {
        SkiaStart.Ensure();
        return files.GetValue(picture.File, static file => new(() => Prepare(file))).Value[picture];
    }

    /// <summary>
    /// Reads back and records a scrap of commands, since the first use of that code costs ten times any later one.
    /// The parser is left cold: the game's own drawings are read, not parsed.
    /// </summary>
    public static void WarmUp()
    {
        var path = new ShimSkiaSharp.SKPath();
        path.MoveTo(0, 0);
        path.LineTo(4, 0);
        path.QuadTo(5, 1, 6, 3);
        path.ArcTo(2, 2, 0, ShimSkiaSharp.SKPathArcSize.Small, ShimSkiaSharp.SKPathDirection.Clockwise, 7, 4);
        path.CubicTo(6, 6, 2, 7, 0, 4);
        path.Close();
        path.AddCircle(4, 4, 2);
        var gradient = new ShimSkiaSharp.LinearGradientShader(
            new(0, 0),
            new(8, 8),
            [new(1, 1, 1, 1), new(0, 0, 0, 1)],
            ShimSkiaSharp.SKColorSpace.Srgb,
            [0, 1],
            ShimSkiaSharp.SKShaderTileMode.Clamp,
            null
        );
        var scrap = new ShimSkiaSharp.SKPicture(
            new(0, 0, 8, 8),
            [
                new ShimSkiaSharp.SaveLayerCanvasCommand(1, new() { Color = new(0, 0, 0, 128) }, null),
                new ShimSkiaSharp.SetMatrixCanvasCommand(
                    ShimSkiaSharp.SKMatrix.CreateScale(2, 2),
                    ShimSkiaSharp.SKMatrix.CreateScale(2, 2)
                ),
                new ShimSkiaSharp.DrawPathCanvasCommand(path, new() { Shader = gradient, IsAntialias = true }),
                new ShimSkiaSharp.RestoreCanvasCommand(0),
            ]
        );
        Record(Converter(), ArtModels.RoundTrip(scrap)).Dispose();
    }

    /// <summary>Whether the two draw the very same pixels, after a first drawing of each.</summary>
    /// <remarks>Skia keeps some of what it works out for a shape, and the second drawing of it may differ by a step.</remarks>
    public static bool DrawSame(ShimSkiaSharp.SKPicture? model, ShimSkiaSharp.SKPicture? other)
    {
        var skia = Converter();
        using var one = Record(skia, model);
        using var two = Record(skia, other);
        if (one.CullRect != two.CullRect)
            return false;
        var area = SKRectI.Ceiling(one.CullRect, outwards: true);
        return area.IsEmpty || DrawTwice(one, area).AsSpan().SequenceEqual(DrawTwice(two, area));
    }

    private static byte[] DrawTwice(SKPicture picture, SKRectI area)
    {
        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        for (var turn = 0; turn < 2; turn++)
        {
            canvas.Clear();
            canvas.DrawPicture(picture, -area.Left, -area.Top);
        }
        return bitmap.Bytes;
    }

    private static Dictionary<ArtPicture, SKPicture> Prepare(ArtFile file)
    {
        var models = ArtModels.Of(file, file.ToSvg());
        var skia = Converter();
        return file.Pictures.ToDictionary(
            picture => picture,
            picture => Record(skia, models.GetValueOrDefault(picture.Id))
        );
    }

    /// <summary>What turns the parser's commands into Skia's, with the game's fonts.</summary>
    private static SkiaModel Converter()
    {
        var skia = new SkiaModel(new SKSvgSettings());
        skia.Settings.TypefaceProviders?.Insert(0, new InterProvider());
        return skia;
    }

    // Recorded again with a bounds tree, which works out what the paint covers, strokes and blurs included.
    private static SKPicture Record(SkiaModel skia, ShimSkiaSharp.SKPicture? model)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Reach, useRTree: true);
        if (model is not null)
        {
            using var picture = skia.ToSKPicture(model);
            picture?.Playback(canvas);
        }
        return recorder.EndRecording();
    }
}
