using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Zumbrel.Online.SignIn;
using Zumbrel.Online.Tree;
using Zumbrel.Online.Wire;

namespace Zumbrel.Online;

/// <summary>
/// One running game's view of the online services. It belongs to the game's thread: <see cref="Deliver"/> starts a step and runs
/// the callbacks that are due, <see cref="Flush"/> ends it and sends what the step asked for. It connects when first needed.
/// </summary>
public sealed class OnlineClient : IDisposable
{
    readonly TimeProvider clock;
    readonly List<Action<bool>> readinessChecks = [];
    Phase phase;
    long position;
    long? awaySince;

    public OnlineClient(Func<IConnection> connect, IKeyring keyring, TimeProvider clock, ILogger? log = null)
    {
        this.clock = clock;
        Callbacks = new(log ?? NullLogger.Instance);
        Line = new(connect, clock, log ?? NullLogger.Instance, () => Idle);
        Outbox = new(clock);
        Auth = new(this, keyring, clock);
    }

    enum Phase
    {
        Connecting,

        /// <summary>Signing in again and fetching what the listeners missed. Held writes wait for it.</summary>
        CatchingUp,
        Working,
        Abandoned,
    }

    /// <summary>The connection is back after a loss, and the listeners have been told what they missed.</summary>
    public event Action? Reconnected;

    public Authentication Auth { get; }

    /// <summary>False from a lost connection or a failed attempt until the next connection works.</summary>
    /// <remarks>Also false once the services have withdrawn the sign-in, or the game would play on with every save refused.</remarks>
    public bool Reachable => Line.Failure is null && !Auth.Withdrawn;

    /// <summary>The first 80 characters of the probe page as fetched with this connection, else the empty text. Never waits.</summary>
    public string ProbePage => Reachable && Line.Connection is { } connection ? connection.ProbePage : "";

    /// <summary>Writes that have been issued and are not yet known to be stored or refused.</summary>
    public int PendingWrites => Outbox.Writes;

    internal Callbacks Callbacks { get; }

    internal Line Line { get; }

    internal Outbox Outbox { get; }

    internal SortedDictionary<long, Listener> Listeners { get; } = [];

    /// <summary>Nobody is signed in, and nothing has been asked that waits for an answer.</summary>
    bool Idle => Auth.SessionToken is null && !Auth.Attempting && Outbox.IsEmpty && readinessChecks.Count == 0;

    /// <summary>The root of one of the <see cref="Instances"/>.</summary>
    public Reference Database(string instance) => new(this, instance, instance, Keys.Check(instance));

    /// <summary>
    /// Connects now and answers when the attempt has ended; <see cref="Reachable"/> then tells how. The answer is false only when
    /// the services are there but unusable: a damaged store, or a server of another version.
    /// </summary>
    public void CheckReady(Action<bool> available)
    {
        if (phase == Phase.Working)
        {
            Callbacks.Post(() => available(true));
            return;
        }
        readinessChecks.Add(available);
        Line.Want(atOnce: true);
    }

    /// <summary>Starts a step: takes in what has arrived and runs the callbacks.</summary>
    /// <param name="faulted">Gets a callback's exception, which then ends that callback alone. Without it the exception is thrown.</param>
    public void Deliver(Action<Exception>? faulted = null)
    {
        if (phase == Phase.Abandoned)
            return;

        while (Line.TryReceive(out var reply))
            Take(reply);

        if (phase != Phase.Working)
            Outbox.ExpireReads();
        Auth.Poll(phase == Phase.Working);
        Callbacks.Run(faulted);
    }

    /// <summary>Ends a step: its writes leave together, and are stored together or not at all.</summary>
    public void Flush()
    {
        if (phase == Phase.Abandoned)
        {
            Outbox.Clear();
            return;
        }

        Outbox.EndStep();
        if (!Outbox.IsEmpty)
            Line.Want();
        Line.KeepUp();

        if (phase == Phase.Working && !Auth.AwaitsGrant)
        {
            Outbox.Send(Line.Connection!);
            if (Outbox.IsEmpty)
                Auth.Send(Line.Connection!);
        }
    }

    /// <summary>Ends the client at once and drops every write not yet sent: for a device that another has replaced.</summary>
    public void Abandon()
    {
        phase = Phase.Abandoned;
        Line.Close();
        Outbox.Clear();
        Callbacks.Clear();
        Auth.Cancel();
    }

    public void Dispose() => Abandon();

    void Take(Reply reply)
    {
        if (reply.Farewell is not null)
        {
            Lose(reply.Farewell);
            return;
        }
        if (reply.Greeting is not null)
        {
            Resume();
            return;
        }

        position = reply.Position;
        foreach (var notice in reply.Notices)
        {
            if (notice.Kind == NoticeKind.Answer)
                Outbox.Settle(notice);
            else if (Listeners.TryGetValue(notice.Id, out var listener))
                listener.Apply(notice);
        }

        if (reply.Grant is null)
            return;
        Auth.Take(reply.Grant);
        if (phase == Phase.CatchingUp)
            BeginWork();
    }

    void Lose(OnlineError reason)
    {
        phase = Phase.Connecting;
        if (Line.Wanted)
            awaySince ??= clock.GetTimestamp();
        Outbox.Rewind();
        Auth.Rewind();
        AnswerReadiness(reason.Code is not (ErrorCode.Storage or ErrorCode.Incompatible));
    }

    void Resume()
    {
        if (Auth.SessionToken is not { } token)
        {
            BeginWork();
            return;
        }

        phase = Phase.CatchingUp;
        Line.Connection!.Send(new Request(Outbox.Writer, [.. Listeners.Values.Select(listener => listener.Operation)])
        {
            Credential = new(CredentialKind.Session, token),
            Since = awaySince is { } since && clock.GetElapsedTime(since) <= Limits.CatchUp ? position : null,
        });
    }

    void BeginWork()
    {
        phase = Phase.Working;
        Line.MarkWorking();
        AnswerReadiness(true);
        if (awaySince is not null)
            Callbacks.Post(() => Reconnected?.Invoke());
        awaySince = null;
    }

    void AnswerReadiness(bool available)
    {
        foreach (var check in readinessChecks)
            Callbacks.Post(() => check(available));
        readinessChecks.Clear();
    }
}
