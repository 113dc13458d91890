/*
 * Turns SVG attribute text into numbers, boxes and matrices for the art classes. Transform splits
 * a transform list into operations, reads their arguments with Numbers, and has Step build a
 * matrix for each. Rectangle applies that result before the caller's matrix. Matrix3x2 multiplies
 * row vectors, so the left factor of a product acts first.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace LanternFair.Engine;

/// <summary>Reads the little SVG geometry that places objects and colliders.</summary>
internal static partial class SvgGeometry
{
    /// <summary>
    /// Separators are whatever the pattern skips, so "10-5" gives 10 and -5, and "1.5.5" gives 1.5
    /// and .5. Text without digits gives an empty array.
    /// </summary>
    public static float[] Numbers(string text) =>
        [.. Number().Matches(text).Select(match => float.Parse(match.ValueSpan, CultureInfo.InvariantCulture))];

    /// <summary>The bounds of a rect element after its own transform and then the given one.</summary>
    public static Box Rectangle(XElement rect, Matrix3x2 transform)
    {
        var corner = new Vector2((float?)rect.Attribute("x") ?? 0, (float?)rect.Attribute("y") ?? 0);
        var size = new Vector2((float?)rect.Attribute("width") ?? 0, (float?)rect.Attribute("height") ?? 0);
        return Box.Between(corner, corner + size).Transform(Transform(rect) * transform);
    }

    /// <summary>
    /// SVG applies the rightmost operation first, so each later one is multiplied on the left. With
    /// "translate(10 0) scale(2)" the point (3, 0) becomes (6, 0), then (16, 0). A missing
    /// attribute gives the identity.
    /// </summary>
    public static Matrix3x2 Transform(XElement element) =>
        Operation()
            .Matches(element.Attribute("transform")?.Value ?? "")
            .Aggregate(
                Matrix3x2.Identity,
                (outer, next) => Step(next.Groups[1].Value, Numbers(next.Groups[2].Value)) * outer
            );

    /// <summary>
    /// The list patterns match exact argument counts, so "rotate" with two numbers throws instead
    /// of being half read. The six numbers of "matrix" are already in Matrix3x2's constructor
    /// order.
    /// </summary>
    private static Matrix3x2 Step(string operation, float[] numbers) =>
        (operation, numbers) switch
        {
            ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
            ("scale", [var both]) => Matrix3x2.CreateScale(both),
            ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
            ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
            ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(
                float.DegreesToRadians(angle),
                new Vector2(x, y)
            ),
            ("skewX", [var angle]) => Matrix3x2.CreateSkew(float.DegreesToRadians(angle), 0),
            ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(angle)),
            ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
            _ => throw new InvalidDataException($"\"{operation}\" with {numbers.Length} numbers is not a transform."),
        };

    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)(e[-+]?\d+)?")]
    private static partial Regex Number();

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Operation();
}
