namespace Zumbrel.Backend.Accounts;

/// <summary>What a credential has proved: who the player is, or why it proves nothing.</summary>
/// <param name="Profile">What to keep about the account. A session token brings none: its account must exist already.</param>
internal sealed record Verdict(string? UserId, Profile? Profile, OnlineError? Refusal = null)
{
    /// <summary>The token that this sign-in uses up, for a credential that is good only once.</summary>
    public SpentToken? Spends { get; init; }

    public static Verdict Refuse(ErrorCode code, string message) => new(null, null, new(code, message));
}

/// <param name="Identity">A local account's public key, or the provider's name for the player.</param>
internal sealed record Profile(SignInMethod Method, string Identity, string Name = "", string Email = "");
