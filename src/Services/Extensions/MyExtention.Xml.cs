/*
 * Reads single values and comma-separated lists out of an XML document by XPath. Every reader goes
 * through StringParse, and the numeric ones pass its text on to NumberOrZero. A path without a
 * node therefore throws, while text that is not a number becomes zero.
 */
using System.Globalization;
using System.Xml;

namespace LanternFair.Services;

public static partial class MyExtention
{
    /// <summary>The text of the first node on the path, without its white space.</summary>
    /// <exception cref="XmlException">The path selects nothing.</exception>
    public static string StringParse(this XmlDocument doc, string tag) =>
        XMLReplace(doc.SelectSingleNode(tag)?.InnerText ?? throw new XmlException($"There is no node at {tag}."));

    public static int IntParse(this XmlDocument doc, string tag) => NumberOrZero<int>(doc.StringParse(tag));

    public static float SingleParse(this XmlDocument doc, string tag) => NumberOrZero<float>(doc.StringParse(tag));

    public static float FroatParse(this XmlDocument doc, string tag) => doc.SingleParse(tag);

    public static decimal DecimalParse(this XmlDocument doc, string tag) => NumberOrZero<decimal>(doc.StringParse(tag));

    /// <summary>
    /// Splits after the white space is gone, so "1, 2" gives "1" and "2". An empty node gives one
    /// empty string, not an empty array.
    /// </summary>
    public static string[] StringParses(this XmlDocument doc, string tag) => doc.StringParse(tag).Split(',');

    public static int[] IntParses(this XmlDocument doc, string tag) => Numbers<int>(doc, tag);

    public static float[] SingleParses(this XmlDocument doc, string tag) => Numbers<float>(doc, tag);

    public static decimal[] DecimalParses(this XmlDocument doc, string tag) => Numbers<decimal>(doc, tag);

    public static string XMLReplace(this string text) =>
        string.Concat(text.Where(letter => letter is not ('\n' or ' ' or '\u3000' or '\t')));

    /// <summary>A place to stop a debugger on each value read; it does nothing.</summary>
    public static void XMLParamDebug(string variable, object? obj) { }

    /// <summary>
    /// Entries that fail to parse keep their place as zero: "12,,x" read as int gives 12, 0, 0.
    /// </summary>
    private static T[] Numbers<T>(XmlDocument doc, string tag)
        where T : struct, INumber<T> => Array.ConvertAll(doc.StringParses(tag), NumberOrZero<T>);

    /// <summary>
    /// The invariant culture makes the point the decimal sign whatever the device's language. "1.5"
    /// read as int fails and gives 0.
    /// </summary>
    private static T NumberOrZero<T>(string text)
        where T : struct, INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;
}
