namespace Zumbrel.Backend.Database;

/// <summary>
/// What has become of one running client's writes, stored in their own transaction. A write that comes again, because its answer
/// was lost, gets the old answer and is not applied twice: a battle's messages would otherwise repeat, out of order.
/// </summary>
internal sealed class Receipt
{
    const int WritersKept = 8;
    const int RefusalsKept = 32;

    readonly Turn turn;
    readonly TreePath path;
    readonly long stored;
    TreeNode? refusals;
    long last;

    public Receipt(Turn turn, string userId, string writer)
    {
        this.turn = turn;
        path = new($"{ScopeOf(userId)}/{writer}");
        var receipt = turn.Tree.Get(path);
        last = stored = receipt?["last"]?.Number ?? 0;
        refusals = receipt?["refused"];
    }

    public static string ScopeOf(string userId) => $"{SystemPaths.Receipts}/{userId}";

    public bool Covers(Operation write) => write.Id <= last;

    public OnlineError? OutcomeOf(Operation write) =>
        refusals?[TreeJson.Number(write.Id)]?.Number is { } code ? new((ErrorCode)code, "The write was refused when it first came.") : null;

    public void Record(Operation write, OnlineError? refusal)
    {
        last = write.Id;
        if (refusal is null)
            return;

        refusals = TreeNode.With(refusals, [TreeJson.Number(write.Id)], TreeNode.Of((int)refusal.Code))!;
        if (refusals.Children.Length > RefusalsKept)
            refusals = TreeNode.With(refusals, [refusals.Children[0].Key], null);
    }

    public void Store(long now)
    {
        if (last == stored)
            return;

        string writer = path.Segments[^1];
        var before = turn.Tree.GetScope(path);
        var after = before;
        if (before?[writer] is null)
        {
            if (before?.Children.Length >= WritersKept)
                after = TreeNode.With(after, [before.Children.ToArray().MinBy(other => other.Value["since"]?.Number).Key], null);
            after = TreeNode.With(after, [writer, "since"], TreeNode.Of(now));
        }
        after = TreeNode.With(TreeNode.With(after, [writer, "last"], TreeNode.Of(last)), [writer, "refused"], refusals);

        // Through the log, so that another server that holds this receipt in memory knows that it has changed.
        turn.Set(new TreePath(path.Scope), before, after);
    }
}
