namespace LanternFair.Engine;

/// <summary>The three planes of the picture, back to front. A press reaches only the nearest.</summary>
public enum Layer
{
    /// <summary>The playing field: 100 pixels to a unit.</summary>
    Field,

    /// <summary>Bars, buttons and panels, in pixels from the middle of the screen.</summary>
    Widgets,

    /// <summary>Cards and dialogs over the whole game, in pixels. The game is not told of a press that lands here.</summary>
    Overlay,
}
