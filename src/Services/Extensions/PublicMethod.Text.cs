using System.Net;
using System.Text;

namespace LanternFair.Services;

public partial class PublicMethod
{
    public static string StringBuild(params object?[] parts) => string.Concat(parts);

    public static string InitialsUpper(string text) => char.ToUpperInvariant(text[0]) + text[1..];

    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    /// <summary>The text by way of ASCII, so every other character comes out as "?".</summary>
    public static string ConvertEncoding(string text, Encoding encoding) =>
        encoding.GetString(Encoding.Convert(Encoding.ASCII, encoding, text.ToByte()));

    /// <summary>The encoding that Japanese text seems to be in; null for binary data or when it cannot be told.</summary>
    public static Encoding? GetCode(byte[] bytes) => EncodingDetector.Detect(bytes);
}
