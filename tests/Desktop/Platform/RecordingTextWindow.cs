using LanternFair.Desktop;
using SDL;

namespace LanternFair.Tests;

/// <summary>A window with no input method behind it, that writes down what it is asked to do.</summary>
internal sealed class RecordingTextWindow : ITextWindow
{
    public WindowSize Size { get; set; } = new(Screen.Size, Screen.Size);

    public string Clipboard { get; set; } = "";

    private readonly List<string> calls = [];

    /// <summary>The last area sent: the line in the window's units, and the caret's offset on it.</summary>
    public (SDL_Rect Line, int Caret)? Area { get; private set; }

    public void StartTextInput() => calls.Add("start");

    public void StopTextInput() => calls.Add("stop");

    public void SetTextInputArea(SDL_Rect line, int caret)
    {
        Area = (line, caret);
        calls.Add("area");
    }

    /// <summary>What was asked since the last look.</summary>
    public List<string> Take()
    {
        var taken = calls.ToList();
        calls.Clear();
        return taken;
    }
}
