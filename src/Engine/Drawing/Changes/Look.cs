using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>Everything that decides how an item of a frame comes out, and the window pixels that it can touch.</summary>
internal readonly struct Look
{
    /// <summary>Smoothing and antialiasing reach this far past the edges that are worked out.</summary>
    private const int Fringe = 1;

    /// <summary>How far a speck reaches from its centre, in its sizes: a spark's tips or a confetti's corners, turned.</summary>
    private const float SpeckReach = 0.75f;

    private readonly object? content;
    private readonly SKMatrix toWindow;
    private readonly SKRectI clip;
    private readonly Color color;
    private readonly Vector4 shape;
    private readonly Vector2 detail;
    private readonly bool isAligned;

    /// <summary>Where in its raster a picture can change pixels; none when <see cref="Bounds"/> says it all.</summary>
    private readonly Raster? touched;

    /// <summary>Specks move on their own in every frame while there are any.</summary>
    private readonly bool isChanging;

    /// <summary>Its raster, where what is opaque in it comes out so, and just there.</summary>
    private readonly Raster? hiding;

    private Look(in DrawItem item, SKRectI clip)
    {
        Graphic = item.Graphic;
        toWindow = item.ToWindow;
        this.clip = clip;
        color = item.Color;
        isAligned = item.IsAligned;
        IsAmbient = item.IsAmbient;
        hiding = item.CanHide ? item.Raster : null;
        var drawn = SKRect.Empty;
        switch (item.Graphic)
        {
            case Sprite sprite when item.Raster is { } raster:
                content = raster;
                if (sprite.TextureOffset != Vector2.Zero)
                {
                    shape = new(sprite.TextureOffset, 0, 0);
                    drawn = clip;
                }
                else
                {
                    drawn = toWindow.MapRect(raster.Area);
                    touched = raster.Touched.Count > 1 ? raster : null;
                }
                break;
            case Sprite { Picture: Texture texture }:
                content = texture;
                drawn = toWindow.MapRect(
                    SKRect.Create(-texture.Width / 2f, -texture.Height / 2f, texture.Width, texture.Height)
                );
                break;
            case Fill fill:
                var area = fill.Area.ToPixels(item.Place.Layer);
                shape = new(area.Left, area.Top, area.Right, area.Bottom);
                detail = new(fill.CornerRadius, fill.Material?[MaskMaterial.Range] ?? 0);
                drawn = toWindow.MapRect(area);
                break;
            case Line line:
                var (start, end) = Painter.EndsOf(line, item);
                (shape, detail) = (new(start, end.X, end.Y), new(line.Width, 0));
                drawn = toWindow.MapRect(SKRect.Inflate(Around(start, end), line.Width / 2, line.Width / 2));
                break;
            case Label label:
                var layout = TextLayout.Of(label);
                var box = label.Area.ToPixels(item.Place.Layer);
                (content, shape) = (layout, new(box.Left, box.Top, 0, 0));
                var text = layout.Bounds;
                text.Offset(box.Left, box.Top);
                drawn = toWindow.MapRect(text);
                break;
            case ParticleEmitter emitter:
                isChanging = emitter.Particles.Length > 0;
                drawn = toWindow.MapRect(Around(emitter.Particles));
                break;
        }
        Bounds = Cover(drawn, clip);
    }

    public Graphic Graphic { get; }

    /// <inheritdoc cref="DrawItem.IsAmbient"/>
    public bool IsAmbient { get; }

    /// <summary>The window pixels that it can change.</summary>
    public SKRectI Bounds { get; }

    /// <summary>Adds the window pixels that it can change, in a few rectangles within <see cref="Bounds"/>.</summary>
    public void Cover(List<SKRectI> into)
    {
        if (touched is null)
        {
            if (!Bounds.IsEmpty)
                into.Add(Bounds);
            return;
        }
        foreach (var patch in touched.Touched)
        {
            if (Cover(toWindow.MapRect(touched.InPicture(patch)), clip) is { IsEmpty: false } covered)
                into.Add(covered);
        }
    }

    /// <summary>Closes the cells of the opening that its opaque pixels cover.</summary>
    public void Close(Opening opening)
    {
        if (hiding is null)
            return;
        // The clip that it is painted through is given in parts of a pixel; the pixels along its rounded edges are
        // left out.
        var inside = SKRectI.Inflate(clip, -1, -1);
        foreach (var patch in hiding.Solid)
            opening.Close(SKRect.Intersect(inside, toWindow.MapRect(hiding.InPicture(patch))));
    }

    /// <param name="clip">Its clip in whole window pixels.</param>
    public static Look Of(in DrawItem item, SKRectI clip) => new(item, clip);

    /// <summary>Whether it comes out exactly as it did in the frame before.</summary>
    public bool IsAsBefore(in Look before) =>
        !isChanging
        && !before.isChanging
        && ReferenceEquals(Graphic, before.Graphic)
        && ReferenceEquals(content, before.content)
        && toWindow == before.toWindow
        && clip == before.clip
        && color == before.color
        && shape == before.shape
        && detail == before.detail
        && isAligned == before.isAligned;

    private static SKRectI Cover(SKRect drawn, SKRectI clip)
    {
        if (drawn.IsEmpty)
            return SKRectI.Empty;
        var covered = SKRectI.Inflate(SKRectI.Ceiling(drawn, outwards: true), Fringe, Fringe);
        return covered.IntersectsWith(clip) ? SKRectI.Intersect(covered, clip) : SKRectI.Empty;
    }

    private static SKRect Around(Vector2 start, Vector2 end) =>
        new(Math.Min(start.X, end.X), Math.Min(start.Y, end.Y), Math.Max(start.X, end.X), Math.Max(start.Y, end.Y));

    /// <summary>What the specks cover, on a canvas whose y runs down.</summary>
    private static SKRect Around(ReadOnlySpan<Particle> particles)
    {
        var around = SKRect.Empty;
        foreach (ref readonly var particle in particles)
        {
            var reach = particle.Size * SpeckReach;
            var speck = new SKRect(
                particle.Position.X - reach,
                -particle.Position.Y - reach,
                particle.Position.X + reach,
                -particle.Position.Y + reach
            );
            around = around.IsEmpty ? speck : SKRect.Union(around, speck);
        }
        return around;
    }
}
