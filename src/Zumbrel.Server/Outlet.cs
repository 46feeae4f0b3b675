/*
 * Post queues a reply and starts SendAllAsync if no sender is running. That loop takes replies
 * through Next until none is left, so one sender at a time keeps them in order. The lock guards
 * the queue and its flags, and is never held during a send. A farewell closes the queue to later
 * replies and starts the hang-up.
 */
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

    public void Post(Reply reply)
    {
        lock (gate)
        {
            if (ended)
                return;

            // Counts only what already waits, so one reply may pass the limit and the next one
            // ends the connection.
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
            if (!sending)
                _ = Task.Run(SendAllAsync);
            sending = true;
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
            // The flag falls under the same lock that finds the queue empty, so a reply posted
            // just then starts a new sender and is not left behind.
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
