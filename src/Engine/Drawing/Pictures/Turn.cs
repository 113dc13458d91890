using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>How a picture is turned about its origin, and then shifted by less than a pixel, as it is rasterised.</summary>
/// <param name="Step">The turn in steps of <paramref name="Size"/>, in radians; a size of 0 for a shift alone.</param>
/// <param name="Shift">In steps of <see cref="ShiftStep"/>, across and down.</param>
internal readonly record struct Turn(int Step, float Size, (int X, int Y) Shift)
{
    public const float ShiftStep = 1 / 8f;

    public float Radians => Step * Size;

    public SKMatrix Matrix =>
        SKMatrix
            .CreateRotation(Radians)
            .PostConcat(SKMatrix.CreateTranslation(Shift.X * ShiftStep, Shift.Y * ShiftStep));
}
