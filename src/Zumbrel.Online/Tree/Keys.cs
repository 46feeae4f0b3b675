using System.Buffers;
using System.Globalization;
using System.Text;

namespace Zumbrel.Online.Tree;

/// <summary>What may be a key, and the order that children come in.</summary>
public static class Keys
{
    /// <summary>Integer keys first, in numeric order; then the rest, in ordinal order.</summary>
    public static int Compare(string left, string right) => (IsInteger(left, out long a), IsInteger(right, out long b)) switch
    {
        (true, true) => a.CompareTo(b),
        (true, false) => -1,
        (false, true) => 1,
        _ => string.CompareOrdinal(left, right),
    };

    /// <summary>True for a number's one plain spelling: "7" and "-7", but not "07" or "+7".</summary>
    public static bool IsInteger(string text, out long number)
    {
        number = 0;
        return text is "0" or [>= '1' and <= '9', ..] or ['-', >= '1' and <= '9', ..]
            && char.IsAsciiDigit(text[^1])
            && long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
    }

    /// <summary>Why the text cannot be a key, or null when it can.</summary>
    public static OnlineError? Check(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return new(ErrorCode.InvalidPath, "A key cannot be empty.");
        if (key.Length > Limits.KeyLength)
            return new(ErrorCode.TooLarge, $"A key holds at most {Limits.KeyLength} characters.");

        for (var rest = key.AsSpan(); !rest.IsEmpty;)
        {
            if (Rune.DecodeFromUtf16(rest, out var rune, out int length) != OperationStatus.Done || rune.Value == '/' || Rune.IsControl(rune))
                return new(ErrorCode.InvalidPath, $"The key {TreeJson.Quote(key)} holds a \"/\" or an unprintable character.");
            rest = rest[length..];
        }
        return null;
    }
}
