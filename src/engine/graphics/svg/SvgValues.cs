/*
 * Turns attribute text into numbers, colours, enum values and matrices for the SVG painter and
 * style. Absent attributes come through as null or an empty array, leaving the default to the
 * caller, while malformed text throws.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Zestory.Engine;

/// <summary>Reads the values of SVG attributes. One that it does not understand is a <see cref="FormatException"/>.</summary>
internal static class SvgValues
{
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    /// <summary>
    /// Null unless there is exactly one number, so callers can fall back with ??.
    /// </summary>
    public static float? Number(this XElement element, string name) =>
        Numbers(element.Text(name)) is [var number] ? number : null;

    /// <summary>
    /// Splitting on "px" drops the unit: "12px, 4" gives 12 and 4.
    /// </summary>
    public static float[] Numbers(string? text) => Array.ConvertAll(
        text?.Split([" ", ",", "px"], StringSplitOptions.RemoveEmptyEntries) ?? [],
        word => float.Parse(word, CultureInfo.InvariantCulture));

    public static SKColor Color(string text) =>
        text == "none" ? SKColors.Transparent
        : SKColor.TryParse(text, out SKColor color) ? color
        : throw new FormatException($"\"{text}\" is not a colour such as #4a2a1c.");

    public static T Choice<T>(string text) where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase: true, out T choice) ? choice : throw new FormatException($"\"{text}\" is not known.");

    /// <summary>
    /// The rightmost step acts on a point first. "translate(10 5) scale(2)" takes (1, 1) to (2, 2)
    /// and then to (12, 7).
    /// </summary>
    public static SKMatrix Transform(string? text) => (text ?? "")
        .Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Aggregate(SKMatrix.Identity, (outer, step) => outer.PreConcat(TransformStep(step)));

    /// <summary>
    /// The split removed the closing bracket, so the numbers are all that follows the opening one.
    /// </summary>
    private static SKMatrix TransformStep(string step) => (step.Split('(')[0], Numbers(step.Split('(')[^1])) switch
    {
        ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
        ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
        ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
        ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
        ("scale", [var both]) => SKMatrix.CreateScale(both, both),
        _ => throw new FormatException($"The transform \"{step})\" is not supported."),
    };
}
