using Zumbrel.Backend.Database;

namespace Zumbrel.Backend.Accounts;

/// <summary>An account as the operator sees it.</summary>
public sealed record AccountEntry(Account Account, SignInMethod Method, bool Disabled);

/// <summary>
/// The accounts' records. They change through the log like all else, so every server learns at once of one that is disabled.
/// </summary>
internal static class AccountBook
{
    const string DisabledKey = "disabled";

    public static readonly OnlineError Disabled = new(ErrorCode.AccountDisabled, "The account has been disabled.");

    /// <summary>Lets the proved player in, making the account at its first sign-in.</summary>
    public static Grant Admit(Turn turn, Verdict verdict, SessionTokens tokens)
    {
        if (verdict.UserId is not { } userId)
            return new(null, null, verdict.Refusal);
        if (verdict.Spends is { } token && !SpentTokens.Spend(turn, token))
            return new(null, null, SpentTokens.Spent);

        var path = SystemPaths.Accounts.Child(userId);
        if (turn.Tree.Get(path)?[DisabledKey] is not null)
            return new(null, null, Disabled);
        if (verdict.Profile is { } profile)
            turn.Set(path, Write(profile));

        return turn.Tree.Get(path) is { } record && Read(userId, record) is var entry
            ? tokens.Admit(entry, turn.Now)
            : new(null, null, new(ErrorCode.InvalidCredential, "The account no longer exists."));
    }

    public static List<AccountEntry> List(Turn turn) =>
        [.. (turn.Tree.Get(SystemPaths.Accounts)?.Children.ToArray() ?? []).Select(account => Read(account.Key, account.Value))];

    public static void SetDisabled(Turn turn, string userId, bool disabled)
    {
        if (Keys.Check(userId) is not null || turn.Tree.Get(SystemPaths.Accounts.Child(userId)) is null)
            throw new OnlineException(ErrorCode.InvalidPath, $"There is no account {TreeJson.Quote(userId)}.");
        turn.Set(SystemPaths.Accounts.Child(userId).Child(DisabledKey), disabled ? TreeNode.Of(1) : null);
    }

    /// <summary>The user id, when the change disables an account.</summary>
    public static string? DisabledBy(Change change) =>
        change is { Value: not null, Path.Segments: [_, _, var userId, DisabledKey] }
            && SystemPaths.Accounts.Holds(change.Path) ? userId : null;

    static TreeNode? Write(Profile profile) => TreeNode.Branch(
    [
        ("method", TreeNode.Of((int)profile.Method)),
        ("identity", TreeNode.Of(profile.Identity)),
        ("name", TreeNode.Of(profile.Name)),
        ("email", TreeNode.Of(profile.Email)),
    ]);

    static AccountEntry Read(string userId, TreeNode record) => new(
        new(userId, record["name"]!.Text!, record["email"]!.Text!), (SignInMethod)record["method"]!.Number!, record[DisabledKey] is not null);
}
