namespace LanternFair.Fuzz;

/// <summary>
/// Every target by its name, which the fuzz script and the folders of seeds and found inputs share. A target feeds
/// its input to a reader as the game does, and throws only when the game would fail: a damaged input must be taken
/// as damaged.
/// </summary>
public static class Targets
{
    public static readonly IReadOnlyDictionary<string, Action<byte[]>> All = new Dictionary<string, Action<byte[]>>
    {
        ["framework-store"] = FrameworkStoreTarget.Read,
        ["kit-store"] = KitStoreTarget.Read,
        ["preferences"] = PreferencesTarget.Read,
        ["hints"] = HintsTarget.Read,
        ["scripts"] = ScriptsTarget.Read,
        ["settings-overlay"] = SettingsOverlayTarget.Read,
        ["config"] = ConfigTarget.Read,
        ["kit-replies"] = KitRepliesTarget.Read,
        ["questionnaire"] = QuestionnaireTarget.Read,
        ["bridge"] = BridgeTarget.Read,
    };
}
