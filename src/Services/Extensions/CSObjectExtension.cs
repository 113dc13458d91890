using System.Text;
using System.Text.RegularExpressions;

namespace LanternFair.Services;

/// <summary>Operations on the text form of any value.</summary>
public static class CSObjectExtension
{
    public static bool IsMatch(this object value, string pattern, RegexOptions options = RegexOptions.None) =>
        Regex.IsMatch($"{value}", pattern, options);

    public static byte[] ToByte(this object value) => Encoding.ASCII.GetBytes($"{value}");
}
