using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// A frame kept in a texture of the current OpenGL context, and shown by copying it to the default framebuffer: what
/// that holds after a swap is not to be relied on.
/// </summary>
public sealed class GlTarget : DrawTarget
{
    /// <summary>The stencil depth that the context must be created with.</summary>
    public const int StencilBits = 8;

    /// <summary>
    /// For the textures that the device makes for itself: pictures too large to hand over whole, glyphs and the bloom's
    /// thumbnail. Well above what one frame uses: beyond it, each frame would upload them anew.
    /// </summary>
    private const int TextureBudgetInScreens = 12;
    private const long SmallestTextureBudget = 32 << 20;

    /// <summary>They are copies of what is kept elsewhere, so they are let go soon after their last use.</summary>
    private const int TextureLifeMilliseconds = 500;

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? framebuffer;

    private GlTarget(GRGlInterface functions, GRContext context) =>
        (this.functions, this.context) = (functions, context);

    /// <summary>Null when the current context is too old or too broken to draw with.</summary>
    public static GlTarget? TryCreate(Func<string, nint> findFunction)
    {
        // GLX answers for any name, and calling what it gives for an EGL function crashes.
        var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name)
        );
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new GlTarget(functions, context);
        functions?.Dispose();
        return null;
    }

    public override void Dispose()
    {
        base.Dispose();
        framebuffer?.Dispose();
        copy.Dispose();
        context.Dispose();
        functions.Dispose();
    }

    internal override GRContext Device => context;

    /// <summary>Whether the driver draws with the processor, which then pays for each pixel as it does in memory.</summary>
    public bool DrawsWithTheProcessor { get; set; }

    internal override bool PaysForEachPixel => DrawsWithTheProcessor;

    internal override void Flush()
    {
        context.Flush();
        context.PurgeUnusedResources(TextureLifeMilliseconds);
    }

    internal override void Finish() => context.Flush(submit: true, synchronous: true);

    /// <summary>Copies parts of the kept frame, or all of it, to the default framebuffer, to be shown.</summary>
    public void CopyToFramebuffer(IReadOnlyList<PixelRect> parts)
    {
        using var frame = Surface.Snapshot();
        var canvas = Framebuffer.Canvas;
        foreach (var part in parts)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(part.X, part.Y, part.Width, part.Height));
            canvas.DrawImage(frame, 0, 0, SKSamplingOptions.Default, copy);
            canvas.Restore();
        }
        context.Flush();
    }

    /// <summary>What the window shows at the next swap.</summary>
    internal SKSurface Framebuffer =>
        framebuffer ?? throw new InvalidOperationException("The target has not been given a size.");

    internal override SKSurface CreateScratch(int width, int height) =>
        SKSurface.Create(context, false, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    private protected override SKSurface CreateSurface()
    {
        const SKColorType Format = SKColorType.Rgba8888;
        context.SetResourceCacheLimit(Math.Max(SmallestTextureBudget, 4L * Width * Height * TextureBudgetInScreens));
        using var target = new GRBackendRenderTarget(
            Width,
            Height,
            0,
            StencilBits,
            new GRGlFramebufferInfo(0, Format.ToGlSizedFormat())
        );
        framebuffer?.Dispose();
        framebuffer = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, Format);
        return SKSurface.Create(context, true, new SKImageInfo(Width, Height, Format, SKAlphaType.Premul));
    }
}
