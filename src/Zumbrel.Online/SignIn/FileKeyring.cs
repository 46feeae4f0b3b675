using System.Security.Cryptography;
using System.Text.Json;

namespace Zumbrel.Online.SignIn;

/// <summary>
/// The credentials kept in a data folder, and the system's browser for the providers. All of it works off the game's thread.
/// </summary>
/// <param name="server">Names the services in use. A remembered sign-in is only ever shown to those that gave it.</param>
/// <param name="openBrowser">Opens a provider's page; false when no browser could be started.</param>
public sealed class FileKeyring(string folder, string server, Func<Uri, bool> openBrowser) : IKeyring
{
    public const string KeyFileName = "account.key";

    readonly string keyFile = Path.Combine(folder, KeyFileName);
    readonly string sessionFile = Path.Combine(folder, "session.json");
    Task previous = Task.CompletedTask;

    public Task<Credential> SignAsync(string audience, DateTimeOffset now) => InOrder(() =>
    {
        using var key = ECDsa.Create(LocalAccountKey.Curve);
        try
        {
            if (File.Exists(keyFile))
                key.ImportFromPem(File.ReadAllText(keyFile));
            else
                PrivateFile.Write(keyFile, key.ExportPkcs8PrivateKeyPem(), overwrite: false);
            return LocalAccountKey.Sign(key, audience, now);
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            // A new key would be a new account, and the old one's progress would be out of reach.
            throw new OnlineException(ErrorCode.InvalidCredential, $"{keyFile} is damaged. Restore it from a backup.", error);
        }
    });

    public Task<Credential> AskProviderAsync(Provider provider, CancellationToken cancel) =>
        Task.Run(() => ProviderSignIn.RunAsync(provider, openBrowser, cancel), cancel);

    public Task<Credential> RecallAsync(SignInMethod method) => InOrder(() =>
        File.Exists(sessionFile) && JsonSerializer.Deserialize<Remembered>(File.ReadAllText(sessionFile)) is { } remembered
            && remembered.Server == server && remembered.Session?.Method == method
            ? remembered.Session
            : throw new OnlineException(ErrorCode.ProviderFailed, $"No {method} sign-in is remembered."));

    public void Remember(Credential session) =>
        Change(() => PrivateFile.Write(sessionFile, JsonSerializer.Serialize(new Remembered(server, session)), overwrite: true));

    public void Forget() => Change(() => File.Delete(sessionFile));

    /// <summary>Nobody waits for it: if it fails, the player is only asked to sign in again.</summary>
    void Change(Action change) => previous = previous.ContinueWith(_ => change(), TaskScheduler.Default);

    Task<Credential> InOrder(Func<Credential> fetch)
    {
        var task = previous.ContinueWith(_ => fetch(), TaskScheduler.Default);
        previous = task;
        return task;
    }

    sealed record Remembered(string Server, Credential? Session);
}
