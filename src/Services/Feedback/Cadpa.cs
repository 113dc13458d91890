namespace LanternFair.Services;

/// <summary>The button handler that shows the age-rating notice.</summary>
public sealed class Cadpa : Component
{
    public void OnClickCapda()
    {
        Log.Info("fasdfsdfsa");
        ZVCoreUtils.BroadcastCommand(GameConsts.OpenCadpa, "");
    }
}
