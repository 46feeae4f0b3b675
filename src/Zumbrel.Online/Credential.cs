namespace Zumbrel.Online;

public enum CredentialKind
{
    /// <summary>A short-lived token signed with a local account's key.</summary>
    LocalKey,

    /// <summary>A provider's identity token, with the nonce whose hash it holds.</summary>
    IdentityToken,

    /// <summary>The token that the backend gave at an earlier sign-in.</summary>
    Session,
}

/// <summary>Proof of who the player is, for the services to turn into an account.</summary>
public sealed record Credential(CredentialKind Kind, string Token, SignInMethod Method = SignInMethod.Local, string? Nonce = null)
{
    /// <summary>Leaves the token out, so that it cannot end up in a log.</summary>
    public override string ToString() => $"{Method} credential";
}
