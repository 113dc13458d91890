namespace LanternFair.Engine;

/// <summary>On a camera's object: the field is drawn like an old photograph while this is enabled.</summary>
public sealed class Sepia : Component;
