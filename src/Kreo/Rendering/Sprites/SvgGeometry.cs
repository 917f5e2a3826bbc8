/*
 * Parses SVG number lists and works out where a group's origin lands in the file's coordinates.
 * OriginOf splits transform attributes into steps, and ToMatrix turns each step's name and numbers
 * into a matrix.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>Reads the number lists and transforms in SVG attributes.</summary>
internal static partial class SvgGeometry
{
    /// <summary>
    /// Picks out numbers and skips whatever lies between them, so "0,0 32-5" gives 0, 0, 32 and -5.
    /// Text without numbers gives an empty array.
    /// </summary>
    public static float[] Numbers(string list) =>
        [.. Number().Matches(list).Select(match => float.Parse(match.ValueSpan, CultureInfo.InvariantCulture))];

    /// <summary>Where an element's own origin lies in the file.</summary>
    public static SKPoint OriginOf(XElement element)
    {
        var origin = SKPoint.Empty;
        foreach (var transform in element.AncestorsAndSelf().Attributes("transform"))
        {
            // The innermost transform applies first: the element's own before its ancestors', and
            // the rightmost step before those to its left. A child's translate(3 4) under
            // translate(10 0) scale(2) goes from (3, 4) to (6, 8) to (16, 8).
            foreach (var step in Step().Matches(transform.Value).Reverse())
            {
                origin = ToMatrix(step.Groups[1].Value, Numbers(step.Groups[2].Value)).MapPoint(origin);
            }
        }

        return origin;
    }

    /// <summary>
    /// SVG lists a matrix by columns and SKMatrix takes it by rows, hence the changed order. Other
    /// kinds or counts of numbers throw.
    /// </summary>
    private static SKMatrix ToMatrix(string kind, float[] numbers) => (kind, numbers) switch
    {
        ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
        ("scale", [var both]) => SKMatrix.CreateScale(both, both),
        ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
        ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
        ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
        _ => throw new FormatException($"A named group cannot be placed with this {kind} transform."),
    };

    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?")]
    private static partial Regex Number();

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Step();
}
