namespace Zumbrel.Backend.Database;

/// <summary>The backend's own data lives in the tree too, in an instance that no request can name.</summary>
internal static class SystemPaths
{
    public const string Receipts = "system/receipts";

    public static readonly TreePath Identity = new("system/store/identity");
    public static readonly TreePath Accounts = new("system/accounts");
    public static readonly TreePath Spent = new("system/spent");
}
