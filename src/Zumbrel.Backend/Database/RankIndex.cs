/*
 * Keeps the rows that rank the entries of a few collections by one child's score. Serves tells
 * whether a query can use them; Diff compares a scope before and after a change and adds the rows
 * to remove and to store to the RowChanges.
 */
using Zumbrel.Backend.Storage;

namespace Zumbrel.Backend.Database;

/// <summary>The collections that are indexed by rating, and the upkeep of their index.</summary>
internal static class RankIndex
{
    const string Child = "elo";

    static readonly TreePath[] Collections = [new("index/RankNew"), new("pvp/Match"), new("versus/Search")];

    public static bool Serves(TreePath path, Filter filter) =>
        filter.Child == Child && Array.Exists(Collections, collection => collection.Text == path.Text);

    /// <summary>The index rows for a change of a record, a collection or an instance.</summary>
    public static void Diff(TreePath scope, TreeNode? before, TreeNode? after, RowChanges rows)
    {
        foreach (var collection in Collections)
        {
            if (scope.Holds(collection))
            {
                // For the scope "pvp" and the collection "pvp/Match", down is "Match", and each
                // entry beneath it is compared.
                var down = collection.Segments[scope.Segments.Length..];
                foreach (var (key, old, current) in TreeNode.Pair(TreeNode.At(before, down), TreeNode.At(after, down)))
                    Diff(collection.Text, key, old, current, rows);
            }
            else if (collection.Holds(scope))
            {
                // The last segment serves as the entry's key, so the scope must be a direct child
                // of the collection.
                Diff(collection.Text, scope.Segments[^1], before, after, rows);
            }
        }
    }

    static void Diff(string collection, string key, TreeNode? before, TreeNode? after, RowChanges rows)
    {
        // A missing entry has no score and so no row. Equal scores, or null on both sides, need no
        // change; going from 1200 to 1250 removes one row and adds another, since the score is
        // part of the row.
        double? old = before is null ? null : Filter.Score(before[Child]);
        double? current = after is null ? null : Filter.Score(after[Child]);
        if (old == current)
            return;

        if (old is not null)
            rows.Unranked.Add(new(collection, old.Value, key));
        if (current is not null)
            rows.Ranked.Add(new(collection, current.Value, key));
    }
}
