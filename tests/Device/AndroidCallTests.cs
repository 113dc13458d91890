/*
 * Scans the source text for calls to the Android side and looks their names up by reflection on
 * the classes the desktop device supplies. SourceCalls yields file, receiver and method name;
 * Receiver turns the first two into a type by way of the receivers table; HasMethod then looks for
 * the name on it. Calls routed through a method in forwarders are read at that method's callers. A
 * receiver that the table lacks fails the test, so new calling code needs an entry there.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using com.pevrin.zorvanes.plugin;
using LanternFair.Compliance;
using LanternFair.Framework;

namespace LanternFair.Tests;

/// <summary>
/// The code reaches an Android-side class by method name alone, so a misspelt name fails only on a player's phone.
/// This reads every such call in the source and finds its name on the desktop's class of that side.
/// </summary>
public sealed partial class AndroidCallTests : IDisposable
{
    /// <summary>By file and receiver as the code writes it: the class it asks the device for, and the calls from there.</summary>
    private static readonly Dictionary<(string File, string Receiver), (string Class, string[] Through)> receivers =
        new()
        {
            [("ZorvanesTrackerTenjin.cs", "Sdk")] = (ZorvanesTrackerTenjin.SdkClass, []),
            [("ZorvanesTrackerTD.cs", "Sdk")] = (ZorvanesTrackerTD.SdkClass, []),
            [("ZVCoreUtils.cs", "proxy")] = (ZVCoreUtils.JAVA_CLASS, []),
            [("ZVCoreUtils.cs", "apkproxy")] = (ZVCoreUtils.ApkHelperClass, []),
            [("ZVCoreUtils.cs", "Activity")] = (ThisDevice.PlayerClass, ["get_currentActivity"]),
            [("ZVCoreUtils.cs", "Class(ThisDevice.PlayerClass)")] = (ThisDevice.PlayerClass, []),
            [("RegionDection.cs", "Class(ThisDevice.PlayerClass)")] = (ThisDevice.PlayerClass, []),
            [("RegionDection.cs", "Class(PluginClass)")] = (RegionDection.PluginClass, []),
            [("ZVADSDK.cs", "Class(MGR_CLASS_NAME)")] = (ZVADSDK.MGR_CLASS_NAME, []),
            [("ZVADSDK.cs", "Bridge")] = (ZVADSDK.MGR_CLASS_NAME, ["GetInstance"]),
            [("ZVADSDK.cs", "Show")] = (ZVADSDK.MGR_CLASS_NAME, ["GetInstance"]),
            [("ZorvanePaymentAndroidMgr.cs", "Class(AndroidConfig.MGR_CLASS_NAME)")] = (PaymentClass, []),
            [("ZorvanePaymentAndroidMgr.cs", "Bridge()")] = (PaymentClass, ["GetInstance"]),
            [("ZorvanePaymentAndroidMgr.cs", "KeptBridge")] = (PaymentClass, ["GetInstance"]),
            [("ZorvanePaymentAndroidMgr.Purchase.cs", "Bridge()")] = (PaymentClass, ["GetInstance"]),
            [("WebView.cs", "Class(DeviceClass)")] = (WebView.DeviceClass, []),
            [("WebView.cs", "view")] = (WebView.DeviceClass, ["open"]),
        };

    /// <summary>Methods that pass their first argument on as the name of an Android-side method, and that parameter.</summary>
    private static readonly Dictionary<(string File, string Method), string> forwarders = new()
    {
        [("ZVADSDK.cs", "Show")] = "method",
    };

    private const string PaymentClass = ZorvanePaymentAndroidMgr.AndroidConfig.MGR_CLASS_NAME;

    /// <summary>
    /// Has to exist before Receiver runs, because ThisDevice.Class answers from the device set up
    /// here.
    /// </summary>
    private readonly TestApp app = TestApp.OnDesktop();

    public void Dispose() => app.Dispose();

    [Fact]
    public void EveryNameCalledOnTheAndroidSideIsAMethodOfTheDesktopsClass()
    {
        // Kept as a list because it is gone through several times below, and the source should be
        // read from disk once.
        var calls = SourceCalls().ToList();
        // Evaluated when Assert.Empty goes through it, so a receiver unknown to the table also
        // fails there.
        var missing = calls
            .Where(call => !HasMethod(Receiver(call.File, call.Receiver), call.Method))
            .Select(call => $"{call.File}: {call.Receiver} has no method {call.Method}");

        Assert.Empty(missing);
        // If the pattern stopped matching, nothing would be missing and the test would pass. These
        // known calls guard against that.
        Assert.Contains(calls, call => call is { File: "ZVADSDK.cs", Method: "showVideoAd" });
        Assert.Contains(calls, call => call is { File: "ZVCoreUtils.cs", Method: "getDataFromAPK" });
        Assert.Contains(calls, call => call is { File: "RegionDection.cs", Method: "get_currentActivity" });
    }

    /// <summary>
    /// Names are compared with their case. The false rows also show that this class does not count
    /// as one that answers any name.
    /// </summary>
    [Theory]
    [InlineData("showVideoAd", true)]
    [InlineData("showVideoAdd", false)]
    [InlineData("ShowVideoAd", false)]
    [InlineData("GetInstance", true)]
    public void ANameIsFoundOnlyAsItIsSpelt(string method, bool found) =>
        Assert.Equal(found, HasMethod(Receiver("ZVADSDK.cs", "Bridge"), method));

    private static IEnumerable<(string File, string Receiver, string Method)> SourceCalls()
    {
        var src = Path.Combine(Repository.Root, "src");
        foreach (var path in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
        {
            // Taken relative to src so that just the Device folder directly beneath it is skipped.
            // A folder such as Engine/Device is still read, and the separator keeps a name that
            // merely begins with Device from matching.
            var relative = Path.GetRelativePath(src, path);
            if (relative.StartsWith("Device" + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                continue;
            // Build output lies in obj folders at whatever depth, and is not source to be checked.
            if (relative.Split(Path.DirectorySeparatorChar).Contains("obj"))
                continue;
            // Both tables are keyed by the bare file name, so files of the same name in different
            // folders share their entries.
            var file = Path.GetFileName(path);
            var text = File.ReadAllText(path);
            // A receiver is a word, with or without a simple argument list: Bridge, Bridge() and
            // Class(PluginClass) all match, also before "?.". The check in front keeps a match
            // from starting inside a word or right after a quote.
            foreach (Match call in CallPattern().Matches(text))
            {
                var receiver = call.Groups["receiver"].Value;
                var name = call.Groups["name"].Value;
                var isField = call.Groups["read"].Success;
                // Inside a forwarder the name is its parameter and has no fixed value to look up.
                // The names passed to it are collected further down.
                if (forwarders.Any(forwarder => forwarder.Key.File == file && forwarder.Value == name))
                    continue;
                // The pattern leaves the quotes on a literal, which tells it apart from the name
                // of a constant.
                var method = name.StartsWith('"') ? name.Trim('"') : Constant(text, name, file);
                // A field read is checked as a property getter: reading currentActivity looks for
                // get_currentActivity, the method that C# makes for a property of that name.
                yield return (file, receiver, isField ? "get_" + method : method);
            }
            // The forwarder's own name is yielded as the receiver, which is why the receivers
            // table has an entry for Show.
            foreach (var ((forwarderFile, forwarder), _) in forwarders.Where(forwarder => forwarder.Key.File == file))
            {
                // Matches the forwarder's name followed by a quoted first argument.
                var pattern = $@"\b{forwarder}\(\s*""(\w+)""";
                foreach (Match call in Regex.Matches(text, pattern))
                    yield return (forwarderFile, forwarder, call.Groups[1].Value);
            }
        }
    }

    private static Type Receiver(string file, string receiver)
    {
        Assert.True(
            receivers.TryGetValue((file, receiver), out var known),
            $"{file} calls the Android side through {receiver}: say in this test which class that is."
        );
        // The type of the object the device hands out, not a declared one, since that object is
        // what takes the calls.
        var type = ThisDevice.Class(known.Class).GetType();
        // Follows declared return types. For Bridge in ZVADSDK.cs it starts at the manager class,
        // finds GetInstance and goes on with the type that returns.
        foreach (var step in known.Through)
            type = Method(type, step)?.ReturnType ?? throw new InvalidOperationException($"{type.Name} has no {step}.");
        return type;
    }

    /// <summary>A class that answers every name itself, as the trackers' log does, has nothing to check.</summary>
    private static bool HasMethod(Type type, string name) => Method(type, name) is not null || AnswersAnyName(type);

    /// <summary>
    /// A class that overrides Invoke is itself the declaring type of that method, while one that
    /// merely inherits it still shows NativeClass.
    /// </summary>
    private static bool AnswersAnyName(Type type) =>
        type.GetMethod("Invoke", BindingFlags.NonPublic | BindingFlags.Instance)?.DeclaringType != typeof(NativeClass);

    /// <summary>
    /// Compares names alone, not parameters. Taking the first match also copes with overloads, for
    /// which GetMethod by name would throw.
    /// </summary>
    private static MethodInfo? Method(Type type, string name) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
            .FirstOrDefault(method => method.Name == name);

    /// <summary>
    /// Finds the value of a constant in the text of the same file. One declared elsewhere fails
    /// with a message instead of going unchecked.
    /// </summary>
    private static string Constant(string text, string name, string file)
    {
        var constant = Regex.Match(text, $@"const string {name} = ""(\w+)""");
        Assert.True(
            constant.Success,
            $"{file} names an Android-side method by {name}, which is no constant of the file."
        );
        return constant.Groups[1].Value;
    }

    /// <summary>A receiver, then Call or Call&lt;T&gt; with the name as a text or a constant, or Read&lt;T&gt; with a text.</summary>
    [GeneratedRegex(
        @"(?<![""\w])(?<receiver>\w+(\([\w.]*\))?)\s*\??\.\s*(Call(<[^()]*?>)?\(\s*(?<name>""\w+""|\w+)|(?<read>Read<[^()]*?>)\(\s*(?<name>""\w+""))"
    )]
    private static partial Regex CallPattern();
}
