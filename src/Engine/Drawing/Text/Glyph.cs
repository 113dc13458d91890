using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>A character in the typeface that draws it. The typeface is null when no font has the character.</summary>
internal readonly record struct Glyph(int Character, SKTypeface? Typeface, ushort Id, float Width);
