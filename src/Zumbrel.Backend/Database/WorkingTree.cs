using System.Runtime.InteropServices;
using Zumbrel.Backend.Storage;

namespace Zumbrel.Backend.Database;

/// <summary>
/// The tree as one transaction sees it. Records are loaded in bulk, changed in memory, and stored as the difference that remains.
/// Anything wider than a record goes to the store directly, once the records have been.
/// </summary>
internal sealed class WorkingTree(IStore store, RecentRecords recent)
{
    readonly Dictionary<string, Record> records = [];
    readonly List<Record> changed = [];
    readonly Dictionary<string, TreeNode?> stored = [];

    /// <summary>Fetches records ahead, in one request to the store for those that were not stored here lately.</summary>
    public void Load(IEnumerable<string> scopes)
    {
        List<string> missing = [];
        foreach (string scope in scopes.Where(scope => !records.ContainsKey(scope)).Distinct())
        {
            if (recent.TryGet(scope, out var value))
                records.Add(scope, new(scope, value));
            else
                missing.Add(scope);
        }
        if (missing.Count == 0)
            return;

        ReadOnlySpan<Leaf> leaves = CollectionsMarshal.AsSpan(store.Read(missing));
        while (!leaves.IsEmpty)
        {
            string scope = new TreePath(leaves[0].Path).Scope;
            int count = Leaves.CountUnder(scope, leaves);
            records.Add(scope, new(scope, Leaves.Assemble(scope.Length, leaves[..count])));
            leaves = leaves[count..];
        }
        foreach (string scope in missing)
            records.TryAdd(scope, new(scope, null));
    }

    /// <param name="limit">The most values that a read above the records may find.</param>
    public TreeNode? Get(TreePath path, int limit = int.MaxValue) => TreeNode.At(GetScope(path, limit), path.InScope);

    /// <summary>The value of the path's <see cref="TreePath.Scope"/>.</summary>
    public TreeNode? GetScope(TreePath path, int limit = int.MaxValue)
    {
        if (path.IsInRecord)
            return RecordAt(path).Value;

        Store();
        var leaves = store.Read(path.Text, limit);
        return leaves.Count < limit ? Leaves.Assemble(path.Text, leaves) : throw TooMuch();
    }

    /// <summary>Replaces the scope's value, which <see cref="GetScope"/> has just given as <paramref name="before"/>.</summary>
    public void SetScope(TreePath path, TreeNode? before, TreeNode? after)
    {
        if (path.IsInRecord)
        {
            var record = RecordAt(path);
            if (!record.Changed)
                changed.Add(record);
            (record.Value, record.Changed) = (after, true);
            record.Filled |= after is not null;
            return;
        }

        var rows = new RowChanges();
        Leaves.Diff(path.Text, before, after, rows);
        RankIndex.Diff(path, before, after, rows);
        store.Write(rows);
        records.Clear();
        stored.Clear();
        recent.Clear();
    }

    public TreeNode? Query(TreePath path, Filter filter)
    {
        if (!RankIndex.Serves(path, filter))
            return TreeNode.Branch(filter.Apply(Get(path, Limits.ReadCount)));

        Store();
        var keys = store.Rank(path.Text, filter, Math.Min(filter.Limit ?? int.MaxValue, Limits.ReadCount));
        if (keys.Count == Limits.ReadCount)
            throw TooMuch();

        Load(keys.Select(key => $"{path}/{key}"));
        return TreeNode.Branch([.. keys.Select(key => (key, records[$"{path}/{key}"].Value!))]);
    }

    public void Store()
    {
        if (changed.Count == 0)
            return;

        var rows = new RowChanges();
        HashSet<string> filled = [];
        foreach (var record in changed)
        {
            var scope = new TreePath(record.Scope);
            Leaves.Diff(record.Scope, record.Stored, record.Value, rows);
            RankIndex.Diff(scope, record.Stored, record.Value, rows);

            // A new record replaces a single value that the operator may have stored in its collection's place.
            if (record is { Stored: null, Filled: true } && filled.Add(scope.Collection))
                rows.Removed.Add(scope.Collection);
            (record.Stored, record.Changed, record.Filled) = (record.Value, false, false);
            stored[record.Scope] = record.Value;
        }
        changed.Clear();
        store.Write(rows);
    }

    /// <summary>Once the transaction is on disk, the records that it stored are as this tree holds them.</summary>
    public void Committed()
    {
        foreach (var (scope, value) in stored)
            recent.Keep(scope, value);
    }

    static OnlineException TooMuch() => new(ErrorCode.TooLarge, $"A read gives fewer than {Limits.ReadCount} values. Ask for less.");

    Record RecordAt(TreePath path)
    {
        if (!records.ContainsKey(path.Scope))
            Load([path.Scope]);
        return records[path.Scope];
    }

    sealed class Record(string scope, TreeNode? value)
    {
        public string Scope => scope;

        public TreeNode? Stored { get; set; } = value;

        public TreeNode? Value { get; set; } = value;

        public bool Changed { get; set; }

        /// <summary>It has held something since it was last stored.</summary>
        public bool Filled { get; set; }
    }
}
