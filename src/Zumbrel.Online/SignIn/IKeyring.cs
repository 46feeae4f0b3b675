namespace Zumbrel.Online.SignIn;

/// <summary>
/// Where a device's credentials come from. A task that fails with an <see cref="OnlineException"/> gives the player that error.
/// </summary>
public interface IKeyring
{
    /// <summary>The local account's credential for one store, dated by that store's clock.</summary>
    Task<Credential> SignAsync(string audience, DateTimeOffset now);

    Task<Credential> AskProviderAsync(Provider provider, CancellationToken cancel);

    /// <summary>The credential kept by <see cref="Remember"/>.</summary>
    Task<Credential> RecallAsync(SignInMethod method);

    void Remember(Credential session);

    void Forget();
}
