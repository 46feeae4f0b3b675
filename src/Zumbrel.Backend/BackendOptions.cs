namespace Zumbrel.Backend;

/// <summary>The ways of signing in that the operator offers.</summary>
public sealed record BackendOptions
{
    public bool LocalAccounts { get; init; } = true;

    public IReadOnlyList<Provider> Providers { get; init; } = [];

    /// <summary>Reads the settings "LocalAccounts" and, for Google, Facebook and Apple, "Google:Authority" and "Google:ClientId".</summary>
    /// <exception cref="FormatException">A setting is wrong; the message names it.</exception>
    public static BackendOptions Read(Func<string, string?> setting) => new()
    {
        LocalAccounts = bool.TryParse(setting(nameof(LocalAccounts)) ?? bool.TrueString, out bool offered)
            ? offered
            : throw new FormatException($"The setting {nameof(LocalAccounts)} must be true or false."),
        Providers = [.. Enum.GetValues<SignInMethod>().Except([SignInMethod.Local]).Select(m => ReadProvider(m, setting)).OfType<Provider>()],
    };

    internal static OnlineError NotOffered(SignInMethod method) =>
        new(ErrorCode.MethodNotOffered, $"This server offers no {method} sign-in.");

    internal bool Offers(SignInMethod method) =>
        method == SignInMethod.Local ? LocalAccounts : Providers.Any(provider => provider.Method == method);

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
