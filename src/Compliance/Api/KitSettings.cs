namespace LanternFair.Compliance;

/// <summary>What the kit reads from "Compliance.json".</summary>
internal static class KitSettings
{
    private const string File = "Compliance.json";

    /// <summary>Scheme and host of the compliance server.</summary>
    public static string Server => Settings.Get(File, "Server").Trim().TrimEnd('/');

    public static string StoreCodeword =>
        Settings.Get(File, "StoreCodeword") is { Length: 32 } codeword && codeword.All(char.IsAsciiHexDigitUpper)
            ? codeword
            : throw new InvalidDataException($"StoreCodeword in {File} must be 32 upper-case hexadecimal digits.");
}
