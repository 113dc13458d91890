namespace LanternFair.Engine;

/// <summary>On a camera's object: the field is drawn in greys while this is enabled.</summary>
public sealed class Grayscale : Component;
