using Duende.IdentityModel.OidcClient;

namespace Zumbrel.Online.SignIn;

/// <summary>
/// OpenID Connect for every provider: the system's browser, a redirect to loopback, and PKCE. The backend judges the token.
/// </summary>
public static class ProviderSignIn
{
    /// <summary>How long the player may stay in the browser. The sign-in scene offers a Cancel all the while.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <param name="openBrowser">Opens the provider's page, and tells whether a browser could be started for it.</param>
    public static async Task<Credential> RunAsync(Provider provider, Func<Uri, bool> openBrowser, CancellationToken cancel)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        patience.CancelAfter(Patience);
        using var redirect = new LoopbackRedirect();
        var options = new OidcClientOptions
        {
            Authority = provider.Authority,
            ClientId = provider.ClientId,
            RedirectUri = redirect.Address,
            Scope = ScopeOf(provider.Method),
            LoadProfile = false,
            DisablePushedAuthorization = true,
        };

        // Providers keep their endpoints on other hosts than their issuer's.
        options.Policy.Discovery.ValidateEndpoints = false;
        var client = new OidcClient(options);
        string nonce = Nonce.GenerateRandomString();
        try
        {
            var login = await client.PrepareLoginAsync(new() { { "nonce", Nonce.GenerateSHA256NonceFromRawNonce(nonce) } }, patience.Token);

            // The address comes from a provider that the server named, and the system opens a file as readily as a page.
            if (!WebAddress.IsSecure(login.StartUrl))
                throw new OnlineException(ErrorCode.ProviderFailed, "The provider's sign-in page is not a secure web page.");
            if (!openBrowser(new Uri(login.StartUrl)))
                throw new OnlineException(ErrorCode.ProviderFailed, "No web browser could be started for the sign-in.");

            var result = await client.ProcessResponseAsync(
                await redirect.WaitAsync(login.State, patience.Token), login, null, patience.Token);
            return result.IsError
                ? throw new OnlineException(result.Error == "access_denied" ? ErrorCode.Cancelled : ErrorCode.ProviderFailed, result.Error)
                : new(CredentialKind.IdentityToken, result.IdentityToken, provider.Method, nonce);
        }
        catch (OperationCanceledException)
        {
            throw new OnlineException(ErrorCode.Cancelled, "The sign-in was not completed.");
        }
    }

    static string ScopeOf(SignInMethod method) => method switch
    {
        SignInMethod.Facebook => "openid public_profile email",
        SignInMethod.Apple => "openid name email",
        _ => "openid profile email",
    };
}
