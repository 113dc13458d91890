/*
 * Appends lifecycle, app, pointer and contact callbacks to a list that the test passes in, so
 * probes that share a list show their order relative to each other. Frames are not listed but
 * handed to EachFrame, which lets a test act inside one.
 */
namespace LanternFair.Tests;

/// <summary>Writes down the callbacks that it gets.</summary>
public sealed class Probe(List<string> calls, string name = "") : Component
{
    public Action? EachFrame { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppPause(bool paused) => Note($"pause {paused}");

    protected override void OnAppFocus(bool focused) => Note($"focus {focused}");

    protected override void OnAppQuit() => Note("quit");

    protected override void OnPointer(PointerEvent what)
    {
        if (what is PointerEvent.Down or PointerEvent.Click)
            Note(what.ToString());
    }

    protected override void OnContact(Contact contact)
    {
        // Stay is left out, so the list holds only the changes of a contact.
        if (contact.Phase != ContactPhase.Stay)
            Note($"{contact.Phase} {contact.Other.Object.Name}");
    }

    public void Ring() => Note("ring");

    /// <summary>
    /// No space is put between the two: the name "a" gives "acreate".
    /// </summary>
    private void Note(string call) => calls.Add(name + call);
}
