using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Services;

/// <summary>
/// How a stored value is read back: from its raw JSON text, where a text keeps its quotation marks and an old scrambled counter
/// its "!" marks. Anything unreadable, a missing node among it, throws a <see cref="FormatException"/>.
/// </summary>
static class TreeValue
{
    public static string Raw(Snapshot node) => node.Json ?? throw new FormatException($"{node.Key} is missing.");

    /// <summary>The raw text with every quotation mark at either end removed.</summary>
    public static string Unquoted(Snapshot node) => Raw(node).Trim('"');

    /// <summary>Unquoted, and then with every "!" at either end removed.</summary>
    public static string Unmarked(Snapshot node) => Unquoted(node).Trim('!');

    /// <summary>A whole number stored as a JSON number: a quoted one is damage.</summary>
    public static int Int(Snapshot node) => NumberText.ParseInt(Raw(node));

    public static long Long(Snapshot node) => NumberText.ParseLong(Raw(node));

    public static int UnquotedInt(Snapshot node) => NumberText.ParseInt(Unquoted(node));

    public static int UnmarkedInt(Snapshot node) => NumberText.ParseInt(Unmarked(node));

    /// <summary>Whether a failure is the damage that reading a stored value can meet, rather than a fault of the game.</summary>
    public static bool IsDamage(Exception error) => error is FormatException or ArgumentException or IndexOutOfRangeException;
}
