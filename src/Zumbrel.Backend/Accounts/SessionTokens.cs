using System.Security.Cryptography;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Zumbrel.Backend.Accounts;

/// <summary>The tokens that sign a player in again. Their key is the store's, so one server's token is good on all that share it.</summary>
internal sealed class SessionTokens(TreeNode identity, BackendOptions options)
{
    public const string Issuer = "zumbrel-services";

    static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    /// <summary>The store's public name.</summary>
    public string Audience { get; } = identity["audience"]!.Text!;

    public SymmetricSecurityKey Key { get; } = new(Convert.FromHexString(identity["key"]!.Text!));

    /// <summary>The name and signing key that a store makes for itself at its first start.</summary>
    public static TreeNode NewIdentity() => TreeNode.Branch(
        [("audience", TreeNode.Of(RandomNumberGenerator.GetHexString(32))), ("key", TreeNode.Of(RandomNumberGenerator.GetHexString(64)))])!;

    /// <summary>A fresh token for the account, unless the operator has since switched its way of signing in off.</summary>
    public Grant Admit(AccountEntry entry, DateTimeOffset now) => !options.Offers(entry.Method)
        ? new(null, null, BackendOptions.NotOffered(entry.Method))
        : new(entry.Account, new JsonWebTokenHandler().CreateToken(new SecurityTokenDescriptor
        {
            Issuer = Issuer,
            Audience = Audience,
            IssuedAt = now.UtcDateTime,
            NotBefore = now.UtcDateTime,
            Expires = (now + Lifetime).UtcDateTime,
            Claims = new Dictionary<string, object> { [JwtRegisteredClaimNames.Sub] = entry.Account.Id },
            SigningCredentials = new(Key, SecurityAlgorithms.HmacSha256),
        }));
}
