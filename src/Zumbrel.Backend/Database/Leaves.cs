using System.Runtime.InteropServices;
using Zumbrel.Backend.Storage;

namespace Zumbrel.Backend.Database;

/// <summary>Trees from rows, and the rows that turn one tree into another.</summary>
internal static class Leaves
{
    /// <summary>The tree at a path, from the leaves at and under it. The leaves of any one branch must be next to each other.</summary>
    public static TreeNode? Assemble(string path, List<Leaf> leaves) => Assemble(path.Length, CollectionsMarshal.AsSpan(leaves));

    public static TreeNode? Assemble(int pathLength, ReadOnlySpan<Leaf> leaves)
    {
        if (leaves is [var only] && only.Path.Length == pathLength)
            return TreeNode.Leaf(only.Json);

        List<(string, TreeNode)> children = [];
        while (!leaves.IsEmpty)
        {
            string first = leaves[0].Path;
            int end = first.IndexOf('/', pathLength + 1) is >= 0 and var slash ? slash : first.Length;
            int count = CountUnder(first.AsSpan(0, end), leaves);
            children.Add((first[(pathLength + 1)..end], Assemble(end, leaves[..count])!));
            leaves = leaves[count..];
        }
        return TreeNode.Branch(children);
    }

    /// <summary>How many of the leading leaves lie at or under the path.</summary>
    public static int CountUnder(ReadOnlySpan<char> path, ReadOnlySpan<Leaf> leaves)
    {
        int count = 0;
        while (count < leaves.Length && leaves[count].Path.AsSpan() is var next
            && next.StartsWith(path) && (next.Length == path.Length || next[path.Length] == '/'))
        {
            count++;
        }
        return count;
    }

    public static void Diff(string path, TreeNode? before, TreeNode? after, RowChanges rows)
    {
        if (after?.Scalar is null && before?.Scalar is not null)
            rows.Removed.Add(path);
        else if (after?.Scalar is { } json && json != before?.Scalar)
            rows.Stored.Add(new(path, json));

        if (before is not { Scalar: null } && after is not { Scalar: null })
            return;
        foreach (var (key, old, current) in TreeNode.Pair(before, after))
        {
            if (old != current)
                Diff($"{path}/{key}", old, current, rows);
        }
    }
}
