using Zumbrel.Backend.Accounts;

namespace Zumbrel.Backend.Database;

/// <summary>A request that waits for its turn, with all the checking and parsing that needs no store already done.</summary>
internal sealed record Call(Session Session, Request Request, Order[] Orders, Verdict? Verdict)
{
    /// <summary>Renewing a session stores nothing; any other sign-in may make the account.</summary>
    public bool Writes { get; } =
        Array.Exists(Orders, order => order.Operation.Writes()) || Request.Credential is { Kind: not CredentialKind.Session };

    /// <summary>The characters of its paths and values.</summary>
    public long Size { get; } = Request.Operations.Sum(operation => (long)operation.Size());
}

/// <summary>An operation with its path and value parsed, or with the reason why they could not be.</summary>
internal readonly record struct Order(Operation Operation, TreePath? Path, TreeNode? Value, OnlineError? Fault)
{
    /// <param name="leaves">The most single values that a written value may hold.</param>
    public static Order From(Operation operation, int leaves)
    {
        if (operation.Kind is OperationKind.StopListening or OperationKind.SignOut)
            return new(operation, null, null, null);

        try
        {
            var path = TreePath.Parse(operation.Path);
            if (operation.Filter is { } filter && (filter.Limit < 0 || Keys.Check(filter.Child) is not null))
                throw new OnlineException(ErrorCode.InvalidValue, "A query needs a key to order by, and a limit of 0 or more.");

            // The timestamp is only known in the turn; a stand-in shows whether a number fits the place.
            string json = operation.Kind == OperationKind.Set ? operation.Json ?? "" : "0";
            var value = operation.Writes() ? path.ParseValue(json, leaves) : null;
            return new(operation, path, value, null);
        }
        catch (OnlineException refusal)
        {
            return new(operation, null, null, refusal.Error);
        }
    }
}
