/*
 * Turns a parsed drawing into a flat run of bytes with no padding or field names, so order and
 * width alone say what each value is. Picture is the way in: it writes bounds and a count, then
 * each command as a tag byte followed by its fields, going down through paths, paints, shaders and
 * filters, and back into Picture where one drawing holds another. Optional puts a flag before what
 * may be missing, and Shared puts a number before what may recur. The numbers belong to the
 * writer, so they run on through nested pictures, and whatever is written must be read back in
 * exactly the same order.
 */
using ShimSkiaSharp;

namespace LanternFair.Engine;

/// <summary>
/// Writes the drawing commands that the parser made of a drawing, as <see cref="ModelReader"/> reads them. It knows
/// only the kinds of command and paint that the game's drawings use, and refuses any other, so that a drawing never
/// comes back changed.
/// </summary>
internal sealed class ModelWriter(BinaryWriter output)
{
    // A paint or path used by many commands is written once; later uses name it by number.
    private readonly Dictionary<object, int> written = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Called from outside and also for pictures nested in commands, shaders and image filters. A
    /// second picture written by the same writer may name paints or paths of the first by number,
    /// so the two must be read together and in order.
    /// </summary>
    public void Picture(SKPicture picture)
    {
        Rect(picture.CullRect);
        // The count comes first because nothing marks the end of the list. A null list is written
        // as 0, just like an empty one.
        output.Write(picture.Commands?.Count ?? 0);
        foreach (var command in picture.Commands ?? [])
            Command(command);
    }

    /// <summary>
    /// The tag is the position of the name in ModelTag, so ClipPath is 0 and SetMatrix is 8. A name
    /// put in anywhere but at the end of that enum shifts the later ones, and drawings already
    /// written would be misread.
    /// </summary>
    private void Command(CanvasCommand command)
    {
        switch (command)
        {
            case ClipPathCanvasCommand clip:
                output.Write((byte)ModelTag.ClipPath);
                Clip(clip.ClipPath);
                output.Write((int)clip.Operation);
                output.Write(clip.Antialias);
                break;
            case ClipRectCanvasCommand clip:
                output.Write((byte)ModelTag.ClipRect);
                Rect(clip.Rect);
                output.Write((int)clip.Operation);
                output.Write(clip.Antialias);
                break;
            case DrawPathCanvasCommand draw:
                output.Write((byte)ModelTag.DrawPath);
                Path(draw.Path);
                Paint(draw.Paint);
                break;
            case DrawPictureCanvasCommand draw:
                output.Write((byte)ModelTag.DrawPicture);
                // No flag goes before it, unlike the pictures of shaders and filters, so the
                // command must hold one. It is written in full at each use, though its paints and
                // paths keep their shared numbers.
                Picture(draw.Picture!);
                break;
            case DrawTextCanvasCommand draw:
                output.Write((byte)ModelTag.DrawText);
                output.Write(draw.Text);
                output.Write(draw.X);
                output.Write(draw.Y);
                Paint(draw.Paint);
                Optional(draw.TextAlign, align => output.Write((int)align));
                Optional(draw.Font, Font);
                break;
            case RestoreCanvasCommand restore:
                output.Write((byte)ModelTag.Restore);
                output.Write(restore.Count);
                break;
            case SaveCanvasCommand save:
                output.Write((byte)ModelTag.Save);
                output.Write(save.Count);
                break;
            case SaveLayerCanvasCommand save:
                output.Write((byte)ModelTag.SaveLayer);
                output.Write(save.Count);
                Paint(save.Paint);
                Optional(save.Bounds, Rect);
                break;
            case SetMatrixCanvasCommand set:
                output.Write((byte)ModelTag.SetMatrix);
                Matrix(set.DeltaMatrix);
                Matrix(set.TotalMatrix);
                break;
            default:
                // Thrown before any tag for this command, but the count and earlier commands have
                // gone out by then, so the output is of no use after a refusal.
                throw Unknown(command);
        }
    }

