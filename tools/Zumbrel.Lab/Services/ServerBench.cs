using System.Diagnostics;
using Microsoft.AspNetCore.SignalR.Client;
using Zumbrel.Backend.Storage;
using Zumbrel.Backend.Testing;
using Zumbrel.Online;
using Zumbrel.Online.Remote;

namespace Zumbrel.Lab.Services;

/// <summary>The server's speed and memory on both stores, over loopback, each figure beside its floor from the same run.</summary>
/// <param name="scale">The share of the full crowds, leaderboard and durations to use.</param>
sealed class ServerBench(double scale, TextWriter figures)
{
    const int Savers = 200;
    const int Listeners = 5000;
    const int SmallBoard = 1000;
    const int LargeBoard = 1_000_000;
    const int SteppingThreads = 2;

    readonly TimeSpan duration = TimeSpan.FromSeconds(6 * scale);

    public void Run()
    {
        using var folder = new ScratchFolder();
        int floors = 0;
        var sqlite = Measure("sqlite", folder.Sub("store"), () => UpsertFloor.Sqlite(folder.Sub($"floor{++floors}"), duration));

        using var cluster = new PostgresCluster();
        var postgres = Measure("postgres", cluster.CreateDatabase(), () => UpsertFloor.Postgres(cluster.CreateDatabase(), duration));

        // The worse of the two stores.
        Print("listener_vs_echo", Math.Max(sqlite.Listener, postgres.Listener));
        Print("top100_growth", Math.Max(sqlite.Growth, postgres.Growth));
        Print("kb_per_connection", KilobytesPerConnection(cluster.CreateDatabase()));

        int hostile = 0;
        new HostileBench(scale, figures).Run(() => folder.Sub($"hostile{++hostile}"));
    }

    /// <param name="floor">Measured before the writes and again after them, so that a change in the machine's load weighs on both.</param>
    (double Listener, double Growth) Measure(string name, string store, Func<double> floor)
    {
        using var server = new BenchHost(store);
        double before = floor();
        double writes = LeavesPerSecond(server);
        double floorRate = (before + floor()) / 2;
        Print($"{name}_floor_rows_per_s", floorRate);
        Print($"{name}_writes_per_s", writes);
        Print($"{name}_writes_vs_floor", writes / floorRate);

        using var pair = new Crowd(server.Address, 2);
        var (echo, listener) = Latencies(server, pair.Clients);
        Print($"{name}_echo_ms", echo);
        Print($"{name}_listener_ms", listener);

        using var rows = BenchHost.Open(store);
        FillLeaderboard(rows, 0, SmallBoard);
        double small = Top100Milliseconds(pair.Clients);
        FillLeaderboard(rows, SmallBoard, Scaled(LargeBoard));
        double large = Top100Milliseconds(pair.Clients);
        Print($"{name}_top100_small_ms", small);
        Print($"{name}_top100_large_ms", large);
        return (listener / echo, large / small);
    }

    /// <summary>Each client sends its next full save when the last has been acknowledged. The first half of the time is a warm-up.</summary>
    double LeavesPerSecond(BenchHost server)
    {
        using var crowd = new Crowd(server.Address, Scaled(Savers));
        long saves = 0;
        long number = 0;
        var watch = Stopwatch.StartNew();
        var threads = crowd.Clients.Chunk((crowd.Clients.Count / SteppingThreads) + 1)
            .Select(share => new Thread(() => Save(share))).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        return saves * FullSave.Leaves / duration.TotalSeconds;

        void Save(OnlineClient[] share) => Stepping.Until(share, () =>
        {
            if (watch.Elapsed > 2 * duration)
                return share.All(client => client.PendingWrites == 0);

            foreach (var client in share.Where(client => client.PendingWrites == 0))
            {
                FullSave.Write(client, Interlocked.Increment(ref number), Count);
                client.Flush();
            }
            return false;
        });

        void Count(OnlineError? error)
        {
            if (error is not null)
                Stepping.Fail(error);
            if (watch.Elapsed > duration && watch.Elapsed <= 2 * duration)
                Interlocked.Increment(ref saves);
        }
    }

