/*
 * Puts one known state into the game's saves through their own writers, reads it back in the same
 * tuple shape, and copies or replaces a folder's files byte for byte. A test can therefore compare
 * Read with Whole after Restore has put back a Snapshot, altered or not.
 */
using LanternFair.Compliance;
using LanternFair.Framework;

namespace LanternFair.Tests;

/// <summary>Something in each of the three save files, for the reliability tests to try to lose.</summary>
internal static class SavedGame
{
    public const string PreferenceFile = "preferences.txt";
    public const string StartCount = "APPSTART_TIMES";

    public static (int LastStage, int AdsRemoved, int? Age) Whole => (7, 1, 40);

    public static void Write()
    {
        Preferences.SetInt("LastStage", Whole.LastStage);
        XPlayerPrefs.SetInt("zv_ad_remove", Whole.AdsRemoved);
        XPlayerPrefs.Save();
        KitApp.Store(Whole.Age!.Value);
    }

    public static (int LastStage, int AdsRemoved, int? Age) Read() =>
        (
            Preferences.GetInt("LastStage"),
            XPlayerPrefs.GetInt("zv_ad_remove"),
            UserService.getUserData(UserService.getLastestToken())?.age
        );

    /// <summary>
    /// Keyed by bare file name, which is the form Restore needs to place each file in a folder
    /// again.
    /// </summary>
    public static Dictionary<string, byte[]> Snapshot(this TempFolder folder) =>
        new DirectoryInfo(folder.Path)
            .GetFiles()
            .ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));

    /// <summary>Leaves exactly these files in the folder.</summary>
    public static void Restore(this TempFolder folder, IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        // Emptied first, so that a file absent from the given set does not linger beside the
        // restored ones.
        Array.ForEach(Directory.GetFiles(folder.Path), File.Delete);
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(folder[name], bytes);
    }
}
