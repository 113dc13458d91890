using System.Collections.Immutable;

namespace LanternFair.Engine;

/// <summary>What a host says about the device, and what it lets the app do there.</summary>
public sealed record DeviceProfile
{
    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    /// <summary>The app's package identifier.</summary>
    public string BundleId { get; init; } = "";

    /// <summary>Language and region, such as "en-US".</summary>
    public string Locale { get; init; } = "en-US";

    /// <summary>What the motion sensor reads, in units of gravity. A device without one stands upright and still.</summary>
    public Func<Vector3> Acceleration { get; init; } = () => -Vector3.UnitY;

    public Func<bool> IsOnline { get; init; } = () => true;

    /// <summary>Hands an address that has already been checked to the browser, store or mail program.</summary>
    public Action<Uri> Open { get; init; } = _ => { };

    /// <summary>Shows or hides the system's small activity indicator.</summary>
    public Action<bool> ShowBusy { get; init; } = _ => { };

    internal ImmutableDictionary<string, Func<NativeClass>> Classes { get; private init; } = [];

    /// <summary>Adds or replaces an Android-side class. Each run creates its own, on first use.</summary>
    public DeviceProfile WithClass(string name, Func<NativeClass> create) =>
        this with
        {
            Classes = Classes.SetItem(name, create),
        };
}
