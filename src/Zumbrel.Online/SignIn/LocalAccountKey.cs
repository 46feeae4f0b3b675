using System.Security.Cryptography;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Zumbrel.Online.SignIn;

/// <summary>A local account is a key pair: whoever can sign with the key is the player, and the id follows from its public half.</summary>
public static class LocalAccountKey
{
    public const string Issuer = "zumbrel-local-account";
    public const string PublicKeyClaim = "key";

    public static readonly TimeSpan TokenLifetime = TimeSpan.FromMinutes(2);

    public static ECCurve Curve => ECCurve.NamedCurves.nistP256;

    /// <summary>A user id for any text or key that names an account uniquely.</summary>
    public static string UserId(ReadOnlySpan<byte> identity) => Convert.ToHexStringLower(SHA256.HashData(identity), 0, 16);

    public static Credential Sign(ECDsa key, string audience, DateTimeOffset now) => new(
        CredentialKind.LocalKey,
        new JsonWebTokenHandler().CreateToken(new SecurityTokenDescriptor
        {
            Issuer = Issuer,
            Audience = audience,
            IssuedAt = now.UtcDateTime,
            NotBefore = now.UtcDateTime,
            Expires = (now + TokenLifetime).UtcDateTime,
            // Each token is good once, so two made in the same second must differ.
            Claims = new Dictionary<string, object>
            {
                [PublicKeyClaim] = Convert.ToBase64String(key.ExportSubjectPublicKeyInfo()),
                [JwtRegisteredClaimNames.Jti] = RandomNumberGenerator.GetHexString(32),
            },
            SigningCredentials = new(ForOneUse(key), SecurityAlgorithms.EcdsaSha256),
        }));

    /// <summary>The token library would otherwise cache the key beyond its disposal.</summary>
    public static SecurityKey ForOneUse(ECDsa key) =>
        new ECDsaSecurityKey(key) { CryptoProviderFactory = new() { CacheSignatureProviders = false } };
}
