namespace LanternFair.Device;

/// <summary>Gives out the activity that most Android-side calls take first.</summary>
internal sealed class Player : NativeClass
{
    public Activity currentActivity { get; } = new();
}
