using Microsoft.Extensions.Time.Testing;
using Zumbrel.Backend;
using Zumbrel.Backend.Headless;

namespace Zumbrel.Testing;

/// <summary>A virtual clock, a real backend, and the games that share them. Time passes for all of its games together.</summary>
public sealed class TestWorld : IDisposable
{
    readonly List<TestGame> games = [];
    readonly int seed;
    long steps;

    public TestWorld(int seed = 1, BackendOptions? options = null, DateTimeOffset? start = null)
    {
        this.seed = seed;
        Time = new FakeTimeProvider(start ?? new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero));
        Backend = new HeadlessBackend(Time, options, BackendLog);
    }

    public FakeTimeProvider Time { get; }
    public HeadlessBackend Backend { get; }
    public TestLog BackendLog { get; } = new();

    /// <summary>A game on a new computer, before its first step. The same player on two computers has one account.</summary>
    public TestGame Add(string player)
    {
        games.Add(new TestGame(this, player, $"device{games.Count + 1}", seed + 1000 * games.Count));
        return games[^1];
    }

    public void Step()
    {
        // A sixtieth is no whole number of ticks.
        Time.Advance(TimeSpan.FromTicks(TicksAt(steps + 1) - TicksAt(steps)));
        steps++;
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
