using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Zumbrel.Backend.Accounts;
using Zumbrel.Backend.Database;
using Zumbrel.Backend.Storage;

namespace Zumbrel.Backend;

/// <summary>
/// The services. Work is done in turns: a turn catches up with the change log, serves every waiting request in one transaction,
/// and only after the commit lets a reply out. So the busier it is, the more requests share each wait for the disk. It has no
/// thread of its own: a <see cref="BackendHost"/> or a headless test calls <see cref="RunTurn"/>.
/// </summary>
public sealed class BackendCore : IDisposable
{
    const int OperationsPerTurn = 8000;

    const string DefaultSwitches = """
        {"ForceUpdate":0,"BlockVer":0,"Maint":0,"curDB":1,"CreatureTimer":86400,"RedBeeTimer":43200,"Event":0,
         "PVP":{"enabled":1,"pool":40,"offset":300,"scorediff":150,"maxrank":50000}}
        """;

    static readonly TimeSpan TidyInterval = TimeSpan.FromMinutes(1);
    static readonly OnlineError StoreFailure = new(ErrorCode.Storage, "The services cannot use their store at the moment.");
    static readonly OnlineError Full = new(ErrorCode.Offline, "The server has as many connections as it can hold. Try again later.");

    readonly IStore store;
    readonly BackendOptions options;
    readonly TimeProvider clock;
    readonly ILogger log;
    readonly SessionTokens tokens;
    readonly Lock turnLock = new();
    readonly Watches watches = new();
    readonly RecentRecords recent = new();
    readonly ConcurrentQueue<Call> calls = [];
    readonly ConcurrentQueue<Session> retired = [];
    readonly ConcurrentDictionary<Session, bool> sessions = [];
    readonly ConcurrentQueue<Session> unsigned = [];
    readonly List<Session> late = [];
    int connections;
    long? position;
    long tidiedAt;
    volatile string? fault;

    /// <summary>Takes the store over, and gives a new one its signing key and the default remote switches.</summary>
    /// <exception cref="StoreException">The store cannot be used.</exception>
    public BackendCore(IStore store, BackendOptions options, TimeProvider clock, ILogger? log = null)
    {
        (this.store, this.options, this.clock, this.log) = (store, options, clock, log ?? NullLogger.Instance);
        tidiedAt = clock.GetTimestamp();
        try
        {
            tokens = new(Run(writing: true, SetUp), options);
        }
        catch (StoreException)
        {
            store.Dispose();
            throw;
        }
        Credentials = new(tokens, options, clock);
        Operator = new(this);
    }

    /// <summary>Raised, on any thread, when a turn has something to do.</summary>
    public event Action? WorkArrived;

    public Operator Operator { get; }

    /// <summary>Why the last turn failed; null while all is well.</summary>
    public string? Fault => fault;

    public bool HasWork => !calls.IsEmpty;

    internal CredentialChecker Credentials { get; }

    internal string Audience => tokens.Audience;

    internal BackendOptions Options => options;

    /// <param name="send">Takes the session's replies, the greeting first. It is called inside turns, so it must never wait.</param>
    public Session Open(Action<Reply> send)
    {
        var session = new Session(this, send, clock.GetTimestamp());
        if (Interlocked.Increment(ref connections) > options.Connections)
        {
            Interlocked.Decrement(ref connections);
            session.Close(Full);
            return session;
        }

        sessions[session] = true;
        unsigned.Enqueue(session);
        session.Send(new Reply(0, [])
        {
            Greeting = new(Greeting.CurrentVersion, tokens.Audience, clock.GetUtcNow(), options.LocalAccounts, [.. options.Providers]),
        });
        return session;
    }

    public void RunTurn()
    {
        lock (turnLock)
        {
            CloseUnsigned();
            List<Call> taken = [];
            long size = 0;
            for (int operations = 0; operations < OperationsPerTurn && (taken.Count == 0 || size < options.TurnSize)
                && calls.TryDequeue(out var call); operations += call.Orders.Length + 1)
            {
                call.Session.Dequeued(call);
                taken.Add(call);
                size += call.Size;
            }

            // After a failure only a write shows that the store is whole again.
            bool tidying = fault is not null || clock.GetElapsedTime(tidiedAt) >= TidyInterval;
            try
            {
                Run(tidying || taken.Exists(call => call.Writes), turn =>
                {
                    if (tidying)
                        Tidy(turn);
                    new Clerk(turn, tokens).Serve(taken);
                    return true;
                }, onTrust: !tidying && taken.TrueForAll(LeavesNoTrace));
                if (fault is not null)
                    log.LogInformation("The store can be used again.");
                fault = null;
            }
            catch (StoreException failure)
            {
                if (fault != failure.Message)
                    log.LogError(failure.InnerException, "{Failure}", failure.Message);
                fault = failure.Message;

                // Nothing was acknowledged. These clients come back and send it all again, in order.
                foreach (var call in taken)
                    call.Session.Close(StoreFailure);
            }
        }
    }

