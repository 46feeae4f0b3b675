using System.Diagnostics.CodeAnalysis;

namespace Zumbrel.Backend.Headless;

/// <summary>The network between one headless device and the backend. It keeps messages in order, as a real connection does.</summary>
public sealed class Link
{
    static readonly Reply Lost = Reply.Ending(ErrorCode.Offline, "The link is down.");

    readonly HeadlessBackend backend;
    readonly Queue<(long Arrival, Session Session, Request? Request)> upward = [];
    readonly List<Connection> connections = [];

    internal Link(HeadlessBackend backend) => this.backend = backend;

    /// <summary>How long each message takes, one way.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>Asked for each message's further delay; draw it from a seeded source.</summary>
    public Func<TimeSpan>? Jitter { get; set; }

    public bool IsUp { get; private set; } = true;

    /// <summary>Whether the probe page comes; unless set, while the link is up. The web may answer while the backend does not.</summary>
    public bool? ProbeAnswers { get; set; }

    /// <summary>The requests that have been sent over this link.</summary>
    public int Requests { get; private set; }

    internal string Audience => backend.Core.Audience;

    internal long? NextArrival => upward.TryPeek(out var next) ? next.Arrival : null;

    /// <summary>Cuts the link. Whatever is on its way, in either direction, is lost.</summary>
    public void Drop()
    {
        backend.Pump();
        IsUp = false;
        foreach (var (_, session, _) in upward)
            session.Close();
        upward.Clear();
        foreach (var connection in connections)
            connection.Cut();
        connections.Clear();
    }

    /// <summary>Mends the link. A client finds that out at its next attempt, within two seconds.</summary>
    public void Restore() => IsUp = true;

    public IConnection Connect()
    {
        var connection = new Connection(this);
        if (IsUp)
            connections.Add(connection);
        else
            connection.Cut();
        return connection;
    }

    internal void HandOver()
    {
        var (_, session, request) = upward.Dequeue();
        if (request is null)
            session.Close();
        else
            session.SubmitAsync(request).AsTask().GetAwaiter().GetResult();
    }

    long Arrival() =>
        backend.Clock.GetTimestamp() + (long)((Delay + (Jitter?.Invoke() ?? TimeSpan.Zero)).TotalSeconds * backend.Clock.TimestampFrequency);

    sealed class Connection : IConnection
    {
        readonly Link link;
        readonly Session session;
        readonly Queue<(long Arrival, Reply Reply)> downward = [];
        bool cut;

        public Connection(Link link)
        {
            this.link = link;
            session = link.backend.Core.Open(reply => downward.Enqueue((link.Arrival(), reply)));
        }

        public string ProbePage => link.ProbeAnswers ?? !cut ? Probe.Start : "";

        public void Send(Request request)
        {
            if (cut)
                return;

            link.Requests++;
            link.upward.Enqueue((link.Arrival(), session, request));
            link.backend.Pump();
        }

        public bool TryReceive([NotNullWhen(true)] out Reply? reply)
        {
            link.backend.Pump();
            bool arrived = downward.TryPeek(out var next) && next.Arrival <= link.backend.Clock.GetTimestamp();
            reply = arrived ? downward.Dequeue().Reply : null;
            return arrived;
        }

        public void Cut()
        {
            cut = true;
            session.Close();
            downward.Clear();
            downward.Enqueue((long.MinValue, Lost));
        }

        /// <summary>The backend hears of it after what was sent before.</summary>
        public void Dispose()
        {
            if (link.connections.Remove(this))
                link.upward.Enqueue((link.Arrival(), session, null));
        }
    }
}
