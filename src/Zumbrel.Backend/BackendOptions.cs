namespace Zumbrel.Backend;

/// <summary>The ways of signing in that the operator offers.</summary>
public sealed record BackendOptions
{
    public bool LocalAccounts { get; init; } = true;

    public IReadOnlyList<Provider> Providers { get; init; } = [];

    internal static OnlineError NotOffered(SignInMethod method) => new(ErrorCode.MethodNotOffered, $"This server offers no {method} sign-in.");

    internal bool Offers(SignInMethod method) =>
        method == SignInMethod.Local ? LocalAccounts : Providers.Any(provider => provider.Method == method);
}
