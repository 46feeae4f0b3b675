using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Zumbrel.Online.Tree;

/// <summary>Trees to and from compact JSON. Equal values get equal text, so comparing texts compares values.</summary>
public static class TreeJson
{
    public const string Nothing = "null";

    /// <summary>What JSON demands, and surrogates, so that a lone one is refused by the parser and not mangled on the way.</summary>
    static readonly SearchValues<char> Escaped = SearchValues.Create(
        [.. Enumerable.Range(0, char.MaxValue).Select(code => (char)code).Where(c => c is < ' ' or '"' or '\\' || char.IsSurrogate(c))]);

    /// <summary>Arrays become children keyed 0, 1, 2 and so on; nulls and empty branches are left out.</summary>
    /// <exception cref="OnlineException">The text is not JSON, or holds a key or a number that a tree cannot.</exception>
    public static TreeNode? Parse(string json)
    {
        if (Keys.IsInteger(json, out _) || IsPlainText(json))
            return TreeNode.Leaf(json);

        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
            reader.Read();
            var tree = ReadValue(ref reader);
            reader.Read(); // Throws when anything follows the value.
            return tree;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new OnlineException(ErrorCode.InvalidValue, $"The value is not valid JSON. {error.Message.ReplaceLineEndings(" ")}", error);
        }
    }

    public static string Write(TreeNode? node) => node is null ? Nothing : node.Scalar ?? Append(new StringBuilder(), node).ToString();

    public static string Number(long number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Quote(string text) => AppendQuoted(new StringBuilder(text.Length + 2), text).ToString();

    public static StringBuilder AppendQuoted(StringBuilder json, ReadOnlySpan<char> text)
    {
        json.Append('"');
        for (int next; (next = text.IndexOfAny(Escaped)) >= 0; text = text[(next + 1)..])
        {
            json.Append(text[..next]);
            if (text[next] is '"' or '\\')
                json.Append('\\').Append(text[next]);
            else
                json.Append(CultureInfo.InvariantCulture, $"\\u{(int)text[next]:x4}");
        }
        return json.Append(text).Append('"');
    }

    internal static string Unquote(string json) => IsPlainText(json) ? json[1..^1] : JsonSerializer.Deserialize<string>(json)!;

    static TreeNode? ReadValue(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.StartObject or JsonTokenType.StartArray => ReadBranch(ref reader),
        JsonTokenType.String => TreeNode.Of(reader.GetString()!),
        JsonTokenType.Number => reader.TryGetInt64(out long whole) ? TreeNode.Of(whole) : Fraction(reader.GetDouble()),
        JsonTokenType.True => TreeNode.Leaf("true"),
        JsonTokenType.False => TreeNode.Leaf("false"),
        _ => null,
    };

    static TreeNode Fraction(double number) =>
        !double.IsFinite(number) ? throw new OnlineException(ErrorCode.InvalidValue, "The number is too large to store.")
        : double.IsInteger(number) && Math.Abs(number) < long.MaxValue ? TreeNode.Of((long)number)
        : TreeNode.Leaf(number.ToString("R", CultureInfo.InvariantCulture));

    static TreeNode? ReadBranch(ref Utf8JsonReader reader)
    {
        List<(string, TreeNode)> children = [];
        HashSet<string> seen = [];
        while (reader.Read() && reader.TokenType is not (JsonTokenType.EndObject or JsonTokenType.EndArray))
        {
            bool named = reader.TokenType == JsonTokenType.PropertyName;
            string key = named ? reader.GetString()! : Number(seen.Count);
            if (Keys.Check(key) is { } error)
                throw new OnlineException(error.Code, error.Message);
            if (!seen.Add(key))
                throw new OnlineException(ErrorCode.InvalidValue, $"The key {Quote(key)} is given twice.");

            if (named)
                reader.Read();
            if (ReadValue(ref reader) is { } value)
                children.Add((key, value));
        }
        return TreeNode.Branch(children);
    }

    static StringBuilder Append(StringBuilder json, TreeNode node)
    {
        if (node.Scalar is not null)
            return json.Append(node.Scalar);

        char separator = '{';
        foreach (var (key, value) in node.Children)
        {
            Append(AppendQuoted(json.Append(separator), key).Append(':'), value);
            separator = ',';
        }
        return json.Append('}');
    }

    static bool IsPlainText(string json) => json is ['"', .., '"'] && !json.AsSpan(1, json.Length - 2).ContainsAny(Escaped);
}
