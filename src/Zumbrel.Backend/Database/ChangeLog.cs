using System.Text;
using Zumbrel.Backend.Storage;

namespace Zumbrel.Backend.Database;

/// <summary>A write that changed something: the path now holds the value.</summary>
internal readonly record struct Change(TreePath Path, TreeNode? Value);

/// <summary>
/// One transaction's additions to the change log. An entry has a line for each change: the path below the entry's scope, a tab,
/// the JSON. Neither can hold a tab or a line break.
/// </summary>
internal sealed class ChangeLog(long head)
{
    readonly List<LogEntry> entries = [];
    readonly StringBuilder lines = new();
    string? scope;

    /// <summary>The log's last position, with what has been added.</summary>
    public long Head { get; private set; } = head;

    public static IEnumerable<Change> Read(LogEntry entry) =>
        from line in entry.Changes.Split('\n', StringSplitOptions.RemoveEmptyEntries)
        let tab = line.IndexOf('\t', StringComparison.Ordinal)
        select new Change(new TreePath(entry.Scope + line[..tab]), TreeJson.Parse(line[(tab + 1)..]));

    public void Add(Change change)
    {
        if (change.Path.Scope != scope)
        {
            EndEntry();
            scope = change.Path.Scope;
            Head++;
        }
        lines.Append(change.Path.Text.AsSpan(scope.Length)).Append('\t').Append(TreeJson.Write(change.Value)).Append('\n');
    }

    public void AppendTo(IStore store, long time)
    {
        EndEntry();
        if (entries.Count > 0)
            store.Append(entries, time);
    }

    void EndEntry()
    {
        if (scope is not null)
            entries.Add(new(Head, scope, lines.ToString()));
        scope = null;
        lines.Clear();
    }
}
