namespace Zumbrel.Backend.Database;

/// <summary>One client's listener.</summary>
internal sealed class Watch(Session session, long id, TreePath path)
{
    public Session Session => session;

    public long Id => id;

    public TreePath Path => path;

    /// <summary>The part of a change that this listener may see, if it touches the listener at all.</summary>
    public Notice? NoticeOf(Change change) =>
        change.Path.Holds(path) ? Whole(TreeNode.At(change.Value, path.Segments[change.Path.Segments.Length..]))
        : path.Holds(change.Path) ? new(NoticeKind.Change, id, TreeJson.Write(change.Value), change.Path.Text[(path.Text.Length + 1)..])
        : null;

    public Notice Whole(TreeNode? value) => new(NoticeKind.Change, id, TreeJson.Write(value));
}
