using System.Xml;
using System.Xml.XPath;
using LanternFair.Services;

namespace XML.Extensions;

/// <summary>The XML readers of <see cref="MyExtention"/>, with each value written to <see cref="XMLDebug"/>.</summary>
public static class XMLExtension
{
    /// <exception cref="XmlException">The path is not valid or selects nothing.</exception>
    public static string StringParse(XmlDocument doc, string tag)
    {
        try
        {
            return Logged(tag, doc.StringParse(tag));
        }
        catch (Exception cause) when (cause is XmlException or XPathException)
        {
            throw new XmlException($"{tag} Load Exception", cause);
        }
    }

    public static int IntParse(XmlDocument doc, string tag) => Logged(tag, doc.IntParse(tag));

    public static float SingleParse(XmlDocument doc, string tag) => Logged(tag, doc.SingleParse(tag));

    public static decimal DecimalParse(XmlDocument doc, string tag) => Logged(tag, doc.DecimalParse(tag));

    public static string[] StringParses(XmlDocument doc, string tag) => Logged(tag, doc.StringParses(tag));

    public static int[] IntParses(XmlDocument doc, string tag) => Logged(tag, doc.IntParses(tag));

    public static float[] SingleParses(XmlDocument doc, string tag) => Logged(tag, doc.SingleParses(tag));

    public static decimal[] DecimalParses(XmlDocument doc, string tag) => Logged(tag, doc.DecimalParses(tag));

    public static string XMLReplace(string text) => text.XMLReplace();

    public static void XMLParamDebug(string variable, object? obj) => XMLDebug.Log($"LoadXml-->{variable}:{obj}");

    public static string StringBuild(params object?[] objects) => PublicMethod.StringBuild(objects);

    public static bool MultipleContains(string text, params string[] strings) => text.MultipleContains(strings);

    private static T Logged<T>(string tag, T value)
    {
        XMLParamDebug(tag, value);
        return value;
    }
}
