using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;
using Zumbrel.Backend.Headless;
using Zumbrel.Backend.Storage;
using Zumbrel.Online.Remote;
using Zumbrel.Online.SignIn;
using Zumbrel.Online.Wire;
using Zumbrel.Server;

namespace Zumbrel.Online.Tests.Rigs;

/// <summary>A backend, one way of connecting to it, and the players who have.</summary>
public sealed class Rig : IDisposable
{
    readonly List<OnlineClient> clients = [];
    readonly ScratchFolder folder = new();
    readonly Func<IConnection> connect;
    readonly Action stop;
    readonly FakeTimeProvider? virtualClock;

    Rig(Func<IConnection> connect, Operator database, Action stop, FakeTimeProvider? virtualClock = null)
    {
        (this.connect, this.stop, this.virtualClock) = (connect, stop, virtualClock);
        Operator = database;
    }

    public Operator Operator { get; }

    public TimeProvider Clock => virtualClock ?? TimeProvider.System;

    public Uri? Address { get; private init; }

    /// <summary>What stands in for the system's browser: false for one that does not start.</summary>
    public Func<Uri, bool> Browser { get; set; } = _ => throw new InvalidOperationException("A browser was opened.");

    public static Rig Headless(BackendOptions? options = null)
    {
        var clock = new FakeTimeProvider();
        var backend = new HeadlessBackend(clock, options);
        return new(backend.AddDevice("").Link.Connect, backend.Operator, backend.Dispose, clock);
    }

    public static Rig InProcess(IStore store, BackendOptions? options = null)
    {
        var host = new BackendHost(store, options ?? new());
        return new(host.Connect, host.Core.Operator, host.Dispose);
    }

    public static Rig OverSignalR(IStore store, BackendOptions? options = null)
    {
        var app = ServerApp.Create(store, options ?? new(), "http://127.0.0.1:0");
        Task.Run(() => app.StartAsync()).Wait();
        var address = new Uri(app.Urls.Single());
        return new(() => Dial(address), app.Services.GetRequiredService<BackendHost>().Core.Operator, Stop) { Address = address };

        void Stop() => Task.Run(async () =>
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }).Wait();
    }

    public static IConnection Dial(Uri server) => new RemoteConnection(server, RemoteConnection.PageOf(server, WireFormat.ProbePath));

    /// <summary>A bare connection, for saying what no client would.</summary>
    public IConnection Connect() => connect();

    /// <summary>A game that is not signed in. Games of one name share a data folder, and so an account.</summary>
    /// <param name="elsewhere">Connects to another backend than the rig's own.</param>
    public Player Visit(string name, Func<IConnection>? elsewhere = null)
    {
        var cable = new Cable(elsewhere ?? connect);
        var client = new OnlineClient(cable.Connect, new FileKeyring(FolderOf(name), "rig", address => Browser(address)), Clock);
        clients.Add(client);
        return new(this, client, cable);
    }

    public Player Join(string name, Func<IConnection>? elsewhere = null)
    {
        var player = Visit(name, elsewhere);
        Assert.Null(player.SignIn());
        return player;
    }

    public string FolderOf(string name) => folder.Sub(name);

    public void Step() => Stepping.Step(clients);

    public void Until(Func<bool> done) => Stepping.Until(clients, () =>
    {
        virtualClock?.Advance(TimeSpan.FromSeconds(1.0 / 60));
        return done();
    });

    /// <summary>Steps until the callback has been given its answer.</summary>
    public T Await<T>(Action<Action<T>> ask)
    {
        List<T> answers = [];
        ask(answers.Add);
        Until(() => answers.Count > 0);
        return Assert.Single(answers);
    }

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        stop();
        folder.Dispose();
    }
}
