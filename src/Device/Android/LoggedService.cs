namespace LanternFair.Device;

/// <summary>Stands in for a tracking service: whatever it is told goes to the log and nowhere else.</summary>
internal sealed class LoggedService(string name) : NativeClass
{
    protected override object? Invoke(string method, object?[] arguments)
    {
        Log.Info($"[{name}] {method} {FrameworkUtils.JsonSerialize(arguments, isIntend: false)}");
        return null;
    }
}
