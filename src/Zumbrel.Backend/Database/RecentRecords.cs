namespace Zumbrel.Backend.Database;

/// <summary>
/// The records that this process stored last, as committed, so that the next turn to change one need not read it back. It stays
/// true because every change of a record goes through the log: each turn first forgets the records that the log says another
/// process changed, and a turn that fails, or loses track of the log, forgets them all.
/// </summary>
internal sealed class RecentRecords
{
    /// <summary>The characters of keys and values held: thousands of saves, or eight of the largest records.</summary>
    const long Budget = 8L * Limits.RecordSize;

    readonly Dictionary<string, LinkedListNode<Kept>> byScope = [];
    readonly LinkedList<Kept> byUse = [];
    long size;

    public bool TryGet(string scope, out TreeNode? value)
    {
        value = null;
        if (!byScope.TryGetValue(scope, out var kept))
            return false;

        byUse.Remove(kept);
        byUse.AddFirst(kept);
        value = kept.Value.Value;
        return true;
    }

    /// <summary>Holds the record's value once its transaction is on disk.</summary>
    public void Keep(string scope, TreeNode? value)
    {
        Forget(scope);
        var kept = byUse.AddFirst(new Kept(scope, value));
        byScope[scope] = kept;
        size += kept.Value.Size;
        while (size > Budget && byUse.Last is { } oldest)
            Forget(oldest.Value.Scope);
    }

    /// <summary>Drops what the change of the scope may have made untrue: the record, or for a scope above the records, all.</summary>
    public void Forget(TreePath scope)
    {
        if (scope.IsInRecord)
            Forget(scope.Scope);
        else
            Clear();
    }

    public void Clear()
    {
        byScope.Clear();
        byUse.Clear();
        size = 0;
    }

    void Forget(string scope)
    {
        if (!byScope.Remove(scope, out var kept))
            return;

        byUse.Remove(kept);
        size -= kept.Value.Size;
    }

    readonly record struct Kept(string Scope, TreeNode? Value)
    {
        public long Size { get; } = Scope.Length + (Value?.Size ?? 0);
    }
}
