namespace LanternFair.Services;

/// <summary>Holds actions from the scene data and runs them on request.</summary>
public sealed class AddEventDelegate : Component
{
    public List<Action> _event = [];

    public void StartEvent()
    {
        foreach (var action in _event.ToArray())
            action();
    }
}
