/*
 * Rebuilds drawing commands from a binary stream by recursive descent: a picture is a bounding
 * rectangle, a count and that many commands, and each command reads the paths, paints, clips or
 * further pictures it needs. Where one of several kinds may follow, a tag byte chooses the branch;
 * where a part may be missing, a flag byte or a negative number says so. Nothing in the stream
 * marks where a field begins, so the order of reads is the format, and one read too many or too
 * few garbles all that follows. Parts used more than once are numbered across the life of the
 * reader, so a single reader must take all the pictures of one stream in turn, as ArtModels does.
 * Bad input ends in an exception, which ArtModels turns into a null result when it reads a kept
 * file.
 */
using ShimSkiaSharp;

namespace LanternFair.Engine;

/// <summary>Reads what <see cref="ModelWriter"/> wrote, part for part in the same order.</summary>
internal sealed class ModelReader(BinaryReader input)
{
    /// <summary>
    /// The shared parts met so far, where a part's index is its number in the stream. Paths,
    /// paints, point lists and gradient arrays all take numbers from this one list, and an entry is
    /// null while its part is still being made.
    /// </summary>
    private readonly List<object?> read = [];

    /// <summary>
    /// Also called for pictures nested in commands, shaders and image filters, which go on with the
    /// same numbering.
    /// </summary>
    public SKPicture Picture()
    {
        var cull = Rect();
        var count = Count();
        // The count may be trusted as a capacity because Count has held it to the bytes left, and
        // each command takes at least its tag byte.
        var commands = new List<CanvasCommand>(count);
        for (; count > 0; count--)
            commands.Add(Command());
        return new SKPicture(cull, commands);
    }

    /// <summary>
    /// C# evaluates arguments from left to right, so the order of the arguments here is the order
    /// of the bytes.
    /// </summary>
    private CanvasCommand Command() =>
        Tag() switch
        {
            ModelTag.ClipPath => new ClipPathCanvasCommand(Clip()!, (SKClipOperation)input.ReadInt32(), Bool()),
            ModelTag.ClipRect => new ClipRectCanvasCommand(Rect(), (SKClipOperation)input.ReadInt32(), Bool()),
            ModelTag.DrawPath => new DrawPathCanvasCommand(Path()!, Paint()!),
            ModelTag.DrawPicture => new DrawPictureCanvasCommand(Picture()),
            ModelTag.DrawText => new DrawTextCanvasCommand(
                input.ReadString(),
                Float(),
                Float(),
                Paint()!,
                Value(() => (SKTextAlign)input.ReadInt32()),
                Optional(Font)
            ),
            ModelTag.Restore => new RestoreCanvasCommand(input.ReadInt32()),
            ModelTag.Save => new SaveCanvasCommand(input.ReadInt32()),
            ModelTag.SaveLayer => new SaveLayerCanvasCommand(input.ReadInt32(), Paint(), Value(Rect)),
            ModelTag.SetMatrix => new SetMatrixCanvasCommand(Matrix(), Matrix()),
            var tag => throw Unexpected(tag),
        };

    private ClipPath? Clip() =>
        Optional(() =>
        {
            var clip = new ClipPath();
            for (var count = Count(); count > 0; count--)
            {
                clip.Clips!.Add(
                    new PathClip
                    {
                        Path = Path(),
                        Transform = Value(Matrix),
                        Clip = Clip(),
                    }
                );
            }
            // These belong to the clip as a whole and come after its list; the transform and clip
            // read in the loop belong to a single path.
            clip.Transform = Value(Matrix);
            clip.Clip = Clip();
            return clip;
        });

    /// <summary>
    /// A path used by several commands is written out once, and each later use gets the same
    /// object, so a change to one would show in all.
    /// </summary>
    private SKPath? Path() =>
        Shared(() =>
        {
            var path = new SKPath { FillType = (SKPathFillType)input.ReadInt32() };
            for (var count = Count(); count > 0; count--)
                path.Commands!.Add(PathCommand());
            return path;
        });

