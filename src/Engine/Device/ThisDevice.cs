namespace LanternFair.Engine;

/// <summary>The device that the run is on: its facts, its Android-side classes and their messages.</summary>
public static class ThisDevice
{
    /// <summary>The Android-side class whose field "currentActivity" is the app's activity.</summary>
    public const string PlayerClass = "com.lanternfair.player.Player";

    private static DeviceProfile Profile => Run.Current.Host.Device;

    public static DevicePlatform Platform => Profile.Platform;
    public static bool IsEditor => Platform == DevicePlatform.Editor;
    public static string BundleId => Profile.BundleId;

    public static Vector3 Acceleration => Profile.Acceleration();
    public static bool IsOnline => Profile.IsOnline();

    /// <summary>Language and region, such as "en-US".</summary>
    public static string Locale => Profile.Locale;

    /// <summary>The language alone, such as "en".</summary>
    public static string Language => Locale.Split('-')[0];

    /// <summary>The Android-side class of that name.</summary>
    /// <exception cref="TypeLoadException">The device has none.</exception>
    public static NativeClass Class(string name)
    {
        var loaded = Run.State<State>().Loaded;
        if (loaded.TryGetValue(name, out var known))
            return known;
        if (!Profile.Classes.TryGetValue(name, out var create))
            throw new TypeLoadException($"The device has no class {name}.");
        return loaded[name] = create();
    }

    /// <summary>How the Android side answers: in the next frame, the named object's method gets the text.</summary>
    public static void Tell(string objectName, string method, string argument = "") =>
        Run.Current.PostDeviceEvent(() =>
        {
            if (World.Find(objectName)?.Tell(method, argument) != true)
                Log.Warning($"The message {method} to {objectName} found no receiver.");
        });

    /// <summary>Opens an address outside the app, if it is one of the kinds that <see cref="Links"/> allows.</summary>
    public static void Open(string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
            return;
        if (Links.Check(address) is { } allowed)
            Profile.Open(allowed);
        else
            Log.Warning($"Not opening \"{address}\": it is no web, store or mail address.");
    }

    /// <summary>Shows or hides the system's small activity indicator.</summary>
    public static void ShowBusy(bool busy) => Profile.ShowBusy(busy);

    private sealed class State
    {
        public readonly Dictionary<string, NativeClass> Loaded = [];
    }
}
