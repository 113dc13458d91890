namespace LanternFair.Game;

/// <summary>Reports the contacts of its object with the listed ones, holding one of them at a time.</summary>
public sealed class VelqPhysicsTrigger : Component
{
    /// <summary>The objects that it reacts to, matched by name.</summary>
    public List<SceneObject> target = [];

    public Action? Enter_Event;
    public Action? Stay_Event;
    public Action? Exit_Event;

    /// <summary>The name of the object that is held; empty when none.</summary>
    public string object_name = "";

    protected override void OnCreate() => object_name = "";

    protected override void OnContact(Contact contact)
    {
        var other = contact.Other.Object.Name;
        for (var i = 0; i < target.Count; i++)
        {
            if (target[i].Name == other)
                React(contact.Phase, other);
        }
    }

    private void React(ContactPhase phase, string other)
    {
        switch (phase)
        {
            case ContactPhase.Enter when object_name == "":
                object_name = other;
                Enter_Event?.Invoke();
                break;
            case ContactPhase.Stay when object_name != "":
                Stay_Event?.Invoke();
                break;
            case ContactPhase.Exit when object_name == other:
                object_name = "";
                Exit_Event?.Invoke();
                break;
        }
    }
}
