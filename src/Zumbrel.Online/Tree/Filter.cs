using System.Globalization;

namespace Zumbrel.Online.Tree;

/// <summary>An ordered query: a node's children by the number in one child of theirs, ties by key. Both bounds are inclusive.</summary>
public sealed record Filter(string Child, double? Start = null, double? End = null, int? Limit = null, bool FromEnd = false)
{
    /// <summary>The score of an entry that has no number there: it comes first, so it can never head a leaderboard.</summary>
    public const double Unscored = double.MinValue;

    public static double Score(TreeNode? value) =>
        double.TryParse(value?.Scalar, NumberStyles.Float, CultureInfo.InvariantCulture, out double score) ? score : Unscored;

    /// <summary>The children that pass, lowest score first.</summary>
    public List<(string Key, TreeNode Value)> Apply(TreeNode? node)
    {
        var passing = (node?.Children.ToArray() ?? [])
            .Select(entry => (Entry: entry, Score: Score(entry.Value[Child])))
            .Where(scored => !(scored.Score < Start) && !(scored.Score > End))
            .OrderBy(scored => scored.Score)
            .Select(scored => scored.Entry);
        return [.. Limit is not { } limit ? passing : FromEnd ? passing.TakeLast(limit) : passing.Take(limit)];
    }
}
