namespace LanternFair.Services;

/// <summary>Captures the screen into a PNG file in the data folder, and reads such a file back.</summary>
public class ScreenShot
{
    private const int SavedHeight = 500;
    private const int LoadedHeight = 580;

    public static string FileName => "Screenshot.png";

    public static string FilePath => filepath;

    private static string filepath => Path.Join(Run.Current.Host.DataFolder, FileName);

    /// <summary>Saves the screen at its own size.</summary>
    public static IEnumerator<Wait> ICaptureScreenshot(Action? action = null)
    {
        yield return Wait.EndOfFrame;
        using var screen = Texture.OfScreen();
        Save(screen);
        action?.Invoke();
    }

    /// <summary>Saves a smaller copy of the screen, and calls back only if the file was written.</summary>
    public static IEnumerator<Wait> ITakeScreenShot(Action? action = null)
    {
        yield return Wait.EndOfFrame;
        using var screen = Texture.OfScreen();
        using var small = screen.Scaled(WidthAt(SavedHeight), SavedHeight);
        yield return Wait.EndOfFrame;
        if (Save(small))
            action?.Invoke();
    }

    public static Texture LoadScreenShot() => LoadScreenShot(filepath);

    public static Texture LoadScreenShot(string path) => LoadScreenShot(path, WidthAt(LoadedHeight), LoadedHeight);

    public static Texture LoadScreenShot(int width, int height) => LoadScreenShot(filepath, width, height);

    /// <summary>The file's image at its own size; a blank texture of the size given when the file holds none.</summary>
    /// <exception cref="IOException">The file cannot be opened.</exception>
    public static Texture LoadScreenShot(string path, int width, int height) => _ReadTexture(path, width, height);

    private static Texture _ReadTexture(string path, int width, int height) =>
        Texture.Decode("スクショ", ReadPngFile(path)) ?? new Texture(width, height);

    private static byte[]? ReadPngFile(string path)
    {
#pragma warning disable RS0030 // A screenshot the player saved, wherever its caller keeps it.
        using var file = File.OpenRead(path);
#pragma warning restore RS0030
        var bytes = new MemoryStream();
        return Attempt(path, () => file.CopyTo(bytes)) ? bytes.ToArray() : null;
    }

    private static bool Save(Texture texture) => Attempt(filepath, () => AtomicFile.Write(filepath, texture.ToPng()));

    private static bool Attempt(string path, Action fileWork)
    {
        var line = "ScreenshotPath---->" + path;
        try
        {
            fileWork();
            Log.Info(line);
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Warning(line);
            Log.Warning(exception.Message);
            return false;
        }
    }

    private static int WidthAt(int height) => height * Screen.Width / Screen.Height;
}
