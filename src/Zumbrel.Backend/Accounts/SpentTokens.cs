using System.Security.Cryptography;
using System.Text;
using Zumbrel.Backend.Database;

namespace Zumbrel.Backend.Accounts;

/// <param name="Name">Stands for the token, and is a key.</param>
/// <param name="Until">When the token would have expired anyway, and need no longer be remembered.</param>
internal sealed record SpentToken(string Name, DateTimeOffset Until);

/// <summary>
/// The local-account tokens that have signed a connection in. Each is good once: one that was seen in passing signs nobody in. They
/// are kept in the store, so that every server that shares it knows them, until they expire.
/// </summary>
internal static class SpentTokens
{
    public static readonly OnlineError Spent = new(ErrorCode.InvalidCredential, "The token has been used already.");

    /// <summary>The signed part alone names a token: its signature can be written in more than one way.</summary>
    public static string Name(string token) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token[..token.LastIndexOf('.')])));

    public static string ScopeOf(SpentToken token) => SystemPaths.Spent.Child(token.Name).Text;

    /// <summary>Uses the token up, unless it has been already.</summary>
    public static bool Spend(Turn turn, SpentToken token)
    {
        var path = SystemPaths.Spent.Child(token.Name);
        if (turn.Tree.Get(path) is not null)
            return false;

        turn.Set(path, TreeNode.Of(token.Until.ToUnixTimeMilliseconds()));
        return true;
    }

    /// <summary>Forgets the tokens that have expired.</summary>
    public static void Forget(Turn turn)
    {
        long now = turn.Now.ToUnixTimeMilliseconds();
        var expired = (turn.Tree.Get(SystemPaths.Spent)?.Children.ToArray() ?? [])
            .Where(token => token.Value.Number < now)
            .Select(token => SystemPaths.Spent.Child(token.Key))
            .ToList();
        turn.Tree.Load(expired.Select(path => path.Text));
        expired.ForEach(path => turn.Set(path, null));
    }
}
