namespace Zumbrel.Online;

/// <summary>Why a request failed. The numbers are shown to players and travel on the wire, so they keep their values.</summary>
public enum ErrorCode
{
    /// <summary>No connection, or no answer in time.</summary>
    Offline = 1,

    /// <summary>The access rules refused the request.</summary>
    Denied = 2,
    InvalidPath = 3,
    InvalidValue = 4,
    AccountDisabled = 5,
    TooLarge = 6,
    InvalidCredential = 7,
    MethodNotOffered = 8,

    /// <summary>The services cannot use their store: it is damaged, full or away.</summary>
    Storage = 9,

    /// <summary>The player turned back at the provider's page.</summary>
    Cancelled = 10,
    ProviderFailed = 11,

    /// <summary>The client and the server speak different versions of the wire contract.</summary>
    Incompatible = 12,
}

public sealed record OnlineError(ErrorCode Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}

/// <summary>Carries an <see cref="OnlineError"/> out of the code that found it. The game itself only ever gets callbacks.</summary>
public sealed class OnlineException(ErrorCode code, string message, Exception? cause = null) : Exception(message, cause)
{
    public OnlineError Error { get; } = new(code, message);
}
