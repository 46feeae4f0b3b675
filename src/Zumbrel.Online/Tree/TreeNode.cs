namespace Zumbrel.Online.Tree;

/// <summary>
/// An immutable piece of a JSON tree: one scalar, or children in key order. Null stands for "nothing", and a branch that loses
/// its last child becomes nothing.
/// </summary>
public sealed class TreeNode
{
    readonly (string Key, TreeNode Value)[] children;

    TreeNode(string? scalar, (string Key, TreeNode Value)[] children)
    {
        Scalar = scalar;
        this.children = children;
        Size = scalar?.Length ?? 0;
        foreach (var (key, value) in children)
            Size += key.Length + value.Size;
    }

    /// <summary>A leaf's JSON text in its one canonical spelling; null for a branch.</summary>
    public string? Scalar { get; }

    public ReadOnlySpan<(string Key, TreeNode Value)> Children => children;

    /// <summary>The characters of all keys and scalars.</summary>
    public long Size { get; }

    /// <summary>The value, when this is a whole number.</summary>
    public long? Number => Scalar is not null && Keys.IsInteger(Scalar, out long number) ? number : null;

    /// <summary>The value, when this is a text.</summary>
    public string? Text => Scalar is ['"', ..] ? TreeJson.Unquote(Scalar) : null;

    public TreeNode? this[string key] => Find(key) is >= 0 and var index ? children[index].Value : null;

    public static TreeNode Leaf(string canonicalJson) => new(canonicalJson, []);

    public static TreeNode Of(long number) => Leaf(TreeJson.Number(number));

    public static TreeNode Of(string text) => Leaf(TreeJson.Quote(text));

    /// <summary>A branch of the given children, whose keys must differ. Sorts the list.</summary>
    public static TreeNode? Branch(List<(string Key, TreeNode Value)> children)
    {
        children.Sort(static (a, b) => Keys.Compare(a.Key, b.Key));
        return children.Count == 0 ? null : new(null, [.. children]);
    }

    public static TreeNode? At(TreeNode? node, ReadOnlySpan<string> keys)
    {
        foreach (string key in keys)
            node = node?[key];
        return node;
    }

    /// <summary>The tree with the subtree at the keys replaced. Untouched branches are shared with the old tree.</summary>
    public static TreeNode? With(TreeNode? node, ReadOnlySpan<string> keys, TreeNode? value)
    {
        if (keys.IsEmpty)
            return value;

        int index = node?.Find(keys[0]) ?? -1;
        var old = node is null ? [] : node.Children;
        var child = With(index >= 0 ? old[index].Value : null, keys[1..], value);
        return (index >= 0, child) switch
        {
            (false, null) => node,
            (false, _) => new(null, [.. old[..~index], (keys[0], child), .. old[~index..]]),
            (true, null) => old.Length == 1 ? null : new(null, [.. old[..index], .. old[(index + 1)..]]),
            (true, _) => new(null, [.. old[..index], (keys[0], child), .. old[(index + 1)..]]),
        };
    }

    public static bool Same(TreeNode? a, TreeNode? b)
    {
        if (ReferenceEquals(a, b))
            return true;
        if (a is null || b is null || a.Size != b.Size || a.Scalar != b.Scalar || a.children.Length != b.children.Length)
            return false;

        for (int i = 0; i < a.children.Length; i++)
        {
            if (a.children[i].Key != b.children[i].Key || !Same(a.children[i].Value, b.children[i].Value))
                return false;
        }
        return true;
    }

    /// <summary>The children of either tree, side by side, in key order.</summary>
    public static IEnumerable<(string Key, TreeNode? Before, TreeNode? After)> Pair(TreeNode? before, TreeNode? after)
    {
        var (left, right) = (before?.children ?? [], after?.children ?? []);
        for (int l = 0, r = 0; l < left.Length || r < right.Length;)
        {
            int order = l == left.Length ? 1 : r == right.Length ? -1 : Keys.Compare(left[l].Key, right[r].Key);
            string key = order <= 0 ? left[l].Key : right[r].Key;
            yield return (key, order <= 0 ? left[l++].Value : null, order >= 0 ? right[r++].Value : null);
        }
    }

    public override string ToString() => TreeJson.Write(this);

    /// <summary>The child's index, or the complement of the place where it would go.</summary>
    int Find(string key)
    {
        int low = 0;
        for (int high = children.Length - 1; low <= high;)
        {
            int middle = (low + high) / 2;
            int order = Keys.Compare(children[middle].Key, key);
            if (order == 0)
                return middle;
            (low, high) = order < 0 ? (middle + 1, high) : (low, middle - 1);
        }
        return ~low;
    }
}
