namespace LanternFair.Device;

/// <summary>The running app, as the Android side sees it.</summary>
internal sealed class Activity : NativeClass
{
    /// <summary>There is no chat app to hand over to.</summary>
    public static bool joinQQGroup() => false;
}
