namespace LanternFair.Services;

/// <summary>Carries a stage number from the scene data across scene loads.</summary>
public sealed class StageManager : Singleton<StageManager>
{
    public int stageno;

    protected override void OnCreate() => CheckInstance();

    protected override void OnFirstFrame() => World.Keep(Object);
}
