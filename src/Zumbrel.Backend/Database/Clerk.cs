/*
 * Carries out a turn's calls against its tree. Serve first loads the records the calls need, then
 * hands a call with a verdict to SignIn and any other to Perform. Both run each order through Try,
 * which turns an OnlineException into an error for that order alone. Results and errors collect in
 * the session's reply, whose Cost is the budget that Try checks before an order; changes go to the
 * turn.
 */
using Zumbrel.Backend.Access;
using Zumbrel.Backend.Accounts;

namespace Zumbrel.Backend.Database;

/// <summary>Carries out the players' requests within one turn, under the access rules. An operation that is refused fails alone.</summary>
internal sealed class Clerk(Turn turn, SessionTokens tokens)
{
    /// <summary>A read that ran into the limit was as much work as a very large answer.</summary>
    const int OverreachCost = Limits.Backlog / 4;

    /// <summary>
    /// Loads everything in one go, then serves the calls one by one, so a call sees what those
    /// before it wrote.
    /// </summary>
    public void Serve(List<Call> calls)
    {
        turn.Tree.Load(calls.SelectMany(RecordsOf));

        // Returning listeners come first, while the stored log still holds every change that there is.
        foreach (var call in calls.OrderBy(call => call.Request.Since is null))
        {
            // A closed session gets nothing done, its writes included.
            if (call.Session.IsClosed)
                continue;

            if (call.Verdict is null)
                Perform(call);
            else
                SignIn(call, call.Verdict);
        }
    }

    static IEnumerable<string> RecordsOf(Call call)
    {
        if (call.Verdict?.UserId is { } candidate)
            yield return SystemPaths.Accounts.Child(candidate).Text;
        if (call.Verdict?.Spends is { } token)
            yield return SpentTokens.ScopeOf(token);
        if (call.Session.UserId is not { } userId)
            yield break;

        if (call.Writes)
            yield return Receipt.ScopeOf(userId);
        // Only neighbouring repeats are left out: orders in records A, A, B, A name A, B, A. A
        // faulted order has no path and names nothing. The check of AccessRules only saves
        // loading; Read and Write check again.
        string? previous = null;
        foreach (var order in call.Orders)
        {
            if (order.Path is { IsInRecord: true } path && path.Scope != previous && AccessRules.MayRead(userId, path))
                yield return previous = path.Scope;
        }
    }

    void SignIn(Call call, Verdict verdict)
    {
        // The old listeners go first, since they were allowed for whoever was signed in before.
        // Without an account in the grant, UserId becomes null and Read refuses the listens that
        // follow.
        var (session, reply) = (call.Session, turn.ReplyTo(call.Session));
        turn.Watches.RemoveAll(session);
        reply.Grant = AccountBook.Admit(turn, verdict, tokens);
        session.UserId = reply.Grant.Account?.Id;

        Dictionary<Watch, TreeNode?> returning = [];
        foreach (var order in call.Orders)
        {
            // The orders of a sign-in run as listens, whatever their kind. A refused one leaves no
            // watch.
            if (Try(session, order, () => returning.Add(Listen(session, order, out var value), value)) is { } refusal)
                reply.Add(new(NoticeKind.Change, order.Operation.Id, Error: refusal));
        }

        if (call.Request.Since is { } since && turn.LogReaches(since))
            turn.Replay([.. returning.Keys], since);

        // After a full replay this changes nothing, and the client keeps quiet about it.
        foreach (var (watch, value) in returning)
            reply.Add(watch.Whole(value));
    }

    void Perform(Call call)
    {
        var (session, reply) = (call.Session, turn.ReplyTo(call.Session));
        // Made once for the user at the start of the call. With nobody signed in there is none,
        // and Write refuses the writes anyway.
        var receipt = call.Writes && session.UserId is { } userId ? new Receipt(turn, userId, call.Request.Writer) : null;
        foreach (var order in call.Orders)
        {
            var operation = order.Operation;
            string? json = null;
            OnlineError? refusal;
            // Ids must rise within one writer: with 7 as the last recorded id, a write with id 5
            // gets its old outcome, while 8 is performed and recorded, even if it is refused.
            if (operation.Writes() && receipt?.Covers(operation) == true)
            {
                refusal = receipt.OutcomeOf(operation);
            }
            else
            {
                refusal = Try(session, order, () => json = Perform(session, order));
                if (operation.Writes())
                    receipt?.Record(operation, refusal);
            }

            // A success without JSON is silent unless it is the call's last order. Of the writes
            // 4, 5 and 6, where only 5 is refused, 5 and 6 are answered, and 6 also tells that 4
            // went through.
            if (json is not null || refusal is not null || ReferenceEquals(operation, call.Orders[^1].Operation))
                reply.Add(new(NoticeKind.Answer, operation.Id, json, Error: refusal));
        }
        receipt?.Store(turn.Now.ToUnixTimeMilliseconds());
    }

