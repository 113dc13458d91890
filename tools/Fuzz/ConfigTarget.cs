using Ixa;
using LanternFair.Compliance;
using LanternFair.Framework;
using LanternFair.Services;

namespace LanternFair.Fuzz;

/// <summary>
/// A configuration file that the player put in the data folder over the packaged one: the input's first line names
/// the file, and the rest is its text. A first line that names none still picks one, by its length.
/// </summary>
public static class ConfigTarget
{
    private static readonly string[] Files =
    [
        "App.json",
        "Compliance.json",
        "GameConf.json",
        "TDConf.json",
        "ZVAdConfigData.json",
        "AndroidConfig/ZVADLocalData.json",
        "Data/IxaDataAsset.json",
    ];

    public static void Read(byte[] input)
    {
        var end = Array.IndexOf(input, (byte)'\n');
        var name = System.Text.Encoding.UTF8.GetString(input, 0, Math.Max(end, 0));
        if (!Files.Contains(name))
            name = Files[name.Length % Files.Length];

        using var sandbox = new Sandbox(new Dictionary<string, byte[]> { [name] = input[(end + 1)..] });
        ReadEveryFile();
        sandbox.Frames(2);
    }

    /// <summary>The start-up calls that read each of the files, in the run that is current.</summary>
    /// <returns>The kit's store codeword, which the kit's own file gives or defaults.</returns>
    public static string ReadEveryFile()
    {
        ZorvanesSystem.InitAllSystem();
        ZorvanesAdMgr.Instance.Init();
        ZorvanesAdMgr.GetConfig()?.GetAdConfigureID("zvad.appid");
        ThisDevice.Open(GameConsts.GAME_PP_URL);
        LoadXmlUtility.XMLAnalysis("<settings><ixaadrate>5</ixaadrate></settings>");
        _ = (AdUtility.IsAd, AdUtility.IxaAdRate, ServerExamination.BaseURL, RegionDection.GetCurrentLocale());
        return SharedPreferences.EncryptionCodeword;
    }
}
