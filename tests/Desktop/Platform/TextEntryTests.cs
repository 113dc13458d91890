/*
 * Feeds hand-built SDL text events to a TextEntry and checks both what the real-name dialog shows
 * and what the recording window was asked to do. The constructor opens the dialog and lets 0.3 s
 * pass before looking it up. The tests then go through Step, which runs FollowFocus, the events
 * and a frame in that order and returns the window's requests. A click or a typed character
 * therefore reaches the window as a request in the Step that follows it. The events carry raw
 * pointers to UTF-8 text, which stays allocated until Dispose.
 */
using System.Runtime.InteropServices;
using LanternFair.Compliance;
using LanternFair.Desktop;
using LanternFair.Scenes;
using SDL;
using static SDL.SDL_EventType;

namespace LanternFair.Tests;

/// <summary>Typing into the real-name dialog through window events as an input method sends them.</summary>
public sealed unsafe class TextEntryTests : IDisposable
{
    private readonly TestApp app = new(content: new GameContent());
    private readonly RecordingTextWindow window = new();
    private readonly TextEntry entry;
    private readonly RealNameDialog dialog;
    /// <summary>
    /// Owns the unmanaged copies made by Utf8. The events hold bare pointers to them, so they are
    /// freed in Dispose and not after a Step.
    /// </summary>
    private readonly List<nint> texts = [];

    public TextEntryTests()
    {
        entry = new TextEntry(window, app.Run.Keyboard);
        RealNameDialog.openRealNameDialog(e_DialogStrictType.Cancelable, null);
        app.Seconds(0.3f);
        dialog = World.FindComponent<RealNameDialog>()!;
    }

    public void Dispose()
    {
        texts.ForEach(Marshal.FreeCoTaskMem);
        app.Dispose();
    }

    [Fact]
    public void AHalfTypedWordIsDroppedWhenTheFocusMovesToAnotherField()
    {
        // No event is sent here: the opened dialog already has a field in focus, and the window is
        // given the area before text input starts.
        Assert.Equal(["area", "start"], Step());
        // An editing event carries the whole composition so far and replaces the one before, so
        // the line reads "si" and not "ssi".
        Step(Editing("s", 1), Editing("si", 2));
        Assert.Equal("si", dialog.et_name.Line.Text);

        app.Click(dialog.et_identify.Object);
        Assert.Equal(["stop", "area", "start"], Step());
        // The typed text takes the place of the composition "ab" instead of following it. Text
        // holds what was committed, so the first field's "si" leaves nothing behind.
        Step(Editing("a", 1), Editing("ab", 2), Typed("啊不"));
        Assert.Equal(("", "啊不"), (dialog.et_name.Text, dialog.et_identify.Text));

        // The same field moved, or its caret did: the input method is only told where it now is.
        dialog.Object.LocalPosition += new Vector3(0, 40, 0);
        Assert.Equal(["area"], Step());
        Assert.Empty(Step());

        // The click lands outside the fields and takes the focus away. FollowFocus runs before the
        // event in the next Step, so "lost" arrives after the stop and changes no field.
        app.Click(new Vector2(10, 10));
        Assert.Equal(["stop"], Step(Typed("lost")));
        Assert.Empty(Step());
        Assert.Equal("啊不", dialog.et_identify.Text);
    }

