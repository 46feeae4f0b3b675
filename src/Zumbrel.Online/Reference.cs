using Zumbrel.Online.Tree;
using Zumbrel.Online.Wire;

namespace Zumbrel.Online;

/// <summary>
/// A place in one database instance. Making one costs no request, and no call here throws or waits: every outcome, a bad key
/// included, comes to a callback at the start of a later step. A write's callback gets null once the write is on disk.
/// </summary>
public sealed class Reference
{
    readonly OnlineClient client;
    readonly string path;
    readonly OnlineError? fault;

    internal Reference(OnlineClient client, string path, string key, OnlineError? fault)
    {
        this.client = client;
        this.path = path;
        this.fault = fault;
        Key = key;
    }

    public string Key { get; }

    /// <summary>Exactly one key, whatever text it came from: a "/" in it is an error, never a deeper path.</summary>
    public Reference Child(string? key) => new(client, $"{path}/{key}", key ?? "", fault ?? Keys.Check(key));

    public Reference Child(long key) => Child(TreeJson.Number(key));

    /// <summary>A descendant by a fixed path such as "pInfo/nickname". Names and ids go through <see cref="Child(string)"/>.</summary>
    public Reference At(string fixedPath) => fixedPath.Split('/').Aggregate(this, (parent, key) => parent.Child(key));

    public void Set(long number, Action<OnlineError?>? done = null) => SetJson(TreeJson.Number(number), done);

    public void Set(string text, Action<OnlineError?>? done = null) => SetJson(TreeJson.Quote(text), done);

    /// <summary>Replaces the whole subtree.</summary>
    public void SetJson(string json, Action<OnlineError?>? done = null) => Write(OperationKind.Set, json, done);

    /// <summary>Stores the server's own time, in milliseconds since 1970.</summary>
    public void SetServerTime(Action<OnlineError?>? done = null) => Write(OperationKind.SetServerTime, null, done);

    public void Remove(Action<OnlineError?>? done = null) => SetJson(TreeJson.Nothing, done);

    /// <summary>Reads once, and sees every write issued before it. Without a connection it fails after ten seconds.</summary>
    public void Get(Action<Snapshot> answer, Action<OnlineError>? failed = null) => Get(null, answer, failed);

    public Query OrderBy(string child) => new(this, new Filter(child));

    /// <summary>Calls back with the current value, then once for every change, until disposed.</summary>
    public IDisposable OnValue(Action<Snapshot> changed, Action<OnlineError>? failed = null) =>
        Listen(failed, (_, after) => [new Snapshot(Key, after)], changed);

    /// <summary>Calls back with each child present, then with each new one, until disposed.</summary>
    public IDisposable OnChildAdded(Action<Snapshot> added, Action<OnlineError>? failed = null) =>
        Listen(failed, NewChildren, added);

    public override string ToString() => path;

    internal void Get(Filter? filter, Action<Snapshot> answer, Action<OnlineError>? failed) =>
        client.Outbox.Add(new(0, OperationKind.Get, path, Filter: filter), fault, outcome =>
        {
            if (outcome.Error is null)
                client.Callbacks.Post(() => answer(new Snapshot(Key, TreeJson.Parse(outcome.Json!), filter)));
            else
                client.Callbacks.Fail(failed, outcome.Error, path);
        });

    static IEnumerable<Snapshot> NewChildren(TreeNode? before, TreeNode? after) =>
        TreeNode.Pair(before, after).Where(child => child.Before is null).Select(child => new Snapshot(child.Key, child.After));

    void Write(OperationKind kind, string? json, Action<OnlineError?>? done) =>
        client.Outbox.Add(new(0, kind, path, json), fault, outcome =>
        {
            if (outcome.Error is not null)
                client.Callbacks.Fail(done, outcome.Error, path);
            else if (done is not null)
                client.Callbacks.Post(() => done(null));
        });

    Listener Listen(Action<OnlineError>? failed, Func<TreeNode?, TreeNode?, IEnumerable<Snapshot>> news, Action<Snapshot> heard) =>
        new(client, path, fault, news, heard, failed);
}
