using SDL;

namespace LanternFair.Desktop;

/// <summary>What typing needs of a window: its size, the clipboard, and the system's input method.</summary>
internal interface ITextWindow
{
    WindowSize Size { get; }

    string Clipboard { get; }

    /// <summary>Turns the input method on; after <see cref="StopTextInput"/> it starts afresh.</summary>
    void StartTextInput();

    /// <summary>Turns the input method off, dropping what it had half composed.</summary>
    void StopTextInput();

    /// <summary>Tells the input method where the text is, so that its candidates open under the caret.</summary>
    /// <param name="line">The line of text, in the units of events.</param>
    /// <param name="caret">The caret's distance from the line's left edge, in the same units.</param>
    void SetTextInputArea(SDL_Rect line, int caret);
}
