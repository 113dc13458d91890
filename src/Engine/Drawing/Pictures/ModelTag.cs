namespace LanternFair.Engine;

/// <summary>What comes next in a kept drawing, where more than one kind may.</summary>
internal enum ModelTag : byte
{
    ClipPath,
    ClipRect,
    DrawPath,
    DrawPicture,
    DrawText,
    Restore,
    Save,
    SaveLayer,
    SetMatrix,

    MoveTo,
    LineTo,
    QuadTo,
    CubicTo,
    ArcTo,
    Close,
    AddRect,
    AddRoundRect,
    AddOval,
    AddCircle,
    AddPoly,

    LinearGradient,
    RadialGradient,
    PictureShader,
    ColorMatrix,
    ColorFilterImage,
    PictureImage,
    Dash,
}