    [Theory]
    [InlineData("wider, with bars at the sides", 1280, 1136, 1)]
    [InlineData("taller, with bars above and below", 640, 2272, 1)]
    [InlineData("on a display with two pixels to a point", 320, 568, 2)]
    public void TheCandidatesOpenUnderTheCaretWhereverTheWindowPutsTheField(
        string name,
        float width,
        float height,
        float density
    )
    {
        Step(Typed("张"));
        // Reports the caret's move past the typed character now, so that the "area" expected below
        // can come from the new window size alone.
        Step();
        var size = new WindowSize(new(width, height), density * new Vector2(width, height));
        window.Size = size;
        Assert.Equal(["area"], Step());

        // Worked out by hand: the design screen is fitted into the window's pixels, centred.
        var spot = app.Run.Keyboard.Spot!.Value;
        var whole = dialog.et_name.Object.Get<Collider>().ScreenArea;
        Assert.True(
            spot.Line.Min.X > whole.Min.X && spot.Line.Size.Y < whole.Size.Y,
            "Not the line but its caption too."
        );
        // The smaller ratio lets the whole design screen fit; the pixels left over are split
        // evenly between the two sides.
        var fit = Math.Min(size.Pixels.X / Screen.Width, size.Pixels.Y / Screen.Height);
        var offset = (size.Pixels - fit * Screen.Size) / 2;
        // Screen y grows upwards and window y downwards, hence the subtraction. The last factor
        // turns pixels into points: with two pixels to a point it halves the result.
        Vector2 InPoints(Vector2 onScreen) =>
            (offset + fit * new Vector2(onScreen.X, Screen.Height - onScreen.Y)) * size.Points / size.Pixels;
        // Because of the flipped y, the top left corner is made of the smallest x and the largest
        // y.
        var (topLeft, bottomRight) = (
            InPoints(spot.Line.Min with { Y = spot.Line.Max.Y }),
            InPoints(spot.Line.Max with { Y = spot.Line.Min.Y })
        );
        var caret = InPoints(new Vector2(spot.CaretX, 0)).X;

        var (line, offsetOfCaret) = window.Area!.Value;
        Assert.Equal(topLeft.X, line.x, 1f);
        Assert.Equal(topLeft.Y, line.y, 1f);
        Assert.Equal(bottomRight.X, line.x + line.w, 1f);
        Assert.Equal(bottomRight.Y, line.y + line.h, 1f);
        Assert.Equal(caret, line.x + offsetOfCaret, 1f);
        Assert.True(offsetOfCaret > 0, $"{name}: the caret should stand after the character typed.");
    }

    /// <summary>
    /// The composition "zhang" has five characters. A start of 0 or 3 is taken as it is, while -1
    /// and 9 lie outside it and put the caret at its end, 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(-1, 5)]
    [InlineData(9, 5)]
    public void TheCompositionShowsUnderlinedWithTheInputMethodsCaret(int start, int caretAfter)
    {
        var field = dialog.et_name;
        Step(Typed("李"));
        Step(Editing("zhang", start));
        // The composition arrived after FollowFocus had run, so it takes another Step for the
        // window to hear of the new caret.
        Step();

        Assert.Equal(("李", "李zhang", false), (field.Text, field.Line.Text, field.Placeholder!.Active));
        Assert.True(field.Underline.Object.Active);
        // The committed character is the first and the composition the next five, so the underline
        // runs from the width of 1 character to the width of 6.
        Assert.Equal(
            (field.Line.WidthOfFirst(1), field.Line.WidthOfFirst(6)),
            (field.Underline.Area.Min.X, field.Underline.Area.Max.X)
        );
        // A start of 3 puts the caret after four characters, "李zha".
        Assert.Equal(field.Line.WidthOfFirst(1 + caretAfter), field.Caret.LocalPosition.X);
        var (line, caret) = window.Area!.Value;
        Assert.Equal(Placement.Of(field.Caret).ToScreen.Translation.X, line.x + caret, 1f);
    }

    /// <summary>One pass of the window's loop: what the entry asks of the window, then the events, then a frame.</summary>
    private List<string> Step(params SDL_Event[] events)
    {
        // Comes before the events so that they meet the focus left by the last click.
        entry.FollowFocus();
        foreach (var happened in events)
            entry.Handle(happened);
        app.Frames();
        return window.Take();
    }

    /// <summary>
    /// SDL_Event is a union, so the type is set inside the member that is filled in.
    /// </summary>
    private SDL_Event Editing(string text, int start) =>
        new()
        {
            edit = new()
            {
                type = SDL_EVENT_TEXT_EDITING,
                text = Utf8(text),
                start = start,
                length = 0,
            },
        };

    private SDL_Event Typed(string text) =>
        new()
        {
            text = new() { type = SDL_EVENT_TEXT_INPUT, text = Utf8(text) },
        };

    /// <summary>
    /// SDL reads the text as zero-terminated UTF-8, which is what this allocation gives.
    /// </summary>
    private byte* Utf8(string text)
    {
        var copy = Marshal.StringToCoTaskMemUTF8(text);
        texts.Add(copy);
        return (byte*)copy;
    }
}
