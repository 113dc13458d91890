using SkiaSharp;

namespace LanternFair.Engine;

/// <summary>What a frame shares among all its items: a change in any of it changes every pixel.</summary>
/// <param name="IsBloomed">With bloom, the field is kept apart from what is laid over it.</param>
internal readonly record struct Setting(SKSizeI Target, SKRect View, Color Background, Tone Tone, bool IsBloomed);
