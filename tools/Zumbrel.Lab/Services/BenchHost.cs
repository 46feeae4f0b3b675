using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.SignalR;
using Zumbrel.Backend.Storage;
using Zumbrel.Backend.Testing;
using Zumbrel.Server;

namespace Zumbrel.Lab.Services;

/// <summary>
/// The real server in a process of its own, with two additions: a bare hub to measure against, and a way to ask for its memory.
/// </summary>
sealed class BenchHost : IDisposable
{
    public const string Verb = "bench-host";

    readonly ChildProcess process;

    /// <param name="store">A folder, or a PostgreSQL connection string.</param>
    public BenchHost(string store)
    {
        string serverSettings = Path.Combine(AppContext.BaseDirectory, $"{ServerProcess.Assembly}.runtimeconfig.json");
        process = new("dotnet", ["exec", "--runtimeconfig", serverSettings, typeof(BenchHost).Assembly.Location, Verb, store]);
        Address = new(process.ReadLine());
    }

    public Uri Address { get; }

    public static IStore Open(string store) => Directory.Exists(store) ? SqliteStore.Open(store) : PostgresStore.Open(store);

    /// <summary>The server's side. It ends with its standard input.</summary>
    public static void Serve(string store)
    {
        var app = ServerApp.Create(Open(store), new(), "http://127.0.0.1:0");
        app.MapHub<EchoHub>(EchoHub.Path);
        app.StartAsync().Wait();
        Console.WriteLine(app.Urls.Single());
        while (Console.ReadLine() is { } asked)
        {
            if (asked == "peak")
            {
                using var self = System.Diagnostics.Process.GetCurrentProcess();
                Console.WriteLine(self.PeakWorkingSet64);
                continue;
            }
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            Console.WriteLine(Environment.WorkingSet);
        }
    }

    /// <summary>What the process holds in memory after a full collection.</summary>
    public long ResidentBytes() => Ask("memory");

    /// <summary>The most that the process has held in memory at any moment.</summary>
    public long PeakBytes() => Ask("peak");

    long Ask(string question)
    {
        process.WriteLine(question);
        long bytes;
        while (!long.TryParse(process.ReadLine(), out bytes))
        {
            // A log line.
        }
        return bytes;
    }

    public void Dispose() => process.Dispose();

    internal sealed class EchoHub : Hub
    {
        public const string Path = "echo";

        public Task Echo(string text) => Clients.Caller.SendAsync(nameof(Echo), text);
    }
}
