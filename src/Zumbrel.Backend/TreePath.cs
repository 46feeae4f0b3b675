namespace Zumbrel.Backend;

/// <summary>
/// A place in the one tree that holds everything: instance / collection / record / fields. A record (one save tree, one room, one
/// leaderboard entry) is the unit that is loaded, judged by the rules and looked up in the change log.
/// </summary>
public sealed class TreePath
{
    public const int RecordDepth = 3;

    readonly string[] keys;

    /// <summary>For paths that the backend made itself. Outside input goes through <see cref="Parse"/>.</summary>
    public TreePath(string text) => (Text, keys) = (text, text.Split('/'));

    public string Text { get; }

    public ReadOnlySpan<string> Segments => keys;

    public string Instance => keys[0];

    public string Collection => field ??= Prefix(2);

    /// <summary>The record that holds this place; for a place above the records, the place itself.</summary>
    public string Scope => field ??= Prefix(RecordDepth);

    public bool IsInRecord => keys.Length >= RecordDepth;

    /// <summary>The keys from the scope down to this place.</summary>
    public ReadOnlySpan<string> InScope => IsInRecord ? keys.AsSpan(RecordDepth) : [];

    /// <exception cref="OnlineException">The instance is unknown, or the path is outside the limits.</exception>
    public static TreePath Parse(string text)
    {
        CheckExtent(text.Length, 0);
        var path = new TreePath(text);
        if (!Instances.All.Contains(path.Instance))
        {
            string known = string.Join(", ", Instances.All);
            throw new OnlineException(ErrorCode.InvalidPath, $"There is no instance {TreeJson.Quote(path.Instance)}; there are {known}.");
        }

        CheckExtent(0, path.keys.Length - 1);
        foreach (string key in path.keys)
        {
            if (Keys.Check(key) is { } error)
                throw new OnlineException(error.Code, error.Message);
        }
        return path;
    }

    /// <summary>Reads a value that is to be stored here.</summary>
    /// <param name="leaves">The most single values that it may hold.</param>
    /// <exception cref="OnlineException">It is not JSON, or is outside the limits.</exception>
    public TreeNode? ParseValue(string json, int leaves = int.MaxValue)
    {
        var value = TreeJson.Parse(json);
        if (keys.Length == 1 && value?.Scalar is not null)
            throw new OnlineException(ErrorCode.InvalidValue, "An instance's root holds an object, not a single value.");
        if (value is not null && CheckExtent(value, Text.Length, keys.Length - 1) > leaves)
            throw new OnlineException(ErrorCode.TooLarge, $"One write holds at most {leaves} single values.");
        return value;
    }

    public TreePath Child(string key) => new($"{Text}/{key}");

    /// <summary>True for this place itself and for everything under it.</summary>
    public bool Holds(TreePath other) => other.Segments.StartsWith(Segments);

    public override string ToString() => Text;

    /// <summary>The first keys, or all when there are fewer.</summary>
    string Prefix(int count) => count >= keys.Length ? Text : string.Join('/', keys.AsSpan(0, count));

    /// <returns>The leaves.</returns>
    static long CheckExtent(TreeNode node, int length, int depth)
    {
        CheckExtent(length, depth);
        if (node.Scalar?.Length > Limits.ValueLength)
            throw new OnlineException(ErrorCode.TooLarge, $"A value holds at most {Limits.ValueLength} characters.");

        long leaves = node.Scalar is null ? 0 : 1;
        foreach (var (key, child) in node.Children)
            leaves += CheckExtent(child, length + 1 + key.Length, depth + 1);
        return leaves;
    }

    static void CheckExtent(int length, int depth)
    {
        if (length > Limits.PathLength || depth > Limits.Depth)
            throw new OnlineException(ErrorCode.TooLarge, $"A path holds at most {Limits.Depth} keys and {Limits.PathLength} characters.");
    }
}
