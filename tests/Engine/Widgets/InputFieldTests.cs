/*
 * Types into the input field of the real-name dialog and checks its text, caret and composition.
 * The constructor opens the dialog and steps the app before looking for the field, so each test
 * starts with the field present and ready for keys. Keys, typed text and compositions are queued
 * on the keyboard and reach the field when frames are stepped.
 */
using LanternFair.Compliance;
using LanternFair.Scenes;

namespace LanternFair.Tests;

public sealed class InputFieldTests : IDisposable
{
    private readonly TestApp app = new(content: new GameContent());
    private readonly InputField field;

    public InputFieldTests()
    {
        RealNameDialog.openRealNameDialog(e_DialogStrictType.Cancelable, null);
        app.Seconds(0.3f);
        field = World.FindComponent<InputField>()!;
    }

    private KeyboardQueue Keyboard => app.Run.Keyboard;

    public void Dispose() => app.Dispose();

    [Fact]
    public void KeysAndPressesEditWholeCharactersAtTheCaret()
    {
        Keyboard.Type("a𠮷[-]\r\n");
        // The line break has been dropped. Three steps left put the caret behind 𠮷, which
        // Backspace removes whole although it takes two UTF-16 units. At the start Backspace does
        // nothing, and Delete takes the "a".
        foreach (var key in new[] { Key.Left, Key.Left, Key.Left, Key.Backspace, Key.Home, Key.Backspace, Key.Delete })
            Keyboard.Press(key);
        app.Frames();
        Assert.Equal("[-]", field.Text);

        // The width of the first two characters leads to the gap between "-" and "]", so the click
        // sets the caret there.
        app.Click(
            Vector2.Transform(new Vector2(field.Line.WidthOfFirst(2), 0), Placement.Of(field.Line.Object).ToScreen)
        );
        Keyboard.Type("x");
        app.Frames();
        Assert.Equal("[-x]", field.Text);

        // A click away from the field takes its focus, so what is typed next goes nowhere.
        app.Click(new Vector2(10, 10));
        Keyboard.Type("lost");
        app.Frames();
        Assert.Equal("[-x]", field.Text);
        Assert.Null(Keyboard.Spot);
    }

    [Fact]
    public void ACompositionShowsButIsNotTextUntilItIsChosen()
    {
        Keyboard.Type("张");
        Keyboard.Compose("san");
        // During a composition this key must not delete 张, which is already text. Typing 三 then
        // replaces the composition and removes the underline.
        Keyboard.Press(Key.Backspace);
        app.Frames();
        Assert.Equal(("张", "张san", true), (field.Text, field.Line.Text, field.Underline.Object.Active));

        Keyboard.Type("三");
        app.Frames();
        Assert.Equal(("张三", "张三", false), (field.Text, field.Line.Text, field.Underline.Object.Active));
    }

    [Fact]
    public void ALongPasteIsCutAndTheCaretStaysInView()
    {
        Keyboard.Type(new string('8', 500));
        // With the text cut to its maximum length, the caret is sent to both ends, and the line
        // has to shift to keep it inside the clip.
        foreach (var key in new[] { Key.End, Key.Home })
        {
            Keyboard.Press(key);
            app.Frames();
            var caret = Placement.Of(field.Caret);
            Assert.True(caret.Clip.Contains(caret.ToScreen.Translation));
        }
        Assert.Equal(field.MaxLength, field.Text.Length);
    }
}
