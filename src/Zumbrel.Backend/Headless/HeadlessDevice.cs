using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Logging;
using Zumbrel.Online.SignIn;

namespace Zumbrel.Backend.Headless;

/// <summary>A headless player's computer. It outlasts the games started on it, as a data folder does.</summary>
public sealed class HeadlessDevice : IKeyring
{
    readonly TimeProvider clock;
    readonly byte[] secret;
    Credential? remembered;

    internal HeadlessDevice(string player, Link link, TimeProvider clock)
    {
        this.clock = clock;
        Link = link;

        // The key follows from the name, so that user ids, and with them the order of ties, are the same in every run.
        secret = SHA256.HashData(Encoding.UTF8.GetBytes(player));
        using var key = Key();
        UserId = LocalAccountKey.UserId(key.ExportSubjectPublicKeyInfo());
    }

    /// <summary>The id that signing in will give, whatever the method.</summary>
    public string UserId { get; }

    public Link Link { get; }

    /// <summary>How a visit to a provider's page ends; null for a sign-in.</summary>
    public ErrorCode? ProviderFailure { get; set; }

    /// <summary>The player has closed the provider's page: it never sends them back.</summary>
    public bool ProviderPageClosed { get; set; }

    public OnlineClient CreateClient(ILogger? log = null) => new(Link.Connect, this, clock, log);

    /// <summary>A client that is past the sign-in already. The link must be up, and without delay for the moment.</summary>
    public OnlineClient CreateSignedInClient(ILogger? log = null)
    {
        const int EnoughSteps = 8;
        var client = CreateClient(log);
        OnlineError? failure = null;
        client.Auth.GetCredential(SignInMethod.Local, silently: true, SignIn, error => failure = error);
        for (int step = 0; step < EnoughSteps && client.Auth.User is null; step++)
        {
            client.Flush();
            client.Deliver();
        }
        return client.Auth.User is not null ? client : throw new InvalidOperationException($"The sign-in did not get through. {failure}");

        void SignIn(Credential credential) => client.Auth.SignIn(credential, _ => { }, error => failure = error);
    }

    Task<Credential> IKeyring.SignAsync(string audience, DateTimeOffset now)
    {
        using var key = Key();
        return Task.FromResult(LocalAccountKey.Sign(key, audience, now));
    }

    Task<Credential> IKeyring.AskProviderAsync(Provider provider, CancellationToken cancel)
    {
        if (ProviderFailure is { } failure)
            return Failing(failure);
        if (ProviderPageClosed)
            return Task.Delay(Timeout.Infinite, cancel).ContinueWith<Credential>(_ => throw new OperationCanceledException(cancel), TaskScheduler.Default);

        using var key = Key();
        return Task.FromResult(LocalAccountKey.Sign(key, Link.Audience, clock.GetUtcNow()) with { Method = provider.Method });
    }

    Task<Credential> IKeyring.RecallAsync(SignInMethod method) =>
        remembered?.Method == method ? Task.FromResult(remembered) : Failing(ErrorCode.ProviderFailed);

    void IKeyring.Remember(Credential session) => remembered = session;

    void IKeyring.Forget() => remembered = null;

    static Task<Credential> Failing(ErrorCode code) =>
        Task.FromException<Credential>(new OnlineException(code, "The provider gave nothing."));

    ECDsa Key() => ECDsa.Create(new ECParameters { Curve = LocalAccountKey.Curve, D = secret });
}
