namespace LanternFair.Desktop;

/// <summary>Whether a window fills its display or stands among the others on the desktop.</summary>
internal interface IWindowMode
{
    /// <summary>Filling the display, with the picture letterboxed in it as in a window.</summary>
    bool IsFullScreen { get; set; }
}
