using Zumbrel.Backend.Database;

namespace Zumbrel.Backend;

/// <summary>The backend's end of one connection. Its requests must be submitted one after another, from any thread.</summary>
public sealed class Session
{
    readonly BackendCore core;
    readonly Action<Reply> send;
    int waiting;
    int signingIn;
    int closed;

    internal Session(BackendCore core, Action<Reply> send, long openedAt)
    {
        this.core = core;
        this.send = send;
        OpenedAt = openedAt;
    }

    public bool IsClosed => Volatile.Read(ref closed) != 0;

    internal string? UserId { get; set; }

    internal List<Watch> Watches { get; } = [];

    /// <summary>The clock's timestamp when the connection was made.</summary>
    internal long OpenedAt { get; }

    /// <summary>A credential of this connection's is being checked or waits for its turn.</summary>
    internal bool SigningIn => Volatile.Read(ref signingIn) > 0;

    /// <summary>Queues the request for the next turn. This never waits for the store, only for a credential to be checked.</summary>
    public async ValueTask SubmitAsync(Request request)
    {
        if (IsClosed)
            return;

        if (FaultOf(request) is { } fault)
        {
            Close(fault);
            return;
        }

        if (request.Credential is not null)
            Interlocked.Increment(ref signingIn);
        var verdict = request.Credential is null ? null : await core.Credentials.CheckAsync(request.Credential);
        var orders = Array.ConvertAll(request.Operations, operation => Order.From(operation, core.Options.LeavesPerWrite));
        core.Enqueue(new Call(this, request, orders, verdict));
    }

    /// <param name="reason">Told to the client, unless it is the one that left.</param>
    public void Close(OnlineError? reason = null)
    {
        if (Interlocked.Exchange(ref closed, 1) != 0)
            return;

        if (reason is not null)
            send(Reply.Ending(reason.Code, reason.Message));
        core.Retire(this);
    }

    internal void Send(Reply reply)
    {
        if (!IsClosed)
            send(reply);
    }

    internal void Dequeued(Call call)
    {
        Interlocked.Decrement(ref waiting);
        if (call.Verdict is not null)
            Interlocked.Decrement(ref signingIn);
    }

    OnlineError? FaultOf(Request? request)
    {
        if (request?.Operations is null || Keys.Check(request.Writer) is not null || request.Credential is { Token: null }
            || Array.Exists(request.Operations, operation => operation?.Path is null)
            || (request.Credential is null && request.Since is not null))
        {
            return new(ErrorCode.InvalidValue, "The request is malformed.");
        }

        if (request.Operations.Length > Limits.StepOperations
            || request.Operations.Sum(operation => (long)operation.Size()) > Limits.StepSize)
            return new(ErrorCode.TooLarge, $"One step sends at most {Limits.StepOperations} requests and {Limits.StepSize} characters.");

        return Interlocked.Increment(ref waiting) > Limits.StepsInFlight
            ? new(ErrorCode.TooLarge, $"More than {Limits.StepsInFlight} steps were sent without waiting for an answer.")
            : null;
    }
}
