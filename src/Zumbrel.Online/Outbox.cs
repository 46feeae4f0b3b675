using Zumbrel.Online.Wire;

namespace Zumbrel.Online;

/// <summary>
/// Every operation from its issue until its answer, grouped by the step that issued it. What a lost connection left unanswered is
/// sent again; the backend knows the writes that it has stored already.
/// </summary>
internal sealed class Outbox(TimeProvider clock)
{
    readonly List<Queue<Pending>> steps = [];
    readonly List<(Pending Pending, OnlineError Error)> rejected = [];
    Queue<Pending> current = [];
    int sent;
    long lastId;

    public string Writer { get; } = Guid.NewGuid().ToString("N");

    public int Writes { get; private set; }

    public bool IsEmpty => steps.Count == 0;

    /// <summary>Numbers the operation and adds it to this step. One with a fault is answered with it, and never sent.</summary>
    public Operation Add(Operation operation, OnlineError? fault = null, Action<Notice>? answered = null)
    {
        var pending = new Pending(operation with { Id = ++lastId }, answered, clock.GetTimestamp());
        if (operation.Writes())
            Writes++;

        if (fault is null)
            current.Enqueue(pending);
        else
            rejected.Add((pending, fault));
        return pending.Operation;
    }

    public void EndStep()
    {
        if (current.Count > 0)
            SealStep();

        foreach (var (pending, error) in rejected)
            Fail(pending, error);
        rejected.Clear();
    }

    public void Send(IConnection connection)
    {
        while (sent < steps.Count && sent < Limits.StepsInFlight)
            connection.Send(new Request(Writer, [.. steps[sent++].Select(static pending => pending.Operation)]));
    }

    /// <summary>The connection is gone: the next one starts from the oldest unanswered step.</summary>
    public void Rewind() => sent = 0;

    public void Settle(Notice answer)
    {
        while (sent > 0 && steps[0].Peek().Operation.Id <= answer.Id)
        {
            var pending = steps[0].Dequeue();
            if (steps[0].Count == 0)
            {
                steps.RemoveAt(0);
                sent--;
            }
            Finish(pending, pending.Operation.Id == answer.Id ? answer : new Notice(NoticeKind.Answer, pending.Operation.Id));
        }
    }

    /// <summary>While there is no connection: gives up on the reads that have waited too long. Writes and listeners wait on.</summary>
    public void ExpireReads()
    {
        for (int i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            for (int left = step.Count; left > 0; left--)
            {
                var pending = step.Dequeue();
                if (pending.Operation.Kind == OperationKind.Get && clock.GetElapsedTime(pending.IssuedAt) >= Limits.Patience)
                    Fail(pending, Line.NoConnection);
                else
                    step.Enqueue(pending);
            }

            if (step.Count == 0)
                steps.RemoveAt(i--);
        }
    }

    public void Clear()
    {
        steps.Clear();
        current.Clear();
        rejected.Clear();
        sent = Writes = 0;
    }

    void SealStep()
    {
        if (current.Count <= Limits.StepOperations && current.Sum(static pending => (long)pending.Operation.Size()) <= Limits.StepSize)
        {
            steps.Add(current);
        }
        else
        {
            // Sent in pieces, it could be half stored.
            var error = new OnlineError(
                ErrorCode.TooLarge, $"One step sends at most {Limits.StepOperations} requests and {Limits.StepSize} characters.");
            foreach (var pending in current)
                Fail(pending, error);
        }
        current = [];
    }

    void Fail(Pending pending, OnlineError error) => Finish(pending, new Notice(NoticeKind.Answer, pending.Operation.Id, Error: error));

    void Finish(Pending pending, Notice answer)
    {
        if (pending.Operation.Writes())
            Writes--;
        pending.Answered?.Invoke(answer);
    }

    readonly record struct Pending(Operation Operation, Action<Notice>? Answered, long IssuedAt);
}
