using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Zumbrel.Backend.Storage;
using Zumbrel.Online.Remote;
using Zumbrel.Online.SignIn;

namespace Zumbrel.Backend;

/// <summary>
/// The online services of a game on a real computer: embedded in its data folder, or on a server. The game cannot tell which.
/// </summary>
public sealed class OnlineServices : IDisposable
{
    static readonly TimeSpan ExitPatience = TimeSpan.FromSeconds(3);

    readonly BackendHost? host;

    OnlineServices(OnlineClient client, BackendHost? host)
    {
        Client = client;
        this.host = host;
    }

    public OnlineClient Client { get; }

    /// <exception cref="StoreException">The folder's store is damaged, newer than this game, or cannot be written.</exception>
    public static OnlineServices Embedded(string dataFolder, BackendOptions options, Func<Uri, bool> openBrowser, ILogger? log = null)
    {
        var host = new BackendHost(SqliteStore.Open(dataFolder), options, log);
        return new(new OnlineClient(host.Connect, new FileKeyring(dataFolder, "embedded", openBrowser), TimeProvider.System, log), host);
    }

    /// <param name="probePage">Null for the one that the server serves.</param>
    public static OnlineServices Remote(string dataFolder, Uri server, Uri? probePage, Func<Uri, bool> openBrowser, ILogger? log = null)
    {
        var probe = probePage ?? RemoteConnection.PageOf(server, WireFormat.ProbePath);
        var keyring = new FileKeyring(dataFolder, server.AbsoluteUri, openBrowser);
        return new(new OnlineClient(() => new RemoteConnection(server, probe), keyring, TimeProvider.System, log), null);
    }

    /// <summary>Call on the game's thread after its last step. Waits until the pending writes are stored, three seconds at most.</summary>
    public void Dispose()
    {
        for (var waiting = Stopwatch.StartNew(); Client.PendingWrites > 0 && waiting.Elapsed < ExitPatience; Thread.Sleep(2))
        {
            Client.Flush();

            // The listeners must still be heard: one of them may find that another device has taken over, and abandon the writes.
            Client.Deliver(_ => { });
        }
        Client.Dispose();
        host?.Dispose();
    }
}
