namespace LanternFair.Device;

/// <summary>Reads the bytes of packaged files.</summary>
internal sealed class PackageUtilities : NativeClass
{
    private const string AssetPrefix = "assets/";

    public static byte[] getDataFromAssets(Activity activity, string fileName) =>
        PackagedFiles.ReadBytes(fileName) ?? throw Missing(fileName);

    /// <summary>By its path in the whole package, of which only the assets can be read.</summary>
    public static byte[] getDataFromAPK(Activity activity, string fileName) =>
        fileName.StartsWith(AssetPrefix, StringComparison.Ordinal)
            ? getDataFromAssets(activity, fileName[AssetPrefix.Length..])
            : throw Missing(fileName);

    private static FileNotFoundException Missing(string fileName) => new($"The package holds no \"{fileName}\".");
}
