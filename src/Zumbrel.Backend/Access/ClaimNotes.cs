using Zumbrel.Backend.Database;

namespace Zumbrel.Backend.Access;

/// <summary>
/// Which nickname claim each account made last, kept beside the claims, which are keyed by name: an account holds one claim at a
/// time. A note that the claims no longer bear out, because the claim was given up or the operator moved it, counts for nothing.
/// </summary>
internal static class ClaimNotes
{
    static readonly PathPattern Claims = new("main/nicks/*");

    public static bool HoldsAnother(WriteAttempt write) =>
        write.Tree.Get(NoteOf(write.UserId))?.Text is { } noted
        && noted != write.Record
        && write.Tree.Get(new TreePath($"main/nicks/{noted}"))?.Text == write.UserId;

    /// <summary>Notes a claim that the player has just made.</summary>
    public static void Note(WorkingTree tree, string userId, TreePath path, TreeNode? value)
    {
        if (!Claims.Matches(path.Segments) || value?.Text != userId)
            return;

        var note = NoteOf(userId);
        tree.SetScope(note, tree.GetScope(note), TreeNode.Of(path.Segments[^1]));
    }

    static TreePath NoteOf(string userId) => SystemPaths.ClaimNotes.Child(userId);
}
