/*
 * Follows one path from its Listen request until it is disposed or an error arrives. The
 * constructor queues the request, its answer reaches Begin, and later notices reach Apply through
 * the client's Listeners, keyed by the request's id. Both pass the new value to Tell, which queues
 * the game's callbacks for the client to run.
 */
using Zumbrel.Online.Tree;
using Zumbrel.Online.Wire;

namespace Zumbrel.Online;

/// <summary>Keeps a copy of the value that it watches, applies the changes that arrive, and tells the game what is new.</summary>
internal sealed class Listener : IDisposable
{
    readonly OnlineClient client;
    readonly Func<TreeNode?, TreeNode?, IEnumerable<Snapshot>> news;
    readonly Action<Snapshot> heard;
    readonly Action<OnlineError>? failed;
    TreeNode? value;
    bool disposed;

    public Listener(
        OnlineClient client,
        string path,
        OnlineError? fault,
        Func<TreeNode?, TreeNode?, IEnumerable<Snapshot>> news,
        Action<Snapshot> heard,
        Action<OnlineError>? failed)
    {
        this.client = client;
        this.news = news;
        this.heard = heard;
        this.failed = failed;
        // Even with a fault, the outbox answers no sooner than EndStep, so Begin finds Operation
        // set.
        Operation = client.Outbox.Add(new(0, OperationKind.Listen, path), fault, Begin);
    }

    public Operation Operation { get; }

    public void Apply(Notice change)
    {
        if (change.Error is not null)
        {
            client.Listeners.Remove(change.Id);
            client.Callbacks.Fail(failed, change.Error, Operation.Path);
            return;
        }

        var after = TreeNode.With(value, change.Path?.Split('/'), TreeJson.Parse(change.Json!));
        // An unchanged value brings no callback. Begin makes no such test, so the first value
        // always reaches news.
        if (!TreeNode.Same(value, after))
            Tell(after);
    }

    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        // Before the first answer there is no entry to remove; Begin then sees disposed and adds
        // none.
        client.Listeners.Remove(Operation.Id);
        client.Outbox.Add(new(0, OperationKind.StopListening, Listener: Operation.Id));
    }

    void Begin(Notice first)
    {
        if (disposed)
            return;

        if (first.Error is null)
        {
            client.Listeners.Add(Operation.Id, this);
            Tell(TreeJson.Parse(first.Json!));
        }
        else
        {
            client.Callbacks.Fail(failed, first.Error, Operation.Path);
        }
    }

    void Tell(TreeNode? after)
    {
        foreach (var snapshot in news(value, after))
        {
            client.Callbacks.Post(() =>
            {
                // Checked when the callback runs, since an earlier one in the queue may have
                // disposed this listener.
                if (!disposed)
                    heard(snapshot);
            });
        }
        value = after;
    }
}