    private PathCommand PathCommand() =>
        Tag() switch
        {
            ModelTag.MoveTo => new MoveToPathCommand(Float(), Float()),
            ModelTag.LineTo => new LineToPathCommand(Float(), Float()),
            ModelTag.QuadTo => new QuadToPathCommand(Float(), Float(), Float(), Float()),
            ModelTag.CubicTo => new CubicToPathCommand(Float(), Float(), Float(), Float(), Float(), Float()),
            ModelTag.ArcTo => new ArcToPathCommand(
                Float(),
                Float(),
                Float(),
                (SKPathArcSize)input.ReadInt32(),
                (SKPathDirection)input.ReadInt32(),
                Float(),
                Float()
            ),
            ModelTag.Close => new ClosePathCommand(),
            ModelTag.AddRect => new AddRectPathCommand(Rect()),
            ModelTag.AddRoundRect => new AddRoundRectPathCommand(Rect(), Float(), Float()),
            ModelTag.AddOval => new AddOvalPathCommand(Rect()),
            ModelTag.AddCircle => new AddCirclePathCommand(Float(), Float(), Float()),
            ModelTag.AddPoly => new AddPolyPathCommand(Shared(Points)!, Bool()),
            var tag => throw Unexpected(tag),
        };

    /// <summary>
    /// Initializers run in the order they are written, so moving a line here changes which bytes
    /// each property gets.
    /// </summary>
    private SKPaint? Paint() =>
        Shared(() =>
            new SKPaint
            {
                Style = (SKPaintStyle)input.ReadInt32(),
                IsAntialias = Bool(),
                IsDither = Bool(),
                StrokeWidth = Float(),
                StrokeCap = (SKStrokeCap)input.ReadInt32(),
                StrokeJoin = (SKStrokeJoin)input.ReadInt32(),
                StrokeMiter = Float(),
                IsStrokeNonScaling = Bool(),
                Typeface = Optional(Typeface),
                TextSize = Float(),
                TextAlign = (SKTextAlign)input.ReadInt32(),
                LcdRenderText = Bool(),
                SubpixelText = Bool(),
                TextEncoding = (SKTextEncoding)input.ReadInt32(),
                FontFeatureSettings = Optional(input.ReadString),
                FontLanguage = Optional(input.ReadString),
                FontKerning = Optional(input.ReadString),
                FontVariantLigatures = Optional(input.ReadString),
                Color = Value(Color),
                Shader = Optional(Shader),
                ColorFilter = Optional(ColorFilter),
                ImageFilter = Optional(ImageFilter),
                PathEffect = Optional(PathEffect),
                BlendMode = (SKBlendMode)input.ReadInt32(),
                FilterQuality = (SKFilterQuality)input.ReadInt32(),
            }
        );

    private SKShader Shader()
    {
        switch (Tag())
        {
            case ModelTag.LinearGradient:
            {
                // The geometry comes before the part that both kinds of gradient have in common,
                // so it must be read before Gradient is called.
                var (start, end) = (Point(), Point());
                var (colors, space, positions, mode, local) = Gradient();
                return new LinearGradientShader(start, end, colors, space, positions, mode, local);
            }
            case ModelTag.RadialGradient:
            {
                var (center, radius) = (Point(), Float());
                var (colors, space, positions, mode, local) = Gradient();
                return new RadialGradientShader(center, radius, colors, space, positions, mode, local);
            }
            case ModelTag.PictureShader:
                return new PictureShader(
                    Optional(Picture)!,
                    (SKShaderTileMode)input.ReadInt32(),
                    (SKShaderTileMode)input.ReadInt32(),
                    Matrix(),
                    Rect()
                );
            case var tag:
                throw Unexpected(tag);
        }
    }

    /// <summary>
    /// The tail shared by linear and radial gradients. Colours and positions are numbered
    /// separately, so two gradients may share one array and differ in the other.
    /// </summary>
    private (SKColorF[], SKColorSpace, float[], SKShaderTileMode, SKMatrix?) Gradient()
    {
        var colors = Shared(() =>
        {
            var colors = new SKColorF[Count()];
            for (var i = 0; i < colors.Length; i++)
                colors[i] = new SKColorF(Float(), Float(), Float(), Float());
            return colors;
        })!;
        var space = (SKColorSpace)input.ReadInt32();
        var positions = Shared(Floats)!;
        return (colors, space, positions, (SKShaderTileMode)input.ReadInt32(), Value(Matrix));
    }

    private SKColorFilter ColorFilter()
    {
        // Held in a local because reading it again for the error would take the next byte.
        var tag = Tag();
        return tag is ModelTag.ColorMatrix ? new ColorMatrixColorFilter(Optional(Floats)!) : throw Unexpected(tag);
    }

