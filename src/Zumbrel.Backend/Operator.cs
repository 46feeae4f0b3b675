using Zumbrel.Backend.Accounts;
using Zumbrel.Backend.Database;

namespace Zumbrel.Backend;

/// <summary>
/// Direct access, above the rules. Each call is on disk, and with the listeners, when it returns. Bad input throws an
/// <see cref="OnlineException"/> and changes nothing.
/// </summary>
public sealed class Operator
{
    readonly BackendCore core;

    internal Operator(BackendCore core) => this.core = core;

    /// <param name="path">Keys joined by "/"; empty for the whole instance.</param>
    public Snapshot Get(string instance, string path)
    {
        var place = Locate(instance, path);
        return new(place.Segments[^1], core.Run(writing: false, turn => turn.Tree.Get(place)));
    }

    public void Set(string instance, string path, string json)
    {
        var place = Locate(instance, path);
        var value = place.ParseValue(json);
        Write(turn => turn.Set(place, value));
    }

    public void Remove(string instance, string path) => Set(instance, path, TreeJson.Nothing);

    public IReadOnlyList<AccountEntry> Accounts() => core.Run(writing: false, AccountBook.List);

    /// <summary>A disabled account loses its connections at once, on every server.</summary>
    public void SetDisabled(string userId, bool disabled) => Write(turn => AccountBook.SetDisabled(turn, userId, disabled));

    /// <exception cref="OnlineException">The instance is unknown, or the path is not one.</exception>
    public static TreePath Locate(string instance, string path) =>
        Keys.Check(instance) is { } error ? throw new OnlineException(error.Code, error.Message)
        : TreePath.Parse(path.Trim('/') is { Length: > 0 } keys ? $"{instance}/{keys}" : instance);

    void Write(Action<Turn> write) => core.Run(writing: true, turn =>
    {
        write(turn);
        return true;
    });
}
