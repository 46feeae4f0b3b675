using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Zumbrel.Backend;

/// <summary>A game's connection to the backend that it embeds: two queues, and no port.</summary>
internal sealed class InProcessConnection : IConnection
{
    readonly ConcurrentQueue<Reply> replies = [];
    readonly Session session;

    public InProcessConnection(BackendCore core) => session = core.Open(replies.Enqueue);

    public string ProbePage => Probe.Start;

    public void Send(Request request)
    {
        // Checking a credential is too slow for the game's thread. Nothing can overtake it: a client waits for its grant.
        if (request.Credential is null)
            _ = session.SubmitAsync(request).AsTask();
        else
            _ = Task.Run(() => session.SubmitAsync(request).AsTask());
    }

    public bool TryReceive([NotNullWhen(true)] out Reply? reply) => replies.TryDequeue(out reply);

    public void Dispose() => session.Close();
}