    /// <summary>
    /// Calls itself for clips within clips, and a null clip, a single false byte, ends each branch.
    /// A clip with no parts, transform or inner clip takes 7 bytes: its flag, a count of 0 in four,
    /// and two false flags.
    /// </summary>
    private void Clip(ClipPath? clip) =>
        Optional(
            clip,
            clip =>
            {
                output.Write(clip.Clips?.Count ?? 0);
                foreach (var part in clip.Clips ?? [])
                {
                    Path(part.Path);
                    Optional(part.Transform, Matrix);
                    Clip(part.Clip);
                }
                Optional(clip.Transform, Matrix);
                Clip(clip.Clip);
            }
        );

    private void Path(SKPath? path) =>
        Shared(
            path,
            path =>
            {
                output.Write((int)path.FillType);
                output.Write(path.Commands?.Count ?? 0);
                foreach (var command in path.Commands ?? [])
                    PathCommand(command);
            }
        );

    private void PathCommand(PathCommand command)
    {
        switch (command)
        {
            case MoveToPathCommand move:
                Tagged(ModelTag.MoveTo, move.X, move.Y);
                break;
            case LineToPathCommand line:
                Tagged(ModelTag.LineTo, line.X, line.Y);
                break;
            case QuadToPathCommand quad:
                Tagged(ModelTag.QuadTo, quad.X0, quad.Y0, quad.X1, quad.Y1);
                break;
            case CubicToPathCommand cubic:
                Tagged(ModelTag.CubicTo, cubic.X0, cubic.Y0, cubic.X1, cubic.Y1, cubic.X2, cubic.Y2);
                break;
            case ArcToPathCommand arc:
                Tagged(ModelTag.ArcTo, arc.Rx, arc.Ry, arc.XAxisRotate);
                // Written apart from Tagged, which would turn these whole numbers into floats. The
                // end point has to follow them, so it cannot go in the call above either.
                output.Write((int)arc.LargeArc);
                output.Write((int)arc.Sweep);
                output.Write(arc.X);
                output.Write(arc.Y);
                break;
            case ClosePathCommand:
                Tagged(ModelTag.Close);
                break;
            case AddRectPathCommand rect:
                Tagged(ModelTag.AddRect);
                Rect(rect.Rect);
                break;
            case AddRoundRectPathCommand rect:
                Tagged(ModelTag.AddRoundRect);
                Rect(rect.Rect);
                output.Write(rect.Rx);
                output.Write(rect.Ry);
                break;
            case AddOvalPathCommand oval:
                Tagged(ModelTag.AddOval);
                Rect(oval.Rect);
                break;
            case AddCirclePathCommand circle:
                Tagged(ModelTag.AddCircle, circle.X, circle.Y, circle.Radius);
                break;
            case AddPolyPathCommand poly:
                Tagged(ModelTag.AddPoly);
                // The list itself is what is looked up, and it is copied to an array only when it
                // is new. Copying before the lookup would make a fresh object each time, and no
                // list would ever be found again.
                Shared(poly.Points, points => Points([.. points]));
                output.Write(poly.Close);
                break;
            default:
                throw Unknown(command);
        }
    }

