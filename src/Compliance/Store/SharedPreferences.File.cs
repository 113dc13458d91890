/*
 * Keeps the store's file on disk and its parsed model in memory. Reads go through GetSaveFile,
 * which first sees to it that a file exists, then loads and unscrambles it once and holds the
 * model in the run's state. A change alters that model, and SaveSaveFile then writes the whole of
 * it out again. A missing file is recovered from its temporary copy or made anew, and one that
 * cannot be read is set aside in favour of an empty store.
 */
using System.Text;
using System.Text.Json;

namespace LanternFair.Compliance;

#pragma warning disable RS0030 // The kit's store owns its file: it finds, reads and recovers its own half-written copy.

public static partial class SharedPreferences
{
    public const string SaveFileName = "ptk.dat";
    public const bool ScrambleSaveData = true;

    private const string TemporarySuffix = "~";

    /// <summary>A store written under one codeword cannot be read under another.</summary>
    public static string EncryptionCodeword => KitSettings.StoreCodeword;

    private static State Own => Run.State<State>();

    public static string GetSaveFilePath() => Path.Combine(Run.Current.Host.DataFolder, SaveFileName);

    public static bool DoesSaveFileExist() => File.Exists(GetSaveFilePath());

    public static bool DoesTempSaveFileExist() => File.Exists(GetSaveFilePath() + TemporarySuffix);

    public static SharedPreferencesSaveFileModel GetSaveFile()
    {
        CheckSaveFileExists();
        return Own._latestData ??= Load();
    }

    /// <summary>The file's text as it is stored, still scrambled.</summary>
    public static string GetSaveFileAsJson()
    {
        CheckSaveFileExists();
        return File.ReadAllText(GetSaveFilePath());
    }

    /// <summary>Replaces the store by the given plain text.</summary>
    public static void OverwriteLocalSaveFile(string data)
    {
        WriteToSaveFile(data);
        // Dropping the model makes the next GetSaveFile parse the file again; if it were kept, the
        // next save would write the old values over the new text.
        Own._latestData = null;
    }

    public static void DeleteAll()
    {
        CreateNewSaveFile();
        Own._latestData = new();
    }

    /// <summary>Scrambles a text, or unscrambles one.</summary>
    public static string DataScrambler(string data)
    {
        var codeword = EncryptionCodeword;
        // XOR with the codeword, repeated along the text, undoes itself, so one method serves both
        // ways: 97 against a codeword unit of 75 gives 42, and 42 against 75 gives 97. The
        // codeword must not be empty, as its length is the divisor.
        return string.Concat(data.Select((unit, i) => (char)(unit ^ codeword[i % codeword.Length])));
    }

    internal static void SaveSaveFile() => WriteToSaveFile(GetSaveFile().ToJson());

    private static void CheckSaveFileExists()
    {
        if (DoesSaveFileExist())
            return;
        try
        {
            // The temporary copy counts only when the file itself is missing; one left beside an
            // existing file is passed over.
            if (DoesTempSaveFileExist())
                File.Move(GetSaveFilePath() + TemporarySuffix, GetSaveFilePath());
            else
                CreateNewSaveFile();
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"Cannot recover {GetSaveFilePath()}: {exception.Message}");
        }
    }

    private static SharedPreferencesSaveFileModel Load()
    {
        // In a folder that cannot be written, the store lasts for the run.
        if (!DoesSaveFileExist())
            return new();
        try
        {
            return SharedPreferencesSaveFileModel.FromJson(DataScrambler(File.ReadAllText(GetSaveFilePath())));
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileError(exception))
        {
            Log.Error("SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : " + exception.Message);
            // This comes before the new file is written, because that goes to the same path.
            AtomicFile.SetAside(GetSaveFilePath());
            CreateNewSaveFile();
            return new();
        }
    }

    private static void CreateNewSaveFile() => WriteToSaveFile(new SharedPreferencesSaveFileModel().ToJson());

    // After a write that failed the model is still in memory, so the next write makes up for it.
    private static void WriteToSaveFile(string data) =>
        AtomicFile.TryWrite(
            GetSaveFilePath(),
            Encoding.UTF8.GetBytes(DataScrambler(data)),
            ownerOnly: true,
            TemporarySuffix
        );

    private sealed class State
    {
        /// <summary>
        /// Null until the first read, and again after the file's text was replaced from outside the
        /// model.
        /// </summary>
        public SharedPreferencesSaveFileModel? _latestData;
    }
}
