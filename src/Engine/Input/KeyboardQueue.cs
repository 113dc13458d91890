namespace LanternFair.Engine;

/// <summary>What was typed since the last frame. It goes to the field that has the focus, or nowhere.</summary>
public sealed class KeyboardQueue
{
    private readonly Queue<Action<InputField>> pending = new();

    /// <summary>Where the field that is being typed into is; null while no text is wanted.</summary>
    public TextSpot? Spot => Focus?.Spot;

    internal InputField? Focus { get; set; }

    /// <summary>Finished text: typed, pasted, or chosen in an input method.</summary>
    public void Type(string text) => pending.Enqueue(field => field.Insert(text));

    /// <summary>What an input method has so far, in place of what it had before; empty when it is given up.</summary>
    /// <param name="caret">Where the input method's own caret is, in characters of the text; outside it, at its end.</param>
    public void Compose(string text, int caret = -1) => pending.Enqueue(field => field.Compose(text, caret));

    public void Press(Key key) => pending.Enqueue(field => field.Press(key));

    internal void Deliver()
    {
        while (pending.TryDequeue(out var edit))
        {
            if (Focus is { } field)
                Run.Guard(field, edit);
        }
    }
}
