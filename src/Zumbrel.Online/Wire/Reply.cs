namespace Zumbrel.Online.Wire;

/// <summary>One message to a client.</summary>
/// <param name="Position">The client's listeners have now been told of every change up to this position of the log.</param>
public sealed record Reply(long Position, Notice[] Notices)
{
    /// <summary>Set on a connection's first message.</summary>
    public Greeting? Greeting { get; init; }

    /// <summary>The answer to a request with a credential.</summary>
    public Grant? Grant { get; init; }

    /// <summary>Set on a connection's last message: why it ended.</summary>
    public OnlineError? Farewell { get; init; }

    public static Reply Ending(ErrorCode code, string message) => new(0, []) { Farewell = new(code, message) };

    public long Size() => Notices.Sum(notice => notice.Size());
}

public enum NoticeKind
{
    /// <summary>The outcome of operation <c>Id</c>. Earlier operations that got no answer of their own have succeeded.</summary>
    Answer,

    /// <summary>Listener <c>Id</c>'s value now holds <c>Json</c> at <c>Path</c>, which is relative and null for the whole value.</summary>
    Change,
}

public sealed record Notice(NoticeKind Kind, long Id, string? Json = null, string? Path = null, OnlineError? Error = null)
{
    const int Overhead = 32;

    public long Size() => Overhead + (Json?.Length ?? 0) + (Path?.Length ?? 0);
}

/// <summary>What a backend says about itself.</summary>
/// <param name="Audience">Names the store. A token made out to one store is refused by every other.</param>
public sealed record Greeting(int Version, string Audience, DateTimeOffset Time, bool LocalAccounts, Provider[] Providers)
{
    public const int CurrentVersion = 1;
}

/// <summary>The account with the token that signs it in again, or the refusal.</summary>
public sealed record Grant(Account? Account, string? Token, OnlineError? Error = null);
