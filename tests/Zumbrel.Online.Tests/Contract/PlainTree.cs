/*
 * Models the database as a flat map, so that its results can be compared with real ones as text.
 * Set changes the map, and Describe and Query read it, all relying on Holds to tell what lies at
 * or under a path. Both Describe methods write leaves in the same form and ordinal order, so equal
 * trees give equal strings.
 */
using System.Text.Json.Nodes;

namespace Zumbrel.Online.Tests.Contract;

/// <summary>The database's meaning in its plainest form, to compare with: a map from full paths to whole numbers.</summary>
sealed class PlainTree
{
    /// <summary>
    /// No stored path lies under another, because a place is either a leaf or a branch; Set keeps
    /// this so.
    /// </summary>
    readonly SortedDictionary<string, int> leaves = new(StringComparer.Ordinal);

    public static string Describe(Snapshot snapshot) => string.Join(' ', Flatten("", JsonNode.Parse(snapshot.ToString()))
        .OrderBy(leaf => leaf.Path, StringComparer.Ordinal).Select(leaf => $"{leaf.Path}={leaf.Value}"));

    public void Set(string path, JsonNode? value)
    {
        var added = Flatten(path, value).ToList();
        // Drops all at or under the path and, if something is added, any leaf above it: setting
        // "/a/b" removes "/a". Setting null spares that leaf. ToList is needed because the loop
        // removes from the map it reads.
        foreach (string old in leaves.Keys.Where(old => Holds(path, old) || (added.Count > 0 && Holds(old, path))).ToList())
            leaves.Remove(old);
        added.ForEach(leaf => leaves[leaf.Path] = leaf.Value);
    }

    /// <summary>
    /// Paths come out relative: for "/a", the leaf "/a/b" of 2 gives "/b=2".
    /// </summary>
    public string Describe(string path) =>
        string.Join(' ', leaves.Where(leaf => Holds(path, leaf.Key)).Select(leaf => $"{leaf.Key[path.Length..]}={leaf.Value}"));

    public string Query(string path, string child, int? start, int? end, int limit, bool fromEnd)
    {
        // A child without a number at the given key scores int.MinValue, so it comes first and any
        // higher start excludes it. Ties go by integer key, then ordinal text. With fromEnd the
        // last entries are taken, still in ascending order.
        var ordered = leaves.Keys.Where(leaf => leaf != path && Holds(path, leaf))
            .Select(leaf => leaf[(path.Length + 1)..].Split('/')[0]).Distinct()
            .Select(key => (Key: key, Score: leaves.GetValueOrDefault($"{path}/{key}/{child}", int.MinValue)))
            .Where(entry => entry.Score >= (start ?? int.MinValue) && entry.Score <= (end ?? int.MaxValue))
            .OrderBy(entry => entry.Score)
            .ThenBy(entry => long.TryParse(entry.Key, out long number) ? number : long.MaxValue)
            .ThenBy(entry => entry.Key, StringComparer.Ordinal)
            .Select(entry => entry.Key);
        return string.Join(' ', fromEnd ? ordered.TakeLast(limit) : ordered.Take(limit));
    }

    /// <summary>
    /// The added slash keeps "/a" from holding "/ab".
    /// </summary>
    static bool Holds(string path, string other) => other == path || other.StartsWith(path + "/", StringComparison.Ordinal);

    /// <summary>
    /// Nulls and empty objects yield no leaves, and a value that does not convert to int throws.
    /// </summary>
    static IEnumerable<(string Path, int Value)> Flatten(string path, JsonNode? node) => node switch
    {
        null => [],
        JsonObject branch => branch.SelectMany(child => Flatten($"{path}/{child.Key}", child.Value)),
        _ => [(path, (int)node)],
    };
}