    private SKImageFilter ImageFilter() =>
        Tag() switch
        {
            ModelTag.ColorFilterImage => new ColorFilterImageFilter(
                Optional(ColorFilter)!,
                Optional(ImageFilter),
                Value(Rect)
            ),
            ModelTag.PictureImage => new PictureImageFilter(Optional(Picture)!, Value(Rect)),
            var tag => throw Unexpected(tag),
        };

    private SKPathEffect PathEffect()
    {
        var tag = Tag();
        return tag is ModelTag.Dash ? new DashPathEffect(Optional(Floats)!, Float()) : throw Unexpected(tag);
    }

    private SKFont Font() =>
        new()
        {
            Typeface = Optional(Typeface),
            Size = Float(),
            ScaleX = Float(),
            SkewX = Float(),
            Subpixel = Bool(),
            Embolden = Bool(),
            Edging = (SKFontEdging)input.ReadInt32(),
        };

    private SKTypeface Typeface() =>
        SKTypeface.FromFamilyName(
            input.ReadString(),
            (SKFontStyleWeight)input.ReadInt32(),
            (SKFontStyleWidth)input.ReadInt32(),
            (SKFontStyleSlant)input.ReadInt32()
        );

    private float[] Floats()
    {
        // Count allows one value to a byte, though a float takes four. With 8 bytes left a count
        // of 5 passes, the array is made, and the third read fails at the end of the stream.
        var values = new float[Count()];
        for (var i = 0; i < values.Length; i++)
            values[i] = Float();
        return values;
    }

    private SKPoint[] Points()
    {
        var points = new SKPoint[Count()];
        for (var i = 0; i < points.Length; i++)
            points[i] = Point();
        return points;
    }

    private SKPoint Point() => new(Float(), Float());

    private SKRect Rect() => new(Float(), Float(), Float(), Float());

    private SKMatrix Matrix() => new(Float(), Float(), Float(), Float(), Float(), Float(), Float(), Float(), Float());

    private SKColor Color() => new(input.ReadByte(), input.ReadByte(), input.ReadByte(), input.ReadByte());

    /// <summary>How many follow: never more than there are bytes left, so that a damaged file cannot ask for more.</summary>
    public int Count()
    {
        // The position below is already past these four bytes, so the limit is what follows the
        // count: with 10 bytes left, 10 passes, while 11 or -1 throws. Length and Position need a
        // stream that can seek.
        var count = input.ReadInt32();
        return count >= 0 && count <= input.BaseStream.Length - input.BaseStream.Position
            ? count
            : throw new InvalidDataException($"A kept drawing counts {count} parts.");
    }

    private float Float() => input.ReadSingle();

    private bool Bool() => input.ReadBoolean();

    /// <summary>
    /// The cast accepts any byte; an unknown one is refused by the last branch of whoever asked for
    /// the tag.
    /// </summary>
    private ModelTag Tag() => (ModelTag)input.ReadByte();

    /// <summary>
    /// A flag byte, then the part only if the flag is set. Value does the same for structs, since a
    /// nullable struct is another type and needs its own constraint.
    /// </summary>
    private T? Optional<T>(Func<T> read)
        where T : class => Bool() ? read() : null;

    private T? Value<T>(Func<T> read)
        where T : struct => Bool() ? read() : null;

    /// <summary>
    /// Reads a number first: negative is null, one already given out is that same object, and the
    /// next unused one means that the part itself follows. Numbers 0, 1, 0, -1 thus give a new
    /// part, another new part, the first again, and null; a 3 when only two are known throws.
    /// </summary>
    private T? Shared<T>(Func<T> make)
        where T : class
    {
        var number = input.ReadInt32();
        if (number < 0)
            return null;
        if (number < read.Count)
            return Existing<T>(number);
        if (number != read.Count)
            throw new InvalidDataException("A kept drawing refers to a part out of order.");
        // The place is taken before the part is made, because making it may read further shared
        // parts. A new path numbered 0 that holds a new point list finds the list numbered 1;
        // without the placeholder the list would be expected at 0 and refused.
        read.Add(null);
        var made = make();
        read[number] = made;
        return made;
    }

    /// <summary>
    /// Throws as well for a part that refers to itself while still being made, as its entry is null
    /// until then.
    /// </summary>
    private T Existing<T>(int number)
        where T : class =>
        read[number] as T ?? throw new InvalidDataException("A kept drawing refers to a part of another kind.");

    private static InvalidDataException Unexpected(ModelTag tag) =>
        new($"A kept drawing holds an unknown part, {tag}.");
}
