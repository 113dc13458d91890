namespace LanternFair.Engine;

/// <summary>A group of assets that are loaded together: assets/bundles/NAME.txt lists their names, one to a line.</summary>
public sealed record Bundle(IReadOnlyList<string> Names)
{
    /// <summary>Null, with an error in the log, when there is no such bundle.</summary>
    public static Bundle? Open(string name)
    {
        if (PackagedFiles.ReadText($"bundles/{name}.txt") is { } list)
            return new(list.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Log.Error($"There is no bundle named \"{name}\".");
        return null;
    }
}