    /// <summary>
    /// A paint used by a hundred commands costs its fields once and four bytes for each later use.
    /// Every field must be written here, since one left out would come back as something else
    /// without any error.
    /// </summary>
    private void Paint(SKPaint? paint) =>
        Shared(
            paint,
            paint =>
            {
                output.Write((int)paint.Style);
                output.Write(paint.IsAntialias);
                output.Write(paint.IsDither);
                output.Write(paint.StrokeWidth);
                output.Write((int)paint.StrokeCap);
                output.Write((int)paint.StrokeJoin);
                output.Write(paint.StrokeMiter);
                output.Write(paint.IsStrokeNonScaling);
                Optional(paint.Typeface, Typeface);
                output.Write(paint.TextSize);
                output.Write((int)paint.TextAlign);
                output.Write(paint.LcdRenderText);
                output.Write(paint.SubpixelText);
                output.Write((int)paint.TextEncoding);
                // The overload of Write follows from the type of the property, here and in the
                // lines below, so a change of that type changes the bytes.
                Optional(paint.FontFeatureSettings, output.Write);
                Optional(paint.FontLanguage, output.Write);
                Optional(paint.FontKerning, output.Write);
                Optional(paint.FontVariantLigatures, output.Write);
                Optional(paint.Color, Color);
                Optional(paint.Shader, Shader);
                Optional(paint.ColorFilter, ColorFilter);
                Optional(paint.ImageFilter, ImageFilter);
                Optional(paint.PathEffect, PathEffect);
                output.Write((int)paint.BlendMode);
                output.Write((int)paint.FilterQuality);
            }
        );

    private void Shader(SKShader shader)
    {
        switch (shader)
        {
            case LinearGradientShader linear:
                output.Write((byte)ModelTag.LinearGradient);
                Point(linear.Start);
                Point(linear.End);
                Gradient(linear.Colors, linear.ColorSpace, linear.ColorPos, linear.Mode, linear.LocalMatrix);
                break;
            case RadialGradientShader radial:
                output.Write((byte)ModelTag.RadialGradient);
                Point(radial.Center);
                output.Write(radial.Radius);
                Gradient(radial.Colors, radial.ColorSpace, radial.ColorPos, radial.Mode, radial.LocalMatrix);
                break;
            case PictureShader picture:
                output.Write((byte)ModelTag.PictureShader);
                Optional(picture.Src, Picture);
                output.Write((int)picture.TmX);
                output.Write((int)picture.TmY);
                Matrix(picture.LocalMatrix);
                Rect(picture.Tile);
                break;
            default:
                throw Unknown(shader);
        }
    }

    /// <summary>
    /// The part that linear and radial gradients have in common, written after their own geometry.
    /// Colours and positions are shared separately, so gradients that differ only in place can use
    /// the same arrays.
    /// </summary>
    private void Gradient(
        SKColorF[]? colors,
        SKColorSpace space,
        float[]? positions,
        SKShaderTileMode mode,
        SKMatrix? local
    )
    {
        Shared(
            colors,
            colors =>
            {
                output.Write(colors.Length);
                foreach (var color in colors)
                {
                    output.Write(color.Red);
                    output.Write(color.Green);
                    output.Write(color.Blue);
                    output.Write(color.Alpha);
                }
            }
        );
        // Written even when the colours are null or already numbered, as it belongs to the
        // gradient and not to the array.
        output.Write((int)space);
        Shared(positions, Floats);
        output.Write((int)mode);
        Optional(local, Matrix);
    }

    private void ColorFilter(SKColorFilter filter)
    {
        if (filter is not ColorMatrixColorFilter matrix)
            throw Unknown(filter);
        output.Write((byte)ModelTag.ColorMatrix);
        // Length and values are written in full at each use; only the paint round the filter is
        // shared.
        Optional(matrix.Matrix, Floats);
    }

    private void ImageFilter(SKImageFilter filter)
    {
        switch (filter)
        {
            case ColorFilterImageFilter colour:
                output.Write((byte)ModelTag.ColorFilterImage);
                Optional(colour.ColorFilter, ColorFilter);
                // An input is itself an image filter, so a chain is written from the outermost
                // inwards until one has no input.
                Optional(colour.Input, ImageFilter);
                Optional(colour.Clip, Rect);
                break;
            case PictureImageFilter picture:
                output.Write((byte)ModelTag.PictureImage);
                Optional(picture.Picture, Picture);
                Optional(picture.Clip, Rect);
                break;
            default:
                throw Unknown(filter);
        }
    }

    private void PathEffect(SKPathEffect effect)
    {
        if (effect is not DashPathEffect dash)
            throw Unknown(effect);
        output.Write((byte)ModelTag.Dash);
        Optional(dash.Intervals, Floats);
        output.Write(dash.Phase);
    }

