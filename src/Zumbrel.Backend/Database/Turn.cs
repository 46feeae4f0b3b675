using System.Text;
using Zumbrel.Backend.Accounts;
using Zumbrel.Backend.Storage;

namespace Zumbrel.Backend.Database;

/// <summary>One transaction of the store, and the replies that go out once it has been committed.</summary>
internal sealed class Turn(IStore store, Watches watches, RecentRecords recent, LogBounds bounds, DateTimeOffset now)
{
    const int LogPage = 1000;

    readonly ChangeLog log = new(bounds.Head);
    readonly Dictionary<Session, Draft> drafts = [];

    public WorkingTree Tree { get; } = new(store, recent);

    public Watches Watches => watches;

    public DateTimeOffset Now => now;

    public long Head => log.Head;

    /// <summary>The accounts that were disabled in this turn, here or by another process.</summary>
    public HashSet<string> Disabled { get; } = [];

    public Draft ReplyTo(Session session) => drafts.TryGetValue(session, out var draft) ? draft : drafts[session] = new();

    public bool LogReaches(long position) => position >= bounds.Tail && position <= bounds.Head;

    /// <summary>Tells the listeners what other processes have committed since the position.</summary>
    public void Follow(long position)
    {
        while (position < bounds.Head && store.ReadLog(position, LogPage) is [.., var last] page)
        {
            foreach (var entry in page)
            {
                var scope = new TreePath(entry.Scope);
                recent.Forget(scope);
                var near = watches.Near(scope);
                if (near.Count == 0 && !SystemPaths.Accounts.Holds(scope))
                    continue;
                foreach (var change in ChangeLog.Read(entry))
                    Announce(change, near);
            }
            position = last.Position;
        }
    }

    /// <summary>Gives returning listeners the changes that they missed, in the order of their commits.</summary>
    public void Replay(List<Watch> returning, long since)
    {
        // Far more than play can bring about. These listeners get the current value, as after a long absence.
        List<List<LogEntry>> entries = [];
        long budget = Limits.ReplayBytes;
        foreach (var watch in returning.DistinctBy(watch => watch.Path.Scope))
        {
            var found = store.ReadLog(since, watch.Path, Limits.ReadCount, budget);
            budget -= found.Sum(entry => (long)Encoding.UTF8.GetByteCount(entry.Changes));
            if (found.Count == Limits.ReadCount || budget < 0)
                return;
            entries.Add(found);
        }

        var missed = entries.SelectMany(found => found).DistinctBy(entry => entry.Position).OrderBy(entry => entry.Position);
        foreach (var change in missed.SelectMany(ChangeLog.Read))
            Tell(change, returning);
    }

    /// <summary>Writes with the operator's rights.</summary>
    public void Set(TreePath path, TreeNode? value)
    {
        var before = Tree.GetScope(path);
        Set(path, before, TreeNode.With(before, path.InScope, value));
    }

    /// <summary>Writes to a path, given its whole scope before and after.</summary>
    public void Set(TreePath path, TreeNode? before, TreeNode? after)
    {
        var change = new Change(path, TreeNode.At(after, path.InScope));
        if (TreeNode.Same(TreeNode.At(before, path.InScope), change.Value))
            return;

        Tree.SetScope(path, before, after);
        log.Add(change);
        Announce(change, watches.Near(path));
    }

    public void Commit()
    {
        Tree.Store();
        log.AppendTo(store, now.ToUnixTimeMilliseconds());
        store.Commit();
        Tree.Committed();
    }

    public void SendReplies()
    {
        foreach (var (session, draft) in drafts)
            session.Send(new Reply(Head, [.. draft.Notices]) { Grant = draft.Grant });
    }

    void Announce(Change change, List<Watch> near)
    {
        if (AccountBook.DisabledBy(change) is { } userId)
            Disabled.Add(userId);
        Tell(change, near);
    }

    void Tell(Change change, List<Watch> listeners)
    {
        foreach (var watch in listeners)
        {
            if (watch.Session.IsClosed || watch.NoticeOf(change) is not { } notice)
                continue;

            var reply = ReplyTo(watch.Session);
            if (reply.Cost > Limits.Backlog)
                watch.Session.Close(new(ErrorCode.TooLarge, "The listeners brought more at once than a connection takes."));
            else
                reply.Add(notice);
        }
    }

    /// <summary>A reply in the making.</summary>
    internal sealed class Draft
    {
        public List<Notice> Notices { get; } = [];

        public Grant? Grant { get; set; }

        /// <summary>Roughly what the client has cost in this turn, in characters.</summary>
        public long Cost { get; set; }

        public void Add(Notice notice)
        {
            Notices.Add(notice);
            Cost += notice.Size();
        }
    }
}
