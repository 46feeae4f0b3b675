/*
 * Turns the root element of an SVG into the text of a C# constructor call, flipping y on the way;
 * Numbers reads each attribute and New writes each group of values.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Zumbrel.Generators;

/// <summary>Reads a sprite's size, pivot and nine-slice borders off its SVG's root element.</summary>
static class SvgHeader
{
    public static string ToConstructorCall(string name, string svg)
    {
        var root = XDocument.Parse(svg).Root;
        float[] box = Numbers(root, "viewBox", 4) ?? throw new FormatException("the picture has no viewBox");
        var (left, top, width, height) = (box[0], box[1], box[2], box[3]);
        // Without data-pivot the centre is taken. With viewBox "10 20 100 50" and data-pivot "30
        // 60", Pivot comes out as (20, 10), measured from the bottom left corner, and Joint as
        // (30, -60), measured from the SVG's origin.
        float[] pivot = Numbers(root, "data-pivot", 2) ?? [left + width / 2, top + height / 2];
        float[] slice = Numbers(root, "data-slice", 4) ?? [0, 0, 0, 0];

        // SVG's y runs down, the game's up.
        return $"new(\"{name}\", Size: {New(width, height)}, Pivot: {New(pivot[0] - left, top + height - pivot[1])}, "
            + $"Joint: {New(pivot[0], -pivot[1])}, Slice: {New(slice)})";
    }

    /// <summary>
    /// An absent attribute gives null, which leaves the default to the caller; a present one with
    /// the wrong count throws.
    /// </summary>
    static float[]? Numbers(XElement element, string attribute, int count)
    {
        float[]? numbers = element.Attribute(attribute)?.Value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        return numbers is null || numbers.Length == count ? numbers : throw new FormatException($"{attribute} needs {count} numbers");
    }

    /// <summary>
    /// The invariant culture keeps a decimal comma out of the generated code, where it would split
    /// one argument into two.
    /// </summary>
    static string New(params float[] numbers) =>
        $"new({string.Join(", ", numbers.Select(number => number.ToString("R", CultureInfo.InvariantCulture) + "f"))})";
}