    private void Font(SKFont font)
    {
        Optional(font.Typeface, Typeface);
        output.Write(font.Size);
        output.Write(font.ScaleX);
        output.Write(font.SkewX);
        output.Write(font.Subpixel);
        output.Write(font.Embolden);
        output.Write((int)font.Edging);
    }

    private void Typeface(SKTypeface typeface)
    {
        // A typeface is kept by name and style, not by its font data, so one without a name could
        // not be found again and is refused.
        output.Write(typeface.FamilyName ?? throw Unknown(typeface));
        output.Write((int)typeface.FontWeight);
        output.Write((int)typeface.FontWidth);
        output.Write((int)typeface.FontSlant);
    }

    /// <summary>
    /// Writes no count, so the tag alone must tell how many floats follow: MoveTo takes 1 + 2 × 4 =
    /// 9 bytes, CubicTo 1 + 6 × 4 = 25, and Close just 1.
    /// </summary>
    private void Tagged(ModelTag tag, params ReadOnlySpan<float> values)
    {
        output.Write((byte)tag);
        foreach (var value in values)
            output.Write(value);
    }

    private void Floats(float[] values)
    {
        output.Write(values.Length);
        foreach (var value in values)
            output.Write(value);
    }

    private void Points(SKPoint[] points)
    {
        output.Write(points.Length);
        foreach (var point in points)
            Point(point);
    }

    private void Point(SKPoint point)
    {
        output.Write(point.X);
        output.Write(point.Y);
    }

    private void Rect(SKRect rect)
    {
        output.Write(rect.Left);
        output.Write(rect.Top);
        output.Write(rect.Right);
        output.Write(rect.Bottom);
    }

    /// <summary>
    /// Row by row, nine values. A matrix that may be missing goes through Optional, which keeps
    /// none apart from one that changes nothing.
    /// </summary>
    private void Matrix(SKMatrix matrix)
    {
        output.Write(matrix.ScaleX);
        output.Write(matrix.SkewX);
        output.Write(matrix.TransX);
        output.Write(matrix.SkewY);
        output.Write(matrix.ScaleY);
        output.Write(matrix.TransY);
        output.Write(matrix.Persp0);
        output.Write(matrix.Persp1);
        output.Write(matrix.Persp2);
    }

    private void Color(SKColor color)
    {
        output.Write(color.Red);
        output.Write(color.Green);
        output.Write(color.Blue);
        output.Write(color.Alpha);
    }

    private void Optional<T>(T? value, Action<T> write)
        where T : class
    {
        output.Write(value is not null);
        if (value is not null)
            write(value);
    }

    /// <summary>
    /// For value types T? is a Nullable&lt;T&gt;, a different type from the T? of the overload
    /// above, so both can stand side by side and give the same layout.
    /// </summary>
    private void Optional<T>(T? value, Action<T> write)
        where T : struct
    {
        output.Write(value.HasValue);
        if (value.HasValue)
            write(value.Value);
    }

    /// <summary>-1 for none, the number of one already written, or the count so far followed by a new one.</summary>
    private void Shared<T>(T? value, Action<T> write)
        where T : class
    {
        if (value is null)
            output.Write(-1);
        else if (written.TryGetValue(value, out var number))
            output.Write(number);
        else
        {
            // One count serves paths, paints, points, colours and positions alike. If a path is 0
            // and its paint 1, the paint's gradient colours are 2; a second command with the same
            // path and paint writes only 0 and 1 after its tag.
            output.Write(written.Count);
            // Added before its contents are written, since those may hold shared objects that take
            // the next numbers. Objects are matched by reference, so equal but separate paints are
            // both written, and a change made to one after this point is not.
            written.Add(value, written.Count);
            write(value);
        }
    }

    private static NotSupportedException Unknown(object part) =>
        new($"Drawings cannot be kept with a {part.GetType().Name} in them.");
}
