using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>One graphic in a frame.</summary>
internal struct DrawItem
{
    public Graphic Graphic;
    public Placement Place;

    /// <summary>Its turn in the walk of the tree, which decides between graphics that are equally near.</summary>
    public int Order;

    public ArtPicture? Picture;

    /// <summary>Maps its own design pixels (y down) to screen points.</summary>
    public Matrix3x2 ToScreen;

    public bool IsMoving;
    public bool IsZooming;

    /// <summary>Whether it changes by motion that never stops, rather than by what the game does.</summary>
    public bool IsAmbient;

    /// <summary>The picture's pixels, once they have been looked up.</summary>
    public Raster? Raster;

    /// <summary>Maps what is painted, the raster's pixels or else design pixels, to the window's.</summary>
    public SKMatrix ToWindow;

    /// <summary>Whether each pixel of the raster falls on one of the window.</summary>
    public bool IsAligned;

    /// <summary>How much its longer axis is magnified.</summary>
    public readonly float Zoom => ZoomOf(ToScreen);

    /// <summary>Whether what is opaque in its raster comes out so, and just there.</summary>
    public readonly bool CanHide =>
        this is { Raster: not null, IsAligned: true, Place.Opacity: >= 1, Graphic: Sprite sprite }
        && sprite.TextureOffset == Vector2.Zero;

    public readonly int Queue => Graphic.DrawQueue ?? Place.Layer.DrawQueue();

    /// <summary>
    /// Its tint with its opacity. Motion that never stops changes opacity by steps of <see cref="OpacityStep"/>, too
    /// small to see, so that a thing that dims and brightens for ever is painted less often.
    /// </summary>
    public readonly Color Color =>
        Graphic.Tint with
        {
            A = IsAmbient
                ? MathF.Round(Math.Min(1, Place.Opacity) / OpacityStep) * OpacityStep
                : Math.Min(1, Place.Opacity),
        };

    private const float OpacityStep = 1 / 64f;

    public static float ZoomOf(Matrix3x2 m) => Math.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
}
