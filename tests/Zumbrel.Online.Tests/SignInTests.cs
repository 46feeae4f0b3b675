/*
 * Checks who gets signed in and who is refused, for identity providers, local keys and sessions. A
 * shared TestProvider plays Google, Facebook and Apple, and rig.Browser stands for the player's
 * browser, so a test decides whether a login succeeds, fails or hangs. The refusal tests take one
 * genuine credential, derive bad ones from it with Altered, Unsigned and the like, and present
 * them all through one player. The genuine one has to pass afterwards, which shows that the
 * refusals were due to the changes.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Zumbrel.Backend.Storage;
using Zumbrel.Online.SignIn;
using Zumbrel.Online.Wire;

namespace Zumbrel.Online.Tests;

public sealed class SignInTests(TestProvider provider) : IClassFixture<TestProvider>
{
    static readonly SignInMethod[] Providers = [SignInMethod.Google, SignInMethod.Facebook, SignInMethod.Apple];

    /// <summary>
    /// All three methods point to the same test authority and differ only in their name.
    /// </summary>
    BackendOptions WithProviders =>
        new() { Providers = [.. Providers.Select(method => new Provider(method, provider.Authority, "zumbrel"))] };

    [Fact]
    public void A_provider_signs_the_player_in_through_the_browser_and_silently_until_the_sign_out()
    {
        using var folder = new ScratchFolder();
        using var rig = Rig.OverSignalR(SqliteStore.Open(folder.Path), WithProviders);
        foreach (var method in Providers)
        {
            rig.Browser = TestProvider.Browser($"{method}");
            var player = rig.Visit($"{method}");
            Assert.Null(player.SignIn(method));
            var account = player.Client.Auth.User!;
            Assert.Equal(($"Player {method}", $"{method}@example.com"), (account.DisplayName, account.Email));

            // From here on opening a browser throws, so a sign-in that succeeds must have done
            // without one.
            rig.Browser = _ => throw new InvalidOperationException("A silent sign-in opened the browser.");
            Assert.Null(player.SignIn(method, silently: true));
            // A second visit under the same name works from what the first one kept, as the game
            // does after a restart.
            var restarted = rig.Visit($"{method}");
            Assert.Null(restarted.SignIn(method, silently: true));
            Assert.Equal(account, restarted.Client.Auth.User);

            restarted.Client.Auth.SignOut();
            // The sign-out must also end the silent sign-in, which may not fall back to the
            // browser and so fails.
            Assert.Equal(ErrorCode.ProviderFailed, restarted.SignIn(method, silently: true)?.Code);
        }
        // One account for each method: the silent sign-ins and the restarts have added none.
        Assert.Equal(3, rig.Operator.Accounts().Count);

        rig.Browser = TestProvider.Browser(login: null);
        Assert.Equal(ErrorCode.Cancelled, rig.Visit("shy").SignIn(SignInMethod.Google)?.Code);
    }

    [Fact]
    public void A_provider_sign_in_ends_at_once_when_no_browser_starts_or_when_the_player_gives_up_on_the_page()
    {
        using var rig = Rig.Headless(WithProviders);
        rig.Browser = _ => false;
        Assert.Equal(
            (ErrorCode.ProviderFailed, "No web browser could be started for the sign-in."),
            rig.Visit("no browser").SignIn(SignInMethod.Google) is { } failure ? (failure.Code, failure.Message) : default);

        // The tab is closed: the provider never sends the browser back, and only the player can end the wait.
        bool opened = false;
        // The assignment also returns true, which tells the client that a browser has started,
        // though no answer will ever come from it.
        rig.Browser = _ => opened = true;
        var player = rig.Visit("closed tab");
        OnlineError? ended = null;
        // Called directly and not through SignIn, because the test has to act while the sign-in is
        // still waiting.
        player.Client.Auth.GetCredential(SignInMethod.Google, silently: false, _ => { }, error => ended = error);
        // Cancelling before the page is open would not test the wait for the browser's return.
        rig.Until(() => opened);
        player.Client.Auth.CancelCredential();
        rig.Until(() => ended is not null);
        Assert.Equal(ErrorCode.Cancelled, ended?.Code);
        Assert.Null(player.Client.Auth.User);
    }

    [Fact]
    public async Task A_providers_token_is_refused_when_forged_misdirected_replayed_or_old()
    {
        var genuine = await IdentityToken("zumbrel");
        using var rig = Rig.Headless(WithProviders);
        var clock = (FakeTimeProvider)rig.Clock;
        // The token has just been issued in real time, so the rig's clock is set to the present to
        // fall within its lifetime.
        clock.SetUtcNow(DateTimeOffset.UtcNow);
        // In order: a changed payload under the old signature, no signature, a token for another
        // client, a wrong nonce, no nonce, and an identity token passed off as a session.
        Credential[] refused =
        [
            Altered(genuine, "mallory", "someone"),
            Unsigned(genuine),
            await IdentityToken("another-game"),
            genuine with { Nonce = Nonce.GenerateRandomString() },
            genuine with { Nonce = null },
            genuine with { Kind = CredentialKind.Session },
        ];

        var player = rig.Visit("mallory");
        Assert.All(refused, credential => Assert.Equal(ErrorCode.InvalidCredential, player.SignIn(credential)?.Code));
        Assert.Empty(rig.Operator.Accounts());
        // The same player gets in with the unchanged token, so the refusals before it did not
        // depend on who was asking.
        Assert.Null(player.SignIn(genuine));

        // The token was accepted a moment ago, so only its age can be the reason now.
        clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal("The token has expired.", player.SignIn(genuine)?.Message);
    }

    [Fact]
    public void A_local_or_session_token_is_refused_when_forged_misdirected_or_old()
    {
        using var rig = Rig.Headless();
        using var otherRig = Rig.Headless();
        using var key = ECDsa.Create(LocalAccountKey.Curve);
        using var victim = ECDsa.Create(LocalAccountKey.Curve);
        var now = rig.Clock.GetUtcNow();
        var genuine = LocalAccountKey.Sign(key, AudienceOf(rig), now);
        var (session, userId) = SessionFor(rig, genuine);
        // The first case puts this key's signature under the victim's claims: the last 86
        // characters of a token are its 64-byte signature in base64url. Among the others are a
        // token for another server, one five minutes old, one dated a day ahead, and sessions with
        // a changed user id or from another server.
        Credential[] refused =
        [
            genuine with { Token = LocalAccountKey.Sign(victim, AudienceOf(rig), now).Token[..^86] + genuine.Token[^86..] },
            Unsigned(genuine),
            LocalAccountKey.Sign(key, AudienceOf(otherRig), now),
            LocalAccountKey.Sign(key, AudienceOf(rig), now.AddMinutes(-5)),
            LocalAccountKey.Sign(key, AudienceOf(rig), now.AddDays(1)),
            genuine with { Token = "" },
            genuine with { Token = "a.b.c" },
            Altered(session, userId, rig.Join("victim").Id),
            Unsigned(session),
            SessionFor(otherRig, LocalAccountKey.Sign(key, AudienceOf(otherRig), now)).Session,
        ];

        var player = rig.Visit("mallory");
        Assert.All(refused, credential => Assert.Equal(ErrorCode.InvalidCredential, player.SignIn(credential)?.Code));
        // The two accounts are that of the genuine key and the victim's; the refused credentials
        // have created none.
        Assert.Equal(2, rig.Operator.Accounts().Count);
        Assert.Null(player.SignIn(session));

        ((FakeTimeProvider)rig.Clock).Advance(TimeSpan.FromDays(31));
        Assert.Equal("The token has expired.", player.SignIn(session)?.Message);
    }

    [Fact]
    public void Only_the_configured_methods_are_offered()
    {
        using var rig = Rig.Headless(new() { LocalAccounts = false, Providers = [new(SignInMethod.Google, provider.Authority, "zumbrel")] });
        using var key = ECDsa.Create(LocalAccountKey.Curve);
        var player = rig.Visit("alice");
        rig.Await<bool>(player.Client.CheckReady);

        // Goes through every method there is, so one that is offered by mistake fails as well.
        Assert.Equal([SignInMethod.Google], Enum.GetValues<SignInMethod>().Where(player.Client.Auth.Offers));
        // The credential is correctly signed and in time, so the refusal can only come from the
        // method being switched off.
        Assert.Equal(ErrorCode.MethodNotOffered, player.SignIn(LocalAccountKey.Sign(key, AudienceOf(rig), rig.Clock.GetUtcNow()))?.Code);
    }

    [Fact]
    public void The_local_key_is_private_and_a_damaged_one_is_never_replaced()
    {
        using var rig = Rig.Headless();
        // The second join finds the key that the first one stored, and so gets the same account.
        Assert.Equal(rig.Join("alice").Id, rig.Join("alice").Id);
        string file = Path.Combine(rig.FolderOf("alice"), FileKeyring.KeyFileName);
        // Windows has no Unix file modes, and asking for one there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        // The key is what ties the player to the account. A new one in its place would lose that
        // account, so the sign-in has to fail and leave the file as it is.
        File.WriteAllText(file, "damaged");
        Assert.Contains("damaged", rig.Visit("alice").SignIn()?.Message);
        Assert.Equal("damaged", File.ReadAllText(file));
    }

    /// <summary>
    /// Opens a connection just to read the greeting, which has to be there at once, and closes it
    /// without signing in.
    /// </summary>
    static string AudienceOf(Rig rig)
    {
        using var connection = rig.Connect();
        Assert.True(connection.TryReceive(out var reply));
        return reply.Greeting!.Audience;
    }

    /// <summary>
    /// Signs in with the credential and turns the granted token into a session credential. The
    /// first use of a key also creates its account.
    /// </summary>
    static (Credential Session, string UserId) SessionFor(Rig rig, Credential credential)
    {
        using var connection = rig.Connect();
        connection.Send(new Request("test", []) { Credential = credential });
        Reply? reply = null;
        rig.Until(() => connection.TryReceive(out reply) && reply.Grant is not null);
        return (new(CredentialKind.Session, reply!.Grant!.Token!), reply.Grant.Account!.Id);
    }

    /// <summary>
    /// Rewrites only the middle part of the token and keeps the header and signature, which then no
    /// longer match. The text to replace must occur in the payload, or the token stays valid.
    /// </summary>
    static Credential Altered(Credential credential, string from, string to)
    {
        string[] parts = credential.Token.Split('.');
        parts[1] = Encode(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(parts[1])).Replace(from, to));
        return credential with { Token = string.Join('.', parts) };
    }

    /// <summary>
    /// The header declares that there is no signature, and the part after the last dot is empty.
    /// </summary>
    static Credential Unsigned(Credential credential) =>
        credential with { Token = $"{Encode("""{"alg":"none"}""")}.{credential.Token.Split('.')[1]}." };

    static string Encode(string json) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(json));

    /// <summary>
    /// Runs a complete provider sign-in as mallory. The client id decides whom the token is meant
    /// for, so any id but the configured one gives a genuine token for another game.
    /// </summary>
    Task<Credential> IdentityToken(string clientId) => ProviderSignIn.RunAsync(
        new(SignInMethod.Google, provider.Authority, clientId),
        TestProvider.Browser("mallory"),
        TestContext.Current.CancellationToken);
}
