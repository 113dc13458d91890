namespace LanternFair.Desktop;

/// <summary>How a window is to be drawn.</summary>
public enum DrawingChoice
{
    /// <summary>Through OpenGL on a graphics device; on a driver that draws in software, whichever costs less.</summary>
    Cheaper,

    /// <summary>Through OpenGL wherever it starts.</summary>
    OpenGl,

    /// <summary>By the processor alone.</summary>
    Raster,
}