    public void Dispose()
    {
        lock (turnLock)
        {
            foreach (var session in sessions.Keys)
                session.Close(new(ErrorCode.Offline, "The services have stopped."));
            store.Dispose();
        }
    }

    internal void Enqueue(Call call)
    {
        calls.Enqueue(call);
        WorkArrived?.Invoke();
    }

    internal void Retire(Session session)
    {
        if (sessions.TryRemove(session, out _))
            Interlocked.Decrement(ref connections);
        retired.Enqueue(session);
    }

    /// <summary>Runs the work as one turn. A refusal that it throws is passed on; any other failure is the store's.</summary>
    /// <param name="onTrust">
    /// The work changes nothing outside the turn before its commit, and needs no more of the log than its head. The store may then
    /// take the head that the last turn left for the head; should another process have moved it, the work runs again in a turn that
    /// asks.
    /// </param>
    internal T Run<T>(bool writing, Func<Turn, T> work, bool onTrust = false)
    {
        lock (turnLock)
        {
            while (retired.TryDequeue(out var session))
                watches.RemoveAll(session);

            Turn turn;
            T result;
            try
            {
                turn = new Turn(store, watches, recent, store.Begin(writing, onTrust ? position : null), clock.GetUtcNow());
                CatchUp(turn);
                result = work(turn);
                turn.Commit();
            }
            catch (LogMovedException)
            {
                store.Rollback();
                return Run(writing, work);
            }
            catch (Exception error)
            {
                store.Rollback();
                recent.Clear();
                if (error is OnlineException)
                    throw;
                throw new StoreException($"The store failed, and nothing was changed. {error.Message}", error);
            }

            position = turn.Head;
            turn.SendReplies();
            if (turn.Disabled.Count > 0)
                Drop(session => session.UserId is { } userId && turn.Disabled.Contains(userId), AccountBook.Disabled);
            return result;
        }
    }

    /// <summary>
    /// Reads and writes touch nothing but the turn until its commit. A sign-in or a listener changes the sessions, and a returning
    /// one reads the log from far behind its head.
    /// </summary>
    static bool LeavesNoTrace(Call call) =>
        call.Verdict is null && Array.TrueForAll(call.Orders, order => order.Operation.Kind is OperationKind.Set
            or OperationKind.SetServerTime or OperationKind.Get);

    static TreeNode SetUp(Turn turn)
    {
        if (turn.Tree.Get(SystemPaths.Identity) is { } identity)
            return identity;

        identity = SessionTokens.NewIdentity();
        turn.Tree.SetScope(SystemPaths.Identity, null, identity);
        turn.Set(new TreePath($"{Instances.Main}/MyVars"), TreeJson.Parse(DefaultSwitches));
        return identity;
    }

    void CatchUp(Turn turn)
    {
        if (position is not { } seen)
            return;

        if (turn.LogReaches(seen))
            turn.Follow(seen);
        else
        {
            recent.Clear();
            Drop(_ => true, new(ErrorCode.Offline, "The server lost track of the store's changes."));
        }
    }

    /// <summary>
    /// Trims the log, and tells quiet listeners how far it has got: their place in it must stay recent enough to return to.
    /// </summary>
    void Tidy(Turn turn)
    {
        tidiedAt = clock.GetTimestamp();
        store.TrimLog((turn.Now - Limits.CatchUp - (2 * TidyInterval)).ToUnixTimeMilliseconds());
        SpentTokens.Forget(turn);
        foreach (var session in sessions.Keys.Where(session => session.Watches.Count > 0))
            turn.ReplyTo(session);
    }

    static OnlineError NoSignIn(TimeSpan within) =>
        new(ErrorCode.Offline, $"A connection that has not signed in within {within.TotalSeconds:0} s is closed.");

    /// <summary>
    /// Closes the connections that have had their time to sign in and have not. They are queued in the order of their opening, so
    /// their deadlines come in that order too. One whose sign-in is on its way waits for its outcome.
    /// </summary>
    void CloseUnsigned()
    {
        long now = clock.GetTimestamp();
        while (unsigned.TryPeek(out var session) && clock.GetElapsedTime(session.OpenedAt, now) >= options.SignInWithin)
        {
            unsigned.TryDequeue(out _);
            late.Add(session);
        }

        late.RemoveAll(session => session.IsClosed || session.UserId is not null);
        foreach (var session in late.Where(session => !session.SigningIn).ToList())
        {
            late.Remove(session);
            session.Close(NoSignIn(options.SignInWithin));
        }
    }

    void Drop(Func<Session, bool> concerned, OnlineError reason)
    {
        foreach (var session in sessions.Keys.Where(concerned))
            session.Close(reason);
    }
}
