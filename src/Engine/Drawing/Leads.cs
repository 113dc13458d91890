namespace LanternFair.Engine;

/// <summary>Says what the player can bring up next while this object is in view, so that it is drawn ahead of time.</summary>
public sealed class Leads : Component
{
    public Leads() => Enabled = false;

    /// <summary>The likeliest first.</summary>
    public required IReadOnlyList<SceneObject> To { get; init; }
}
