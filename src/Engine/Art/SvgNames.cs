/*
 * Namespace-qualified names for matching and building SVG elements; an element named "g" outside
 * this namespace does not equal Group.
 */
using System.Xml.Linq;

namespace LanternFair.Engine;

internal static class SvgNames
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";
    public static readonly XName Root = Namespace + "svg";
    public static readonly XName Defs = Namespace + "defs";
    public static readonly XName Group = Namespace + "g";
    public static readonly XName Title = Namespace + "title";
}
