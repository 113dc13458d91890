using System.Text;

namespace LanternFair.Engine;

/// <summary>Makes its object's collider a line of text that the player edits. A press elsewhere ends the editing.</summary>
public sealed class InputField : Component
{
    private const double BlinkSeconds = 0.53;

    private readonly List<Rune> characters = [];
    private Rune[] composition = [];
    private int compositionCaret;
    private int caret;
    private double touchedAt;

    /// <summary>One long row that starts at its object, which is slid to keep the caret inside its parent's clip box.</summary>
    public required Label Line { get; init; }

    /// <summary>A child of the line's object.</summary>
    public required SceneObject Caret { get; init; }

    /// <summary>A child of the line's object, stretched under what an input method has not finished yet.</summary>
    public required Fill Underline { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>Shown while the field has the focus.</summary>
    public SceneObject? Highlight { get; init; }

    /// <summary>Where Tab leads.</summary>
    public InputField? Next { get; set; }

    public int MaxLength { get; init; } = 64;

    /// <summary>Called after each edit that changes the text.</summary>
    public Action<InputField>? Changed { get; init; }

    public string Text => string.Concat(characters);

    public bool HasFocus => Keyboard.Focus == this;

    /// <summary>The visible part of the line and the caret on it, in screen points, as last drawn.</summary>
    internal TextSpot Spot
    {
        get
        {
            var line = Placement.Of(Line.Object);
            var shown = Line.Area.Transform(line.ToScreen).Intersect(line.Clip);
            return new TextSpot(this, shown, Placement.Of(Caret).ToScreen.Translation.X);
        }
    }

    private static KeyboardQueue Keyboard => Run.Current.Keyboard;

    public void Focus()
    {
        if (!HasFocus)
            Keyboard.Focus?.Blur();
        Keyboard.Focus = this;
        touchedAt = Time.RealNow;
    }

    internal void Insert(string text)
    {
        var added = Printable(text).Take(MaxLength - characters.Count).ToList();
        characters.InsertRange(caret, added);
        (composition, compositionCaret) = ([], 0);
        MoveCaret(caret + added.Count);
        if (added.Count > 0)
            Changed?.Invoke(this);
    }

    internal void Compose(string text, int at)
    {
        composition = [.. Printable(text)];
        compositionCaret = at >= 0 && at <= composition.Length ? at : composition.Length;
        touchedAt = Time.RealNow;
    }

    internal void Press(Key key)
    {
        // While an input method is composing, the keys are its own.
        if (composition.Length > 0)
            return;
        switch (key)
        {
            case Key.Backspace when caret > 0:
                characters.RemoveAt(caret - 1);
                MoveCaret(caret - 1);
                Changed?.Invoke(this);
                break;
            case Key.Delete when caret < characters.Count:
                characters.RemoveAt(caret);
                Changed?.Invoke(this);
                break;
            case Key.Left or Key.Right:
                MoveCaret(caret + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : characters.Count);
                break;
            case Key.Tab:
                Next?.Focus();
                break;
        }
    }

    protected internal override void OnPointer(PointerEvent what)
    {
        if (what != PointerEvent.Down)
            return;
        Focus();
        if (composition.Length > 0)
            return;
        Matrix3x2.Invert(Placement.Of(Line.Object).ToScreen, out var toLine);
        var x = Vector2.Transform(Input.PointerPosition, toLine).X;
        MoveCaret(Enumerable.Range(0, characters.Count + 1).MinBy(count => MathF.Abs(Line.WidthOfFirst(count) - x)));
    }

    protected internal override void OnFrame()
    {
        if (HasFocus && Input.PointerPressedAnywhere && Picking.At(Input.PointerPosition)?.Object != Object)
            Blur();
    }

    protected internal override void OnLateFrame()
    {
        Line.Text = string.Concat(characters[..caret].Concat(composition).Concat(characters[caret..]));
        Placeholder?.Active = Line.Text == "";
        Highlight?.Active = HasFocus;

        var (from, to) = (Line.WidthOfFirst(caret), Line.WidthOfFirst(caret + composition.Length));
        var caretX = Line.WidthOfFirst(caret + compositionCaret);
        Caret.LocalPosition = Caret.LocalPosition with { X = caretX };
        Caret.Active = HasFocus && (Time.RealNow - touchedAt) % (2 * BlinkSeconds) < BlinkSeconds;
        Underline.Object.Active = composition.Length > 0;
        Underline.Area = Box.Between(Underline.Area.Min with { X = from }, Underline.Area.Max with { X = to });
        KeepInView(caretX);
    }

    protected internal override void OnSwitchOff() => Blur();

    private static IEnumerable<Rune> Printable(string text) =>
        text.EnumerateRunes().Where(rune => !Rune.IsControl(rune));

    private void Blur()
    {
        (composition, compositionCaret) = ([], 0);
        if (HasFocus)
            Keyboard.Focus = null;
    }

    private void MoveCaret(int index)
    {
        caret = Math.Clamp(index, 0, characters.Count);
        touchedAt = Time.RealNow;
    }

    private void KeepInView(float caretX)
    {
        if (Line.Object.Parent?.Clip is not { } window)
            return;
        // The margin is the room that the caret itself needs at either end.
        const float Margin = 2;
        var (left, right) = (window.Min.X + Margin, window.Max.X - Margin);
        var furthest = MathF.Min(left, right - Line.WidthOfFirst(characters.Count + composition.Length));
        var x = Math.Clamp(Line.Object.LocalPosition.X, left - caretX, right - caretX);
        Line.Object.LocalPosition = Line.Object.LocalPosition with { X = Math.Clamp(x, furthest, left) };
    }
}
