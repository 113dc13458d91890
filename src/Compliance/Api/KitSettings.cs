namespace LanternFair.Compliance;

/// <summary>What the kit reads from "Compliance.json".</summary>
internal static class KitSettings
{
    private const string File = "Compliance.json";

    /// <summary>Scheme and host of the compliance server.</summary>
    public static string Server => Settings.Get(File, "Server").Trim().TrimEnd('/');

    /// <summary>32 upper-case hexadecimal digits.</summary>
    public static string StoreCodeword =>
        Settings.Get(
            File,
            "StoreCodeword",
            codeword => codeword.Length == 32 && codeword.All(char.IsAsciiHexDigitUpper)
        );
}
