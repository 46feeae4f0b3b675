using System.Diagnostics;
using System.Security.Cryptography;
using Zumbrel.Backend;
using Zumbrel.Backend.Storage;
using Zumbrel.Backend.Testing;
using Zumbrel.Online;
using Zumbrel.Online.Remote;
using Zumbrel.Online.SignIn;
using Zumbrel.Online.Wire;

namespace Zumbrel.Lab.Services;

/// <summary>
/// What one hostile client costs everyone else: another player's reads while it sends the largest writes or sign-ins that it can,
/// the server's memory at its height, and the silent connections that it can hold. Each case has a server of its own.
/// </summary>
/// <param name="scale">The share of the full time and crowds to use.</param>
sealed class HostileBench(double scale, TextWriter figures)
{
    const int Writers = 8;
    const int WideLeaves = 150_000;
    const int Returning = 64;
    const int MissedEntries = 10_000;
    const int EntrySize = 1000;
    const int Silent = 3000;

    static readonly TimeSpan ReadPatience = TimeSpan.FromSeconds(20);

    /// <summary>Longer than a server gives a connection to sign in.</summary>
    static readonly TimeSpan SilentFor = TimeSpan.FromSeconds(20);

    readonly TimeSpan duration = TimeSpan.FromSeconds(10 * scale);

    public void Run(Func<string> newStore)
    {
        using (var server = new BenchHost(newStore()))
            Report("wide_writes", server, WideWrites("wide_writes", server, WideLeaves));
        using (var server = new BenchHost(newStore()))
            Report("widest_taken_writes", server, WideWrites("widest_taken_writes", server, new BackendOptions().LeavesPerWrite));
        string store = newStore();
        using (var server = new BenchHost(store))
            Report("old_since", server, OldSinceSignIns(server, store));
        using (var server = new BenchHost(newStore()))
            Print("silent_connections_held", SilentHeld(server));
    }

    void Report(string name, BenchHost server, List<double> reads)
    {
        double[] sorted = [.. reads.Order()];
        Print($"{name}_read_median_ms", sorted[sorted.Length / 2]);
        Print($"{name}_read_max_ms", sorted[^1]);
        Print($"{name}_reads_timed_out", reads.Count(read => read >= ReadPatience.TotalMilliseconds));
        Print($"{name}_peak_mb", server.PeakBytes() / 1024.0 / 1024.0);
    }

    /// <summary>Eight accounts keep sixteen writes of so many single values each in flight, as many as a connection may.</summary>
    List<double> WideWrites(string name, BenchHost server, int leaves)
    {
        using var writers = new Crowd(server.Address, Scaled(Writers));
        using var reader = new Crowd(server.Address, 1);
        string[] wide = [.. Enumerable.Range(0, 2).Select(n => $"[{string.Join(',', Enumerable.Repeat(n, leaves))}]")];
        int refused = 0;
        long written = 0;
        bool stop = false;

        var attack = new Thread(() => Stepping.Until(writers.Clients, () =>
        {
            foreach (var client in writers.Clients)
            {
                while (client.PendingWrites < Limits.StepsInFlight)
                {
                    var tree = client.Database(Instances.User1).Child("users").Child(client.Auth.User!.Id);
                    tree.Child("Wide").SetJson(wide[written++ % 2], error => refused += error is null ? 0 : 1);
                    client.Flush();
                }
            }
            return Volatile.Read(ref stop);
        }));
        attack.Start();
        var reads = ReadWhile(reader.Clients[0], () => true);
        Volatile.Write(ref stop, true);
        attack.Join();
        Print($"{name}_sent", written);
        Print($"{name}_refused", refused);
        return reads;
    }

    /// <summary>Sixty-four connections of one account sign in together, each with a listener that has missed 10,000 entries.</summary>
    List<double> OldSinceSignIns(BenchHost server, string store)
    {
        using var reader = new Crowd(server.Address, 1);
        using var key = ECDsa.Create(LocalAccountKey.Curve);
        string userId = LocalAccountKey.UserId(key.ExportSubjectPublicKeyInfo());
        string scope = $"{Instances.User1}/users/{userId}";
        long since = Fill(store, scope);

        var connections = Connect(server, Scaled(Returning));
        int[] ended = new int[connections.Count];
        foreach (var (i, connection) in connections.Index())
        {
            Reply? greeting = null;
            Stepping.Until(reader.Clients, () => connection.TryReceive(out greeting));
            var credential = LocalAccountKey.Sign(key, greeting!.Greeting!.Audience, greeting.Greeting.Time);
            var listen = new Operation(1, OperationKind.Listen, $"{scope}/Junk");
            connection.Send(new Request($"returning{i}", [listen]) { Credential = credential, Since = since });
        }

        var reads = ReadWhile(reader.Clients[0], () => connections.Index().Any(pair =>
        {
            while (ended[pair.Index] == 0 && pair.Item.TryReceive(out var reply))
                ended[pair.Index] = reply.Grant is not null || reply.Farewell is not null ? 1 : 0;
            return ended[pair.Index] == 0;
        }));
        connections.ForEach(connection => connection.Dispose());
        return reads;
    }

    /// <summary>Entries of 1,000 characters each, straight into the log. Gives the position before them.</summary>
    static long Fill(string store, string scope)
    {
        using var rows = BenchHost.Open(store);
        var bounds = rows.Begin(writing: true);
        string line = $"/Junk\t\"{new string('j', EntrySize)}\"\n";
        var entries = Enumerable.Range(1, MissedEntries).Select(i => new LogEntry(bounds.Head + i, scope, line));
        rows.Append([.. entries], DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
        rows.Commit();
        return bounds.Head;
    }

    /// <summary>Connections that say nothing after the handshake, and how many of them the server still holds 20 s later.</summary>
    int SilentHeld(BenchHost server)
    {
        var connections = Connect(server, Scaled(Silent));
        bool[] greeted = new bool[connections.Count], ended = new bool[connections.Count];
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < SilentFor * scale)
        {
            foreach (var (i, connection) in connections.Index())
            {
                while (connection.TryReceive(out var reply))
                    (greeted[i], ended[i]) = (greeted[i] || reply.Greeting is not null, ended[i] || reply.Farewell is not null);
            }
            Thread.Sleep(10);
        }
        connections.ForEach(connection => connection.Dispose());
        Print("silent_connections_greeted", greeted.Count(yes => yes));
        return Enumerable.Range(0, connections.Count).Count(i => greeted[i] && !ended[i]);
    }

    /// <summary>The milliseconds of each read of the player's own value, one after another, for the duration and while it lasts.</summary>
    List<double> ReadWhile(OnlineClient player, Func<bool> busy)
    {
        var gems = player.Database(Instances.User1).Child("users").Child(player.Auth.User!.Id).Child("Gems");
        List<double> reads = [];
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < duration || (busy() && watch.Elapsed < 6 * duration))
        {
            bool answered = false;
            var read = Stopwatch.StartNew();
            gems.Get(_ => answered = true, _ => answered = true);
            while (!answered && read.Elapsed < ReadPatience)
            {
                Stepping.Step([player]);
                Thread.Sleep(1);
            }
            reads.Add(read.Elapsed.TotalMilliseconds);
        }
        return reads;
    }

    static List<IConnection> Connect(BenchHost server, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new RemoteConnection(server.Address, probe: null))];

    int Scaled(int count) => Math.Max(2, (int)(count * scale));

    void Print(string name, double value) => figures.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
