/*
 * Shares a picture that is already on disk, or first writes a texture or the screen to a JPEG and
 * then shares its path. The second way is a routine that spans several frames and ends in Share.
 * In the editor the picture is still written, but no dialog opens.
 */
namespace LanternFair.Framework;

/// <summary>Hands a text and a picture to the system's share dialog.</summary>
public sealed class ZorvanesNativeShare : SingletonMono<ZorvanesNativeShare>
{
    public void Share(string? title, string desc, string url, string imagePath)
    {
        if (!ThisDevice.IsEditor)
            ZVCoreUtils.SocialShare(title, desc, url, imagePath);
    }

    public void ShareScreenShot(string? title, string desc, string url) => ShareTexture(title, desc, url, null);

    /// <summary>Without a picture it shares the screen.</summary>
    public void ShareTexture(string? title, string desc, string url, PixelTarget? texture) =>
        StartRoutine(SaveAndShare(title, desc, url, texture));

    private static IEnumerator<Wait> SaveAndShare(string? title, string desc, string url, PixelTarget? texture)
    {
        var folder = Path.Combine(Run.Current.Host.DataFolder, "datas");
#pragma warning disable RS0030 // Only to log that the folder is new; AtomicFile makes it.
        if (!Directory.Exists(folder))
            Log.Info("create temp screenshot directory");
#pragma warning restore RS0030
        // The frame must be fully drawn before CaptureScreen reads it.
        yield return Wait.EndOfFrame;

        // The name is fixed, so each share replaces the picture of the one before.
        var path = Path.Combine(folder, "screencapture.jpg");
        // When the write fails the routine ends here, and nothing is shared.
        if (!AtomicFile.TryWrite(path, texture?.ToJpeg() ?? CaptureScreen()))
            yield break;
        yield return Wait.EndOfFrame;
        yield return Wait.RealSeconds(0.2f);
        Instance.Share(title, desc, url, path);
    }

    private static byte[] CaptureScreen()
    {
        using var shot = Screenshot.Take();
        return shot.ToJpeg();
    }
}
