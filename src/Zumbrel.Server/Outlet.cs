using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;
using Zumbrel.Online;
using Zumbrel.Online.Remote;
using Zumbrel.Online.Wire;

namespace Zumbrel.Server;

/// <summary>One connection's bounded queue of replies. The backend never waits for a client: one that cannot keep up is dropped.</summary>
internal sealed class Outlet(IClientProxy client, HubCallerContext connection, ILogger log)
{
    /// <summary>The time that a client gets to read a farewell.</summary>
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);

    readonly Lock gate = new();
    readonly Queue<Reply> waiting = [];
    long backlog;
    bool sending;
    bool ended;

    /// <summary>Starts the sending on the caller's thread, which a socket that takes the reply at once never leaves.</summary>
    public void Post(Reply reply)
    {
        if (Queue(reply))
            _ = SendAllAsync();
    }

    /// <summary>True when nothing is sending yet.</summary>
    bool Queue(Reply reply)
    {
        lock (gate)
        {
            if (ended)
                return false;

            if (backlog > Limits.Backlog)
            {
                log.LogWarning("Dropped a client that stopped reading.");
                waiting.Clear();
                reply = Reply.Ending(ErrorCode.TooLarge, "The connection fell too far behind.");
            }

            waiting.Enqueue(reply);
            backlog += reply.Size();
            ended = reply.Farewell is not null;
            if (ended)
                _ = HangUpAsync();
            bool starting = !sending;
            sending = true;
            return starting;
        }
    }

    async Task SendAllAsync()
    {
        while (Next() is { } reply)
            await client.SendAsync(WireFormat.ReplyMethod, reply);
    }

    Reply? Next()
    {
        lock (gate)
        {
            sending = waiting.TryDequeue(out var reply);
            backlog -= reply?.Size() ?? 0;
            return reply;
        }
    }

    async Task HangUpAsync()
    {
        await Task.Delay(Grace);
        connection.Abort();
    }
}
