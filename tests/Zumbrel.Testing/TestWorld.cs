using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Zumbrel.Backend;
using Zumbrel.Backend.Headless;
using Zumbrel.Online.Wire;

namespace Zumbrel.Testing;

/// <summary>A virtual clock, a real backend, and the games that share them. Time passes for all of its games together.</summary>
public sealed class TestWorld : IDisposable
{
    readonly List<TestGame> games = [];
    readonly int seed;
    readonly Operator? elsewhere;
    readonly Stopwatch? pace;
    long steps;

    public TestWorld(int seed = 1, BackendOptions? options = null, DateTimeOffset? start = null)
    {
        this.seed = seed;
        Time = new FakeTimeProvider(start ?? new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero));
        Backend = new HeadlessBackend(Time, options, BackendLog);
    }

    TestWorld(int seed, Operator database)
        : this(seed, start: TimeProvider.System.GetUtcNow()) => (elsewhere, pace) = (database, Stopwatch.StartNew());

    public FakeTimeProvider Time { get; }

    /// <summary>The backend of the games that connect to no other.</summary>
    public HeadlessBackend Backend { get; }
    public TestLog BackendLog { get; } = new();

    /// <summary>Direct access to the database that the games use.</summary>
    public Operator Operator => elsewhere ?? Backend.Operator;

    /// <summary>
    /// Games that connect to servers of their own, on the database of <paramref name="database"/>. Their time is the wall clock's, as the
    /// servers' is: each step waits for its sixtieth of a second to pass.
    /// </summary>
    public static TestWorld OnServers(Operator database, int seed = 1) => new(seed, database);

    /// <summary>A game on a new computer, before its first step. The same player on two computers has one account.</summary>
    /// <param name="connect">Connects the game to a server of the caller's, in a world <see cref="OnServers"/>.</param>
    public TestGame Add(string player, Func<IConnection>? connect = null)
    {
        games.Add(new TestGame(this, player, $"device{games.Count + 1}", seed + 1000 * games.Count, connect));
        return games[^1];
    }

    public void Step()
    {
        // A sixtieth is no whole number of ticks.
        Time.Advance(TimeSpan.FromTicks(TicksAt(steps + 1) - TicksAt(steps)));
        steps++;
        if (pace is not null && TimeSpan.FromTicks(TicksAt(steps)) - pace.Elapsed is { Ticks: > 0 } early)
            Thread.Sleep(early);
        foreach (var game in games)
            game.RunOneStep();
        BackendLog.ThrowAnyError();

        static long TicksAt(long step) => step * TimeSpan.TicksPerSecond / Clock.StepsPerSecond;
    }

    /// <summary>Time passes in which no game takes a step.</summary>
    public void Skip(TimeSpan gap)
    {
        Time.Advance(gap);
        foreach (var game in games.Where(game => game.IsRunning))
            game.Runtime.SkipGap(gap);
    }

    public void Dispose()
    {
        games.ForEach(game => game.Kill());
        Backend.Dispose();
    }
}
