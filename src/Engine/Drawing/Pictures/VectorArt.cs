using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace LanternFair.Engine;

/// <summary>Drawings parsed into drawing commands. These are small and never change, so all runs share them.</summary>
internal static class VectorArt
{
    /// <summary>How far from its origin a picture may reach.</summary>
    private static readonly SKRect Reach = new(-2048, -2048, 2048, 2048);

    private static readonly ConditionalWeakTable<ArtFile, Lazy<Dictionary<ArtPicture, SKPicture>>> files = [];

    /// <summary>The picture's commands, with tight bounds. The first call for a drawing parses all of it. Safe from any thread.</summary>
    public static SKPicture Of(ArtPicture picture) =>
        files.GetValue(picture.File, static file => new(() => Parse(file))).Value[picture];

    /// <summary>Parses a scrap, since the parser's first use costs ten times any later one.</summary>
    public static void WarmUp()
    {
        using var svg = Load(
            """
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
              <linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient>
              <radialGradient id="b"><stop offset="1" stop-opacity=".5"/></radialGradient>
              <g id="c" transform="scale(2)" opacity=".5">
                <path id="d" d="M0 0h4q1 1 2 3a2 2 0 0 1 1 1z" stroke="url(#a)" stroke-width="2"/>
                <circle r="2" fill="url(#b)"/><rect width="2" height="2"/><use href="#d"/>
              </g>
            </svg>
            """
        );
        Record(svg, "c").Dispose();
    }

    private static Dictionary<ArtPicture, SKPicture> Parse(ArtFile file)
    {
        using var svg = Load(file.ToSvg());
        return file.Pictures.ToDictionary(picture => picture, picture => Record(svg, picture.Id));
    }

    private static SKSvg Load(string document)
    {
        var svg = new SKSvg();
        svg.Settings.TypefaceProviders?.Insert(0, new InterProvider());
        svg.FromSvg(document);
        return svg;
    }

    // Recorded again with a bounds tree, which works out what the paint covers, strokes and blurs included.
    private static SKPicture Record(SKSvg svg, string id)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Reach, useRTree: true);
        if (svg.TryGetRetainedSceneNodeById(id, out var node) && node is not null)
        {
            var clip = new ShimSkiaSharp.SKRect(Reach.Left, Reach.Top, Reach.Right, Reach.Bottom);
            using var picture = svg.CreateRetainedSceneNodePicture(node, clip);
            picture?.Playback(canvas);
        }
        return recorder.EndRecording();
    }
}
