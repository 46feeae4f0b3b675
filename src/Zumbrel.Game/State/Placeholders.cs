namespace Zumbrel.Game.State;

/// <summary>Fills the tokens of a text: <c>Lang.q2.Fill("$num", 10)</c>.</summary>
public static class Placeholders
{
    public static string Fill(this string text, string token, string value) => text.Replace(token, value, StringComparison.Ordinal);

    public static string Fill(this string text, string token, int value) => text.Fill(token, value.ToText());
}
