namespace LanternFair.Scenes;

/// <summary>Shows a thing on its location screen for exactly as long as it is there in its close-up.</summary>
internal sealed class DistantViews : Component
{
    public const string Suffix = "_Far";

    private readonly List<(SceneObject Far, SceneObject Near, bool Alike)> pairs = [];

    public void Add(SceneObject far, SceneObject near) => pairs.Add((far, near, true));

    /// <summary>Shows <paramref name="far"/> only while <paramref name="near"/> is gone.</summary>
    public void AddOpposite(SceneObject far, SceneObject near) => pairs.Add((far, near, false));

    protected override void OnLateFrame()
    {
        foreach (var (far, near, alike) in pairs)
            far.Active = near.Active == alike;
    }
}
