using System.Text.RegularExpressions;

namespace Zumbrel.Game.State;

/// <summary>
/// The state of one running game ("points"). Everything reads and writes it directly, on the game's thread; whoever changes a value
/// refreshes its display and calls its saver. It outlives the scenes and is never reset.
/// </summary>
/// <param name="time">The monotonic clock on which the server clock runs between refreshes.</param>
public sealed partial class Puntos(TimeProvider time)
{
    /// <summary>Turns each <c>\uXXXX</c> escape, as in a nickname read back as raw JSON, into its character.</summary>
    public static string Decoder(string value) =>
        Escape().Replace(value, match => ((char)Convert.ToUInt16(match.Groups["Value"].Value, 16)).ToString());

    [GeneratedRegex(@"\\u(?<Value>[a-fA-F0-9]{4})")]
    private static partial Regex Escape();
}
