using System.CommandLine;
using Zumbrel.Desktop.Drawing;
using Zumbrel.Desktop.Files;
using Zumbrel.Game;
using Zumbrel.Testing;
using Zumbrel.Testing.Battle;

namespace Zumbrel.Lab.Play;

/// <summary>The verb that measures the desktop game, and the hidden ones by which it starts the processes that it measures.</summary>
static class GameBenchVerbs
{
    public static Command BenchGame()
    {
        var brief = new Option<bool>("--short") { Description = "A few frames and trips: shows that it runs, not how fast" };
        var verb = new Command("game", "The desktop game's frames, steps, start and memory on the fullest colony") { brief };
        verb.SetAction(given => new GameBench(given.GetValue(brief), Console.Out).Run());
        return verb;
    }

    /// <summary>The bare loop: with counts of frames it prints their median time, without them it is an empty window.</summary>
    public static Command Bare()
    {
        var counts = new Argument<int[]>("WARM MEASURED") { Arity = new(0, 2) };
        var verb = new Command(GameBench.BareVerb) { counts };
        verb.Hidden = true;
        verb.SetAction(given =>
        {
            int[] frames = given.GetValue(counts) ?? [];
            using var loop = new BareLoop(frames is [var warm, var measured] ? (warm, measured) : null);
            loop.Run();
            Print("frame_ms", loop.Milliseconds.Median);
        });
        return verb;
    }

    /// <summary>The desktop game itself, as a player starts it, with a first frame that is told of.</summary>
    public static Command Launch()
    {
        var folder = new Argument<string>("DATA");
        var verb = new Command(GameBench.LaunchVerb) { folder };
        verb.Hidden = true;
        verb.SetAction(given =>
        {
            bool told = false;
            Desktop.Launcher.Play(new DataFolder(given.GetRequiredValue(folder)), null, () =>
            {
                if (!told)
                    Console.WriteLine(GameBench.Presented);
                told = true;
            });
        });
        return verb;
    }

    /// <summary>The game on the fullest colony in a window: its frames and steps, then its memory over trips to battle and back.</summary>
    public static Command Play()
    {
        var counts = new Argument<int[]>("WARM MEASURED TRIPS TRIP-FRAMES") { Arity = new(4, 4) };
        var verb = new Command(GameBench.PlayVerb) { counts };
        verb.Hidden = true;
        verb.SetAction(given =>
        {
            int[] numbers = given.GetRequiredValue(counts);
            using var game = TestGame.New();
            var memory = new Memory();
            using var window = new WindowedGame(game, new ArtLibrary(ContentFolders.Art), () => Plan(game, numbers, memory));
            window.Run();
            game.Step();

            Print("frame_ms", window.FrameMilliseconds.Median);
            Print("step_p99_ms", window.StepMilliseconds.Percentile(99));
            Print("step_median_ms", window.StepMilliseconds.Median);
            Print("list_median_ms", window.ListMilliseconds.Median);
            Print("render_median_ms", window.RenderMilliseconds.Median);
            Print("step_alloc_median_bytes", window.StepBytes.Median);
            Print("step_alloc_mean_bytes", window.StepBytes.Mean);
            Print("rss_mb", memory.Playing / (1 << 20));
            Print("rss_growth_percent", memory.GrowthPercent);
        });
        return verb;
    }

    static IEnumerable<bool> Plan(TestGame game, int[] counts, Memory memory)
    {
        var (warm, measured, trips, tripFrames) = (counts[0], counts[1], counts[2], counts[3]);
        FullestColony.Enter(game);
        Console.WriteLine(FullestColony.Census(game));
        for (int i = 0; i < warm + measured; i++)
            yield return i >= warm;
        memory.Playing = Environment.WorkingSet;

        // Each trip plays a while in a practice battle, then in the main scene filled anew.
        for (int trip = 1; trip <= trips; trip++)
        {
            game.EnterPractice();
            for (int i = 0; i < tripFrames; i++)
                yield return false;
            FullestColony.Enter(game);
            for (int i = 0; i < tripFrames; i++)
                yield return false;

            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            memory.AfterTrips.Add(Environment.WorkingSet);
        }
    }

    /// <summary>The resident bytes while the fullest colony plays, and after each trip once garbage has been collected.</summary>
    sealed class Memory
    {
        public long Playing { get; set; }

        public List<long> AfterTrips { get; } = [];

        /// <summary>From the second trip, when both scenes have been seen twice, to the last; from the first if there are only two.</summary>
        public double GrowthPercent => AfterTrips[^1] * 100.0 / AfterTrips[Math.Clamp(AfterTrips.Count - 2, 0, 1)] - 100;
    }

    static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
}
