/*
 * Turns a credential into a Verdict: CheckAsync picks a check by the credential's kind, and each
 * check relies on ValidateAsync to confirm the token. Inside, a refusal travels as an
 * OnlineException, which CheckAsync turns into a Verdict that carries the error. Whether the
 * account is disabled or the token already spent is not decided here: AccountBook.Admit settles
 * that from the verdict, within a turn.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Protocols;
using Microsoft.IdentityModel.Protocols.OpenIdConnect;
using Microsoft.IdentityModel.Tokens;
using Zumbrel.Online.SignIn;

namespace Zumbrel.Backend.Accounts;

/// <summary>
/// Checks a credential's signature, issuer, audience and expiry, and a provider's nonce. It needs no store, so it takes no turn.
/// </summary>
internal sealed class CredentialChecker(SessionTokens tokens, BackendOptions options, TimeProvider clock)
{
    const int LongestToken = 16 * 1024;

    /// <summary>
    /// Allowed at both ends of a token's life, and so also added to the time for which a spent
    /// token is remembered.
    /// </summary>
    static readonly TimeSpan ClockSkew = TimeSpan.FromMinutes(1);

    readonly JsonWebTokenHandler handler = new() { MaximumTokenSizeInBytes = LongestToken };
    /// <summary>
    /// Keyed by method, so two providers with the same method make the constructor throw. Plain
    /// HTTP is accepted only from a loopback authority.
    /// </summary>
    readonly Dictionary<SignInMethod, ConfigurationManager<OpenIdConnectConfiguration>> discovery = options.Providers.ToDictionary(
        provider => provider.Method,
        provider => new ConfigurationManager<OpenIdConnectConfiguration>(
            $"{provider.Authority.TrimEnd('/')}/.well-known/openid-configuration",
            new OpenIdConnectConfigurationRetriever(),
            new HttpDocumentRetriever { RequireHttps = !new Uri(provider.Authority).IsLoopback }));

    public async Task<Verdict> CheckAsync(Credential credential)
    {
        try
        {
            // Awaited here, not handed back as tasks, so that what the checks throw reaches the
            // catches below.
            return credential.Kind switch
            {
                CredentialKind.Session => await CheckSessionAsync(credential.Token),
                CredentialKind.LocalKey => await CheckLocalKeyAsync(credential.Token),
                CredentialKind.IdentityToken => await CheckIdentityTokenAsync(credential),
                _ => Verdict.Refuse(ErrorCode.InvalidCredential, $"There is no kind of credential numbered {(int)credential.Kind}."),
            };
        }
        catch (OnlineException refusal)
        {
            return new(null, null, refusal.Error);
        }
        catch (Exception error) when (error is ArgumentException or FormatException or CryptographicException or SecurityTokenException)
        {
            return Verdict.Refuse(ErrorCode.InvalidCredential, "The token is malformed.");
        }
    }

    static OnlineException Invalid(string reason) => new(ErrorCode.InvalidCredential, $"The token {reason}.");

    static string Claim(JsonWebToken token, string name) => token.TryGetPayloadValue(name, out string? value) ? value ?? "" : "";

    async Task<Verdict> CheckSessionAsync(string text)
    {
        var token = await ValidateAsync(
            text, new() { ValidIssuer = SessionTokens.Issuer, ValidAudience = tokens.Audience, IssuerSigningKey = tokens.Key });
        // The subject is the account id that SessionTokens.Admit wrote into the token.
        return new(token.Subject, null);
    }

    async Task<Verdict> CheckLocalKeyAsync(string text)
    {
        if (!options.LocalAccounts)
            return new(null, null, BackendOptions.NotOffered(SignInMethod.Local));

        using var key = ECDsa.Create();
        // The key comes from the token before anything is verified. The signature then proves that
        // the sender holds its private half, and the user id is derived from this same key.
        key.ImportSubjectPublicKeyInfo(
            Convert.FromBase64String(Claim(handler.ReadJsonWebToken(text), LocalAccountKey.PublicKeyClaim)), out _);
        var token = await ValidateAsync(text, new()
        {
            ValidIssuer = LocalAccountKey.Issuer,
            ValidAudience = tokens.Audience,
            IssuerSigningKey = LocalAccountKey.ForOneUse(key),
        });
        // The client sets the expiry itself, so this cap bounds how long its spent name has to be
        // stored.
        if (token.ValidTo > clock.GetUtcNow() + LocalAccountKey.TokenLifetime + ClockSkew)
            throw Invalid("would live too long");

        // Exported afresh, so that the id depends on the key and not on how the claim encoded it.
        byte[] publicKey = key.ExportSubjectPublicKeyInfo();
        return new(LocalAccountKey.UserId(publicKey), new(SignInMethod.Local, Convert.ToBase64String(publicKey)))
        {
            // A token that expires at 12:00 passes until 12:01, so it must be remembered until
            // then.
            Spends = new(SpentTokens.Name(text), new DateTimeOffset(token.ValidTo, TimeSpan.Zero) + ClockSkew),
        };
    }

    async Task<Verdict> CheckIdentityTokenAsync(Credential credential)
    {
        if (options.Providers.FirstOrDefault(provider => provider.Method == credential.Method) is not { } provider)
            return new(null, null, BackendOptions.NotOffered(credential.Method));

        // The issuer and signing keys come from the provider's discovery document.
        var token = await ValidateAsync(
            credential.Token, new() { ConfigurationManager = discovery[provider.Method], ValidAudience = provider.ClientId });
        if (credential.Nonce is null || Claim(token, "nonce") != Nonce.GenerateSHA256NonceFromRawNonce(credential.Nonce))
            throw Invalid("belongs to another sign-in");
        if (string.IsNullOrEmpty(token.Subject))
            throw Invalid("names nobody");

        // A subject is unique only within its issuer. Changing this format would give existing
        // players new ids.
        string identity = $"{token.Issuer} {token.Subject}";
        return new(
            LocalAccountKey.UserId(Encoding.UTF8.GetBytes(identity)),
                new(provider.Method, identity, Claim(token, "name"), Claim(token, "email")));
    }

    async Task<JsonWebToken> ValidateAsync(string text, TokenValidationParameters expected)
    {
        var now = clock.GetUtcNow();
        // A missing expiry compares as false and is refused, while a missing start passes because
        // its test is negated.
        expected.LifetimeValidator = (from, until, _, _) => until + ClockSkew > now && !(from - ClockSkew > now);
        var result = await handler.ValidateTokenAsync(text, expected);
        // The handler reports failure in its result. A token that is not valid yet also gets the
        // "has expired" message.
        return result.IsValid ? (JsonWebToken)result.SecurityToken : throw Invalid(result.Exception switch
        {
            SecurityTokenInvalidLifetimeException => "has expired",
            SecurityTokenInvalidAudienceException => "was made for another service",
            SecurityTokenInvalidIssuerException => "comes from another issuer",
            _ => "is malformed, or its signature cannot be confirmed",
        });
    }
}
