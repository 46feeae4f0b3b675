using Zumbrel.Online.Tree;

namespace Zumbrel.Online.Wire;

/// <summary>One message from a client: all that one step asked for, carried out in order and in one transaction.</summary>
/// <param name="Writer">Names the running client, so that a write which it sends again after a lost answer is stored only once.</param>
public sealed record Request(string Writer, Operation[] Operations)
{
    /// <summary>Signs the connection in first. The operations of such a request are the listeners that it takes up again.</summary>
    public Credential? Credential { get; init; }

    /// <summary>The last position of the change log that those listeners saw.</summary>
    public long? Since { get; init; }
}

public enum OperationKind
{
    Set,
    SetServerTime,
    Get,
    Listen,
    StopListening,
    SignOut,
}

/// <param name="Id">Rises by one with each operation of a client. A listener goes by the id of the operation that began it.</param>
/// <param name="Path">The instance and the keys, joined by "/".</param>
public sealed record Operation(long Id, OperationKind Kind, string Path = "", string? Json = null, Filter? Filter = null, long Listener = 0)
{
    public bool Writes() => Kind is OperationKind.Set or OperationKind.SetServerTime;

    public int Size() => Path.Length + (Json?.Length ?? 0);
}
