using Zumbrel.Online.SignIn;
using Zumbrel.Online.Wire;

namespace Zumbrel.Online;

/// <summary>Signing in takes two steps: the device or a provider gives a credential, and the services turn it into an account.</summary>
public sealed class Authentication
{
    readonly OnlineClient client;
    readonly IKeyring keyring;
    readonly TimeProvider clock;
    Fetch? fetch;
    Attempt? attempt;
    Task<Credential>? fresh;

    internal Authentication(OnlineClient client, IKeyring keyring, TimeProvider clock)
    {
        this.client = client;
        this.keyring = keyring;
        this.clock = clock;
    }

    /// <summary>Who is signed in, if anybody.</summary>
    public Account? User { get; private set; }

    /// <summary>Outlasts a sign-out until the writes issued before it have left.</summary>
    internal string? SessionToken { get; private set; }

    internal bool AwaitsGrant { get; private set; }

    internal bool Attempting => attempt is not null;

    /// <summary>The sign-in was not renewed after a reconnection, and there has been no attempt since.</summary>
    internal bool Withdrawn { get; private set; }

    /// <summary>Whether the method's button should show. Known once <see cref="OnlineClient.CheckReady"/> has got through.</summary>
    public bool Offers(SignInMethod method) => client.Line.Greeting is { } greeting
        && (method == SignInMethod.Local ? greeting.LocalAccounts : greeting.Providers.Any(provider => provider.Method == method));

    /// <summary>
    /// Gets the local account's credential, or a provider's: through the system's browser, or silently from the last sign-in. The
    /// usual failures are <see cref="ErrorCode.Cancelled"/> and <see cref="ErrorCode.ProviderFailed"/>. A new call replaces one
    /// that still waits for the browser.
    /// </summary>
    public void GetCredential(SignInMethod method, bool silently, Action<Credential> got, Action<OnlineError> failed)
    {
        if (client.Line.Greeting is null)
            client.CheckReady(_ => BeginFetch(method, silently, got, failed));
        else
            BeginFetch(method, silently, got, failed);
    }

    /// <summary>
    /// A disabled account fails with <see cref="ErrorCode.AccountDisabled"/>. Ignored while another attempt is with the server.
    /// </summary>
    public void SignIn(Credential credential, Action<Account> signedIn, Action<OnlineError> failed)
    {
        if (!AwaitsGrant)
            (attempt, fresh) = (new(credential, signedIn, failed, clock.GetTimestamp()), null);
        client.Line.Want();
    }

    /// <summary>Ends the listeners and forgets the provider's sign-in. Writes issued before this are still stored.</summary>
    public void SignOut()
    {
        keyring.Forget();
        if (User is null)
            return;

        User = null;
        client.Listeners.Clear();
        client.Outbox.Add(new(0, OperationKind.SignOut), answered: _ => SessionToken = null);
    }

    internal void Poll(bool connected)
    {
        if (fetch is { Task.IsCompleted: true })
            FinishFetch(fetch);

        if (!connected && attempt is not null && clock.GetElapsedTime(attempt.IssuedAt) >= Limits.Patience)
        {
            client.Callbacks.Fail(attempt.Failed, Line.NoConnection, "");
            attempt = null;
        }
    }

    internal void Send(IConnection connection)
    {
        if (attempt is null || fresh is { IsCompleted: false })
            return;

        if (fresh is { } signed)
        {
            fresh = null;
            try
            {
                attempt = attempt with { Credential = signed.GetAwaiter().GetResult() };
            }
            catch (Exception error)
            {
                var failure = (error as OnlineException)?.Error ?? new(ErrorCode.InvalidCredential, error.Message);
                client.Callbacks.Fail(attempt.Failed, failure, "");
                attempt = null;
                return;
            }
        }

        AwaitsGrant = true;
        connection.Send(new Request(client.Outbox.Writer, []) { Credential = attempt.Credential });
    }

    /// <summary>
    /// The connection was lost. A local account's token is good only once, and the services may have taken it before the loss:
    /// the attempt is sent again with a new one from the keyring.
    /// </summary>
    internal void Rewind()
    {
        if (AwaitsGrant && attempt is { Credential.Kind: CredentialKind.LocalKey } && client.Line.Greeting is { } greeting)
            fresh = keyring.SignAsync(greeting.Audience, client.Line.ServerTime);
        AwaitsGrant = false;
    }

    /// <summary>
    /// The answer to a sign-in, or to the renewal that follows a reconnection. Either way the connection now is whose it says.
    /// </summary>
    internal void Take(Grant grant)
    {
        SessionToken = grant.Token;
        if (!AwaitsGrant)
        {
            Withdrawn = User is not null && grant.Account is null;
            if (Withdrawn)
                User = null;
            return;
        }

        var (credential, signedIn, failed, _) = attempt!;
        (User, attempt, AwaitsGrant, Withdrawn) = (grant.Account, null, false, false);
        client.Listeners.Clear();
        if (grant.Account is not { } account)
        {
            client.Callbacks.Fail(failed, grant.Error!, "");
            return;
        }

        if (credential.Method != SignInMethod.Local)
            keyring.Remember(new Credential(CredentialKind.Session, grant.Token!, credential.Method));
        client.Callbacks.Post(() => signedIn(account));
    }

    internal void Cancel()
    {
        fetch?.Cancellation.Cancel();
        fetch = null;
    }

    void BeginFetch(SignInMethod method, bool silently, Action<Credential> got, Action<OnlineError> failed)
    {
        Cancel();
        if (client.Line.Greeting is not { } greeting)
        {
            client.Callbacks.Fail(failed, Line.NoConnection, "");
        }
        else if (!Offers(method))
        {
            client.Callbacks.Fail(failed, new(ErrorCode.MethodNotOffered, $"This server offers no {method} sign-in."), "");
        }
        else
        {
            var cancellation = new CancellationTokenSource();
            var task = method == SignInMethod.Local ? keyring.SignAsync(greeting.Audience, client.Line.ServerTime)
                : silently ? keyring.RecallAsync(method)
                : keyring.AskProviderAsync(greeting.Providers.First(provider => provider.Method == method), cancellation.Token);
            fetch = new(task, cancellation, got, failed);
        }
    }

    void FinishFetch(Fetch finished)
    {
        fetch = null;
        finished.Cancellation.Dispose();
        try
        {
            var credential = finished.Task.GetAwaiter().GetResult();
            client.Callbacks.Post(() => finished.Got(credential));
        }
        catch (Exception error)
        {
            client.Callbacks.Fail(finished.Failed, (error as OnlineException)?.Error ?? new(ErrorCode.ProviderFailed, error.Message), "");
        }
    }

    sealed record Fetch(Task<Credential> Task, CancellationTokenSource Cancellation, Action<Credential> Got, Action<OnlineError> Failed);

    sealed record Attempt(Credential Credential, Action<Account> SignedIn, Action<OnlineError> Failed, long IssuedAt);
}
