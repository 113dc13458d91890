namespace LanternFair.Engine;

/// <summary>Runs a list of actions as soon as its object is pressed, without waiting for the release.</summary>
public sealed class PressTrigger : Component
{
    public List<Action> Pressed { get; } = [];

    protected internal override void OnPointer(PointerEvent what)
    {
        if (what == PointerEvent.Down)
            Pressed.ForEach(action => action());
    }
}
