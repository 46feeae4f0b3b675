namespace Zumbrel.Backend.Storage;

/// <summary>
/// Rows on disk: one per leaf, an index for the ordered queries, and the change log. It knows nothing of trees or rules. One
/// thread uses it at a time, and only between <see cref="Begin"/> and the transaction's end.
/// </summary>
public interface IStore : IDisposable
{
    /// <summary>Starts a transaction that sees one state of the store. Writing ones take turns, across all processes.</summary>
    /// <param name="knownHead">
    /// The head as this process last knew it, given for a transaction that reads nothing of the log before its head. A store may
    /// take it without asking, and make sure of it with the first statement that it sends: if another process has moved the head,
    /// that statement throws <see cref="LogMovedException"/>, and nothing is changed.
    /// </param>
    LogBounds Begin(bool writing, long? knownHead = null);

    /// <summary>When this returns, the transaction is on disk.</summary>
    void Commit();

    /// <summary>Ends the transaction, if there is one, after any failure. Never throws.</summary>
    void Rollback();

    /// <summary>The first leaves at and under a path.</summary>
    List<Leaf> Read(string path, int limit);

    /// <summary>All leaves at and under each of the paths.</summary>
    List<Leaf> Read(IReadOnlyCollection<string> paths);

    /// <summary>The keys of an indexed collection that pass the filter.</summary>
    List<string> Rank(string collection, Filter filter, int limit);

    List<LogEntry> ReadLog(long after, int limit);

    /// <summary>The later entries that can bear on a path, oldest first.</summary>
    /// <param name="bytes">The changes wanted, in bytes of UTF-8: the entries stop at the first one that goes past them.</param>
    List<LogEntry> ReadLog(long after, TreePath near, int limit, long bytes);

    void Write(RowChanges rows);

    /// <summary>Adds entries whose positions follow the log's head.</summary>
    void Append(IReadOnlyList<LogEntry> entries, long time);

    void TrimLog(long beforeTime);

    /// <summary>From now on calls back, on any thread, when another process may have committed.</summary>
    void Watch(Action wake);
}

/// <summary>The log holds the positions after <c>Tail</c>, up to and including <c>Head</c>.</summary>
public readonly record struct LogBounds(long Tail, long Head);

public readonly record struct Leaf(string Path, string Json);

public readonly record struct RankRow(string Collection, double Score, string Key);

/// <summary>Consecutive changes within one record, or one change above the records.</summary>
public readonly record struct LogEntry(long Position, string Scope, string Changes);

/// <summary>Removals take effect before additions.</summary>
public sealed class RowChanges
{
    public List<string> Removed { get; } = [];

    public List<Leaf> Stored { get; } = [];

    public List<RankRow> Unranked { get; } = [];

    public List<RankRow> Ranked { get; } = [];
}

/// <summary>A transaction begun on trust found that another process had committed. It has changed nothing; run it again.</summary>
public sealed class LogMovedException() : Exception("Another process has committed since this one last knew the log's head.");

/// <summary>The store cannot be opened. The message is one line for the player or the operator, and holds no secret.</summary>
public sealed class StoreException(string message, Exception? cause = null) : Exception(message.ReplaceLineEndings(" "), cause);