    /// <summary>The two are timed turn about, so that whatever else the machine does weighs on both.</summary>
    (double Echo, double Listener) Latencies(BenchHost server, List<OnlineClient> pair)
    {
        const string Method = nameof(BenchHost.EchoHub.Echo);
        var hub = RemoteConnection.Dial(RemoteConnection.PageOf(server.Address, BenchHost.EchoHub.Path));
        int echoes = 0;
        hub.On<string>(Method, _ => Interlocked.Increment(ref echoes));
        hub.StartAsync().Wait();

        string writer = pair[0].Auth.User!.Id;
        int heard = 0;
        using var listener = Live(pair[1]).OnValue(_ => heard++, Stepping.Fail);
        Stepping.Until(pair, () => heard > 0);

        var times = Repeat(() => (
            Echo: Time(pair, () => hub.SendAsync(Method, $"2_3_{heard}_41_27_0_1"), () => Volatile.Read(ref echoes)),
            Listener: Time(pair, () => Live(pair[0]).Set($"2_3_{heard}_41_27_0_1"), () => heard)));
        hub.StopAsync().Wait();
        return (Median(times.Select(time => time.Echo)), Median(times.Select(time => time.Listener)));

        Reference Live(OnlineClient client) => client.Database(Instances.Versus).Child("Rooms").Child(writer).Child(writer).Child("live");
    }

    double Top100Milliseconds(List<OnlineClient> clients)
    {
        int answers = 0;
        var query = clients[0].Database(Instances.Index).Child("RankNew").OrderBy("elo").Last(100);
        return Median(Repeat(() => Time(clients, () => query.Get(top => answers += top.Children.Count / 100, Stepping.Fail), () => answers)));
    }

    List<T> Repeat<T>(Func<T> measure)
    {
        List<T> results = [measure()];
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < duration / 2;)
            results.Add(measure());
        return results;
    }

    /// <summary>The milliseconds from asking an idle server until the count of answers rises.</summary>
    static double Time(List<OnlineClient> clients, Action ask, Func<int> answers)
    {
        Thread.Sleep(2);
        var (before, watch) = (answers(), Stopwatch.StartNew());
        for (ask(); answers() == before; Thread.Yield())
        {
            if (watch.Elapsed > 2 * Limits.Patience)
                throw new TimeoutException("The server did not answer.");
            Stepping.Step(clients);
        }
        return watch.Elapsed.TotalMilliseconds;
    }

    static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    /// <summary>Straight into the store: a million entries through the rules would take most of the run.</summary>
    static void FillLeaderboard(IStore store, int from, int to)
    {
        const string Board = "index/RankNew";
        var random = new Random(from);
        foreach (int[] chunk in Enumerable.Range(from, Math.Max(0, to - from)).Chunk(50_000))
        {
            var rows = new RowChanges();
            foreach (string name in chunk.Select(i => $"bee{i:D7}"))
            {
                int elo = random.Next(700, 50_000);
                rows.Stored.AddRange(
                    new($"{Board}/{name}/day", "45000"), new($"{Board}/{name}/elo", $"{elo}"), new($"{Board}/{name}/wins", "12"));
                rows.Ranked.Add(new(Board, elo, name));
            }
            store.Begin(writing: true);
            store.Write(rows);
            store.Commit();
        }
    }

    /// <summary>The growth of the server's resident memory, counted from a first few clients so that loading code is left out.</summary>
    double KilobytesPerConnection(string store)
    {
        using var server = new BenchHost(store);
        using var first = new Crowd(server.Address, Scaled(Savers));
        long before = server.ResidentBytes();
        using var crowd = new Crowd(server.Address, Scaled(Listeners));
        double kilobytes = (server.ResidentBytes() - before) / 1024.0 / crowd.Clients.Count;

        Stepping.Step(crowd.Clients);
        return crowd.Clients.TrueForAll(client => client.Reachable)
            ? kilobytes
            : throw new InvalidOperationException("Clients were dropped.");
    }

    int Scaled(int count) => Math.Max(2, (int)(count * scale));

    void Print(string name, double value) => figures.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
