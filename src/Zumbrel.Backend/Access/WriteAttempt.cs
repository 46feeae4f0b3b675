using Zumbrel.Backend.Database;

namespace Zumbrel.Backend.Access;

/// <summary>
/// A write as the rules see it: who writes where, and the path's whole scope (as a rule, its record) before and after, at the
/// server's time.
/// </summary>
internal readonly record struct WriteAttempt(
    string UserId, TreePath Path, TreeNode? ScopeBefore, TreeNode? ScopeAfter, WorkingTree Tree, DateTimeOffset Now)
{
    /// <summary>The record's key: a user id, a nickname or a device.</summary>
    public string Record => Path.Segments[TreePath.RecordDepth - 1];

    public TreeNode? Before => TreeNode.At(ScopeBefore, Path.InScope);

    public TreeNode? After => TreeNode.At(ScopeAfter, Path.InScope);

    /// <summary>The part of this write that falls on one child.</summary>
    public WriteAttempt At(string key) => Path.IsInRecord
        ? this with { Path = Path.Child(key) }
        : this with { Path = Path.Child(key), ScopeBefore = ScopeBefore?[key], ScopeAfter = ScopeAfter?[key] };
}
