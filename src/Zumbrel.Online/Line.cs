using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;
using Zumbrel.Online.Wire;

namespace Zumbrel.Online;

/// <summary>The connection of the moment: made when first needed, and made again after every loss, with growing pauses.</summary>
/// <param name="idle">Whether the client could do without a connection for now, and lose nothing.</param>
internal sealed class Line(Func<IConnection> connect, TimeProvider clock, ILogger log, Func<bool> idle)
{
    public static readonly OnlineError NoConnection = new(ErrorCode.Offline, "There is no connection to the server.");

    static readonly TimeSpan FirstPause = TimeSpan.FromSeconds(0.25);
    static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(2);

    TimeSpan pause;
    long endedAt;
    long greetedAt;
    bool wanted;

    public IConnection? Connection { get; private set; }

    /// <summary>The latest greeting; it outlasts its connection.</summary>
    public Greeting? Greeting { get; private set; }

    /// <summary>Why the last connection ended, until another is working.</summary>
    public OnlineError? Failure { get; private set; }

    public DateTimeOffset ServerTime => Greeting!.Time + clock.GetElapsedTime(greetedAt);

    public bool Wanted => wanted;

    public void Want(bool atOnce = false)
    {
        wanted = true;
        if (atOnce)
            pause = TimeSpan.Zero;
    }

    public void KeepUp()
    {
        if (wanted && Connection is null && (pause == TimeSpan.Zero || clock.GetElapsedTime(endedAt) >= pause))
            Connection = connect();
    }

    public bool TryReceive([NotNullWhen(true)] out Reply? reply)
    {
        reply = null;
        if (Connection is null || !Connection.TryReceive(out reply))
            return false;

        if (reply.Greeting is { Version: not Greeting.CurrentVersion })
            reply = Reply.Ending(ErrorCode.Incompatible, "The server runs another version of the game's services.");

        if (reply.Greeting is not null)
            (Greeting, greetedAt) = (reply.Greeting, clock.GetTimestamp());
        // A server lets a client go that has not signed in for a while. It connects again when it has something to ask.
        if (reply.Farewell is not null && idle())
            Rest();
        else if (reply.Farewell is not null)
            End(reply.Farewell);
        else if (reply.Greeting is null && reply.Grant is null)
            pause = TimeSpan.Zero;
        return true;
    }

    public void MarkWorking() => Failure = null;

    public void Close()
    {
        Connection?.Dispose();
        Connection = null;
    }

    void Rest()
    {
        Close();
        wanted = false;
    }

    void End(OnlineError reason)
    {
        if (reason != Failure)
            log.LogWarning("The online services cannot be reached. {Reason}", reason);

        Close();
        Failure = reason;
        endedAt = clock.GetTimestamp();
        pause = TimeSpan.FromTicks(Math.Clamp(pause.Ticks * 2, FirstPause.Ticks, LongestPause.Ticks));
    }
}
