using System.Globalization;

namespace Zumbrel.Backend;

/// <summary>The ways of signing in that the operator offers, and how much the services take from any one client.</summary>
public sealed record BackendOptions
{
    public bool LocalAccounts { get; init; } = true;

    public IReadOnlyList<Provider> Providers { get; init; } = [];

    /// <summary>Connections held at once. A client beyond them is told so and let go.</summary>
    public int Connections { get; init; } = 10_000;

    /// <summary>A connection that has not signed in after this long is closed.</summary>
    public TimeSpan SignInWithin { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>The single values in one written value. The game writes at most 18 at once, and a full save tree holds some 250.</summary>
    public int LeavesPerWrite { get; init; } = 2000;

    /// <summary>The characters of the steps that one turn takes on; a larger step is taken alone.</summary>
    public long TurnSize { get; init; } = 2 * 1024 * 1024;

    /// <summary>
    /// Reads the settings "LocalAccounts", "Connections", "SignInSeconds", "LeavesPerWrite", "TurnSize" and, for Google, Facebook
    /// and Apple, "Google:Authority" and "Google:ClientId".
    /// </summary>
    /// <exception cref="FormatException">A setting is wrong; the message names it.</exception>
    public static BackendOptions Read(Func<string, string?> setting)
    {
        var defaults = new BackendOptions();
        return new()
        {
            LocalAccounts = bool.TryParse(setting(nameof(LocalAccounts)) ?? bool.TrueString, out bool offered)
                ? offered
                : throw new FormatException($"The setting {nameof(LocalAccounts)} must be true or false."),
            Providers =
                [.. Enum.GetValues<SignInMethod>().Except([SignInMethod.Local]).Select(m => ReadProvider(m, setting)).OfType<Provider>()],
            Connections = (int)Count(setting, nameof(Connections), defaults.Connections),
            SignInWithin = TimeSpan.FromSeconds(Count(setting, "SignInSeconds", (long)defaults.SignInWithin.TotalSeconds)),
            LeavesPerWrite = (int)Count(setting, nameof(LeavesPerWrite), defaults.LeavesPerWrite),
            TurnSize = Count(setting, nameof(TurnSize), defaults.TurnSize),
        };
    }

    internal static OnlineError NotOffered(SignInMethod method) =>
        new(ErrorCode.MethodNotOffered, $"This server offers no {method} sign-in.");

    internal bool Offers(SignInMethod method) =>
        method == SignInMethod.Local ? LocalAccounts : Providers.Any(provider => provider.Method == method);

    static long Count(Func<string, string?> setting, string name, long fallback) => setting(name) switch
    {
        null => fallback,
        var text when long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long count)
            && count is > 0 and <= int.MaxValue => count,
        _ => throw new FormatException($"The setting {name} must be a whole number from 1 to {int.MaxValue}."),
    };

    static Provider? ReadProvider(SignInMethod method, Func<string, string?> setting)
    {
        var (authority, clientId) = (setting($"{method}:Authority"), setting($"{method}:ClientId"));
        if (string.IsNullOrEmpty(authority) && string.IsNullOrEmpty(clientId))
            return null;

        return WebAddress.IsSecure(authority) && !string.IsNullOrEmpty(clientId)
            ? new(method, authority, clientId)
            : throw new FormatException($"{method} sign-in needs both a ClientId and an Authority, which is an https address.");
    }
}
