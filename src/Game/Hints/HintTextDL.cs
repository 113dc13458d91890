namespace LanternFair.Game;

/// <summary>Reads the packaged hint files: entries of a key, a full-width equals sign and a text.</summary>
public class HintTextDL : Component
{
    private const string Missing = "None";

    /// <summary>What separates two entries.</summary>
    public required List<string> splittags;
    public Dictionary<string, string> datas = [];
    public int stageid;

    public virtual Routine Init(int _stageid, IReadOnlyList<string> paths)
    {
        stageid = _stageid;
        return TextDL(paths);
    }

    public Routine TextDL(IReadOnlyList<string> paths) => StartRoutine(Read(paths));

    public virtual void DataDeserialize(string dldata)
    {
        foreach (var entry in dldata.Split([.. splittags], StringSplitOptions.None))
        {
            if (entry is "" or "/")
            {
                Log.Error("A hint file has an empty entry; what follows it is not read.");
                return;
            }
            if (entry.StartsWith("//", StringComparison.Ordinal))
                continue;

            if (entry.Split('＝') is [var key, var value, ..])
                datas[key.Replace("\r", "").Replace("\n", "")] = value.TrimEnd('\n').Replace("0x0A", "\n");
            else
                datas[Key("hint", stageid)] = Missing;
        }
    }

    public string GetData(string subkey) => GetData(subkey, stageid);

    public string GetData(string subkey, int subindex) => datas.GetValueOrDefault(Key(subkey, subindex), Missing);

    /// <summary>Drops this stage's entry, so that only a file read later can supply it.</summary>
    public void Forget(string subkey) => datas.Remove(Key(subkey, stageid));

    public void DataDebugLog() => Log.Info("hint text load ok");

    private static string Key(string subkey, int stage) => FormattableString.Invariant($"{subkey}_{stage:00}");

    // A reader of another kind may throw on a file it cannot take; the files after it are still read.
    private void TryDeserialize(string text)
    {
        try
        {
            DataDeserialize(text);
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }
    }

    private IEnumerator<Wait> Read(IReadOnlyList<string> paths)
    {
        foreach (var name in paths)
        {
            Log.Info("ヒントDL === Android");
            using var request = WebRequest.GetPackaged($"hint/{name}.txt");
            yield return request.UntilDone;
            if (request.Error is null)
                TryDeserialize(request.Text);
        }
    }
}
