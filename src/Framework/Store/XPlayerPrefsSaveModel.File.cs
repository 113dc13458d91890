/*
 * Loads and saves the pools as JSON inside a StoreFrame. Loading tries the file first and turns to
 * the Base64 copy in Preferences only when a file exists but cannot be used. Saving runs from Save
 * to TryWrite, where isChanged and lastCrc spare needless writes. The model itself is serialised,
 * so Parse yields a second model, whose pools are copied into this one.
 */
using System.Buffers.Text;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LanternFair.Framework;

public sealed partial class XPlayerPrefsSaveModel
{
    public const string BK_SUFFIX = "_bkdata";

    private const string NoBackup = "JTdCJTdE";
    private const int NoCrc = -255;

    private bool isLoaded;
    private bool inFSWrite;
    /// <summary>
    /// The CRC of the payload last written in full. Loading does not set it, so the first save has
    /// no earlier write to match.
    /// </summary>
    private int lastCrc = NoCrc;
    private string savePath = "";
    private string saveName = "";
    private byte[] chunkdata = [];

    /// <summary>True only when the file was damaged, so that the load turned to the backup.</summary>
    [JsonPropertyOrder(1)]
    public bool IsLoaded => isLoaded;

    public static string EncodeBase64(byte[] bytes) => Convert.ToBase64String(bytes);

    public static byte[] DecodeBase64(string text) => Convert.FromBase64String(text);

    /// <summary>Without a file the store stays empty: deleting it is how a player starts afresh.</summary>
    public void LoadFromData(string path, string fileName)
    {
        // Lets the next Save through even if no key is set, so that a store taken from the backup
        // gets a sound file again.
        isChanged = true;
        var file = Path.Combine(path, fileName);
#pragma warning disable RS0030 // The store's own file: without one it starts empty, rather than from its backup.
        if (!File.Exists(file) || TryTakePools(ReadOrNothing(file)))
#pragma warning restore RS0030
            return;
        isLoaded = true;
        LoadFromBackup(path, fileName);
    }

    public void LoadFromBackup(string path, string fileName)
    {
        isChanged = true;
        var backup = Preferences.GetString(fileName + BK_SUFFIX, NoBackup);
        // IsValid comes first because DecodeBase64 throws on malformed text. An empty backup is
        // passed over and leaves isLoaded as it is.
        if (backup != "" && !(Base64.IsValid(backup) && TryTakePools(DecodeBase64(backup))))
            isLoaded = true;
    }

    /// <summary>Writes the backup and then the file. After a failure the next save tries again.</summary>
    /// <param name="onComplete">Runs once the changes are on disk; not when there were none.</param>
    public void Save(string path, string fileName, Action? onComplete)
    {
        if (!isChanged || inFSWrite)
            return;
        (savePath, saveName) = (path, fileName);
        // Turns away a nested Save during the write. Both flags are settled before onComplete
        // runs, so the callback sees the finished state.
        inFSWrite = true;
        var written = TryWrite();
        (isChanged, inFSWrite) = (!written, false);
        if (written)
            onComplete?.Invoke();
    }

    private static byte[] ReadOrNothing(string file)
    {
        try
        {
#pragma warning disable RS0030 // The store's own file, in the folder its caller names.
            return File.ReadAllBytes(file);
#pragma warning restore RS0030
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error(exception.Message);
            // No bytes fail the size check in StoreFrame, so an unreadable file counts as damaged
            // and leads to the backup.
            return [];
        }
    }

    private static XPlayerPrefsSaveModel? Parse(byte[] payload)
    {
        try
        {
            return FrameworkUtils.JsonDeserialize<XPlayerPrefsSaveModel>(Encoding.UTF8.GetString(payload));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private bool TryTakePools(byte[] file)
    {
        // Both checks pass before any pool is replaced, so a failed load leaves the current pools
        // untouched.
        if (StoreFrame.Unwrap(file) is not { } payload || Parse(payload) is not { } read)
            return false;

        strPool = NewPool(read.strPool);
        floatPool = NewPool(read.floatPool);
        intPool = NewPool(read.intPool);
        boolPool = NewPool(read.boolPool);
        vector2Pool = NewPool(read.vector2Pool);
        vector3Pool = NewPool(read.vector3Pool);
        return true;
    }

    private bool TryWrite()
    {
        try
        {
            var payload = Encoding.UTF8.GetBytes(FrameworkUtils.JsonSerialize(this, isIntend: false));
            var crc = CRC32.GetCrc32(payload);
            // Changes that cancel out, such as a value set from 5 to 6 and back, give the same
            // payload and need no write.
            if (crc == lastCrc)
                return true;

            chunkdata = StoreFrame.Wrap(payload, crc);
            // The backup goes first: if the file write then fails, the new values are already
            // handed to Preferences, and lastCrc keeps its old value so that the next save writes
            // both again.
            Preferences.SetString(saveName + BK_SUFFIX, EncodeBase64(chunkdata));
            Preferences.Flush();
            if (!AtomicFile.TryWrite(Path.Combine(savePath, saveName), chunkdata))
                return false;
            lastCrc = crc;
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            return false;
        }
    }
}
