using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace LanternFair.Engine;

/// <summary>Gives text in pictures the packaged font, so that it looks the same on every machine.</summary>
internal sealed class InterProvider : ITypefaceProvider
{
    public SKTypeface? FromFamilyName(
        string fontFamily,
        SKFontStyleWeight fontWeight,
        SKFontStyleWidth fontWidth,
        SKFontStyleSlant fontStyle
    ) =>
        fontFamily.Contains(Fonts.Family, StringComparison.Ordinal)
            ? Fonts.Inter(bold: fontWeight >= SKFontStyleWeight.SemiBold)
            : null;
}
