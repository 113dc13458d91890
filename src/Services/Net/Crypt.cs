using System.Globalization;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace LanternFair.Services;

/// <summary>Enciphers short texts, and preferences by key and value. The same text always gives the same result.</summary>
public sealed class Crypt : Component
{
    private const int BlockBytes = 32;

    private static string sKy => AppSettings.Get("CipherKey");
    private static string sIV => AppSettings.Get("CipherVector");

    public static string Encrypt(string prm_text_to_encrypt)
    {
        var bytes = Encoding.UTF8.GetBytes(prm_text_to_encrypt);
        Array.Resize(ref bytes, (bytes.Length + BlockBytes - 1) / BlockBytes * BlockBytes);
        return Convert.ToBase64String(Transform(bytes, encrypt: true));
    }

    /// <exception cref="FormatException">The text is not the Base64 of whole blocks.</exception>
    public static string Decrypt(string prm_text_to_decrypt)
    {
        var bytes = Convert.FromBase64String(prm_text_to_decrypt);
        if (bytes.Length % BlockBytes != 0)
            throw new FormatException("The enciphered text is cut short.");
        return Encoding.UTF8.GetString(Transform(bytes, encrypt: false)).TrimEnd('\0');
    }

    public static void SetString(string key, string val) => Preferences.SetString(Encrypt(key), Encrypt(val));

    public static void SetInt(string key, int val) => SetString(key, val.ToString(CultureInfo.InvariantCulture));

    public static string GetString(string key, string def = "") => HasKey(key) ? Decrypt(GetRaw(key)) : def;

    public static int GetInt(string key) => int.Parse(GetString(key), CultureInfo.InvariantCulture);

    public static int GetInt(string key, int def) => HasKey(key) ? GetInt(key) : def;

    public static string GetRaw(string key) => Preferences.GetString(Encrypt(key));

    public static bool HasKey(string key) => Preferences.Has(Encrypt(key));

    // Rijndael with a 256-bit block, which AES is not, so the base library cannot do it.
    private static byte[] Transform(byte[] input, bool encrypt)
    {
        var cipher = new CbcBlockCipher(new RijndaelEngine(BlockBytes * 8));
        var key = new KeyParameter(Encoding.UTF8.GetBytes(sKy));
        cipher.Init(encrypt, new ParametersWithIV(key, Encoding.UTF8.GetBytes(sIV)));
        var output = new byte[input.Length];
        for (var offset = 0; offset < input.Length; offset += BlockBytes)
            cipher.ProcessBlock(input, offset, output, offset);
        return output;
    }
}