    OnlineError? Try(Session session, Order order, Action perform)
    {
        var reply = turn.ReplyTo(session);
        // A faulted order has a null Path, so this must come before anything that uses the path.
        if (order.Fault is not null)
            return order.Fault;
        // Writes inside a record pass even over budget. The cost is compared before the order
        // runs, so a single order may overshoot.
        if (reply.Cost > Limits.Backlog && !(order.Operation.Writes() && order.Path!.IsInRecord))
            return new(ErrorCode.TooLarge, "Too much was asked for at once.");

        try
        {
            perform();
            return null;
        }
        catch (OnlineException refusal)
        {
            // Any TooLarge counts, also one for too many listeners or an oversized record.
            if (refusal.Error.Code == ErrorCode.TooLarge)
                reply.Cost += OverreachCost;
            return refusal.Error;
        }
    }

    /// <summary>Gives the answer's JSON, for the operations that have one.</summary>
    string? Perform(Session session, Order order)
    {
        switch (order.Operation.Kind)
        {
            case OperationKind.Set:
                Write(session, order.Path!, order.Value);
                return null;
            case OperationKind.SetServerTime:
                // The parsed order.Value is only the zero that Order.From tested the path with.
                Write(session, order.Path!, TreeNode.Of(turn.Now.ToUnixTimeMilliseconds()));
                return null;
            case OperationKind.Get:
                return TreeJson.Write(Read(session, order.Path, order.Operation.Filter));
            case OperationKind.Listen:
                Listen(session, order, out var value);
                return TreeJson.Write(value);
            case OperationKind.StopListening:
                turn.Watches.Remove(session, order.Operation.Listener);
                return null;
            case OperationKind.SignOut:
                turn.Watches.RemoveAll(session);
                session.UserId = null;
                return null;
            default:
                throw new OnlineException(ErrorCode.InvalidValue, "There is no such operation.");
        }
    }

    TreeNode? Read(Session session, TreePath? path, Filter? filter)
    {
        if (path is null || session.UserId is null || !AccessRules.MayRead(session.UserId, path))
            throw Denial(session, "read", path);
        return filter is null ? turn.Tree.Get(path, Limits.ReadCount) : turn.Tree.Query(path, filter);
    }

    Watch Listen(Session session, Order order, out TreeNode? value)
    {
        if (session.Watches.Count >= Limits.Listeners)
            throw new OnlineException(ErrorCode.TooLarge, $"A connection has at most {Limits.Listeners} listeners.");

        // Reading comes before adding the watch, so a refused read leaves none behind.
        value = Read(session, order.Path, null);
        var watch = new Watch(session, order.Operation.Id, order.Path!);
        turn.Watches.Add(watch);
        return watch;
    }

    void Write(Session session, TreePath path, TreeNode? value)
    {
        // Whether a write passes can depend on what is there, so it would give away what its writer may not read.
        if (session.UserId is not { } userId || !AccessRules.MayRead(userId, path))
            throw Denial(session, "write", path);

        // The whole scope is read, not just the path, because the rules, the size limit and the
        // turn compare complete values.
        var before = turn.Tree.GetScope(path, Limits.ReadCount);
        if (!path.IsInRecord)
            turn.ReplyTo(session).Cost += before?.Size ?? 0;

        // A null value is a removal, and Survivor says what stays at the path. MayWrite below
        // still gets the null.
        var after = TreeNode.With(before, path.InScope, value ?? AccessRules.Survivor(path, before));
        if (!AccessRules.MayWrite(new WriteAttempt(userId, path, before, after, turn.Tree, turn.Now), value))
            throw Denial(session, "write", path);
        // A scope already over the limit may shrink but not grow: with a limit of 100, one of 120
        // may become 110 but not 121.
        if (after?.Size > Math.Max(Limits.RecordSize, before?.Size ?? 0))
            throw new OnlineException(ErrorCode.TooLarge, $"{path.Scope} holds at most {Limits.RecordSize} characters.");
        // Nothing is changed until every check has passed, so a refusal leaves the turn as it was.
        turn.Set(path, before, after);
        ClaimNotes.Note(turn.Tree, userId, path, value);
    }

    static OnlineException Denial(Session session, string verb, TreePath? path) =>
        new(ErrorCode.Denied, session.UserId is null ? $"Sign in to {verb} {path}." : $"This account may not {verb} {path}.");
}
