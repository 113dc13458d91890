namespace LanternFair.Engine;

/// <summary>Which addresses may leave the app. Some come from settings and servers, and the system would run a file.</summary>
public static class Links
{
    /// <summary>The address of the privacy page in the asset folder: the only file that can be opened.</summary>
    public const string PackagedPrivacyPage = "packaged:privacy.html";

    internal static Uri? Check(string address)
    {
        if (address == PackagedPrivacyPage)
            return new Uri(Path.GetFullPath(Path.Join(Run.Current.Host.AssetFolder, "privacy.html")));
        return
            !address.Any(char.IsControl)
            && Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && uri.Scheme is "http" or "https" or "market" or "itms-apps" or "mailto"
            ? uri
            : null;
    }
}
