using System.Globalization;

namespace Zumbrel.Game.State;

/// <summary>Numbers as text, the same under every system locale: a decimal point and no grouping.</summary>
public static class NumberText
{
    public static string ToText(this int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <exception cref="FormatException">The text is missing or is no 32-bit integer.</exception>
    public static int ParseInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : throw NotA("whole number", text);

    /// <exception cref="FormatException">The text is missing or is no 64-bit integer.</exception>
    public static long ParseLong(string? text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value) ? value : throw NotA("whole number", text);

    /// <exception cref="FormatException">The text is missing or is no finite number.</exception>
    public static float ParseFloat(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw NotA("number", text);

    static FormatException NotA(string kind, string? text) => new($"Expected a {kind}, found {text ?? "nothing"}.");
}
