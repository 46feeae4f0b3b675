using System.Diagnostics;
using Zumbrel.Backend.Testing;

namespace Zumbrel.Lab.Play;

/// <summary>
/// The desktop game's speed and memory on the fullest colony, each beside a bare loop measured in the same run. Every measurement is a
/// process of its own, with the game's runtime settings, in a window of the current display.
/// </summary>
/// <param name="brief">A few frames and trips: shows that it runs, not how fast.</param>
sealed class GameBench(bool brief, TextWriter figures)
{
    /// <summary>What a process that measures its start prints once its first frame is on the screen.</summary>
    public const string Presented = "presented";

    public const string BareVerb = "bench-bare", PlayVerb = "bench-play", LaunchVerb = "bench-launch";

    int Warm => brief ? 10 : 240;
    int Measured => brief ? 20 : 900;
    int Trips => brief ? 2 : 20;
    int TripFrames => brief ? 5 : 45;
    int Starts => brief ? 1 : 3;

    public int Run()
    {
        // The bare loop before and after the game, so that a change in the machine's load weighs on both.
        double bareBefore = BareFrameMilliseconds();
        var game = Child(PlayVerb, $"{Warm}", $"{Measured}", $"{Trips}", $"{TripFrames}");
        double bare = (bareBefore + BareFrameMilliseconds()) / 2;

        Print("bare_frame_ms", bare);
        Print("game_frame_ms", game["frame_ms"]);
        Print("step_median_ms", game["step_median_ms"]);
        Print("step_p99_ms", game["step_p99_ms"]);
        Print("draw_list_ms", game["list_median_ms"]);
        Print("render_ms", game["render_median_ms"]);
        Print("frame_vs_bare", game["frame_ms"] / bare, "<= 1.5");
        Print("step_vs_bare", game["step_p99_ms"] / bare, "<= 0.15");
        Print("step_alloc_median_bytes", game["step_alloc_median_bytes"], "0");
        Print("step_alloc_mean_bytes", game["step_alloc_mean_bytes"], "<= 2048");

        var (bareStart, gameStart) = StartMilliseconds();
        Print("bare_start_ms", bareStart);
        Print("game_start_ms", gameStart);
        Print("start_vs_bare", gameStart / bareStart, "<= 2.5");

        Print("rss_mb", game["rss_mb"], "<= 400");
        Print("rss_growth_percent", game["rss_growth_percent"], "<= 5");
        return 0;
    }

    /// <summary>Turn about, so that a busy moment weighs on both; the median of each.</summary>
    (double Bare, double Game) StartMilliseconds()
    {
        using var data = new ScratchFolder();
        Samples bare = new(), game = new();
        for (int i = 0; i < Starts; i++)
        {
            bare.Add(UntilPresented(BareVerb));
            game.Add(UntilPresented(LaunchVerb, data.Path));
        }

        return (bare.Median, game.Median);
    }

    double BareFrameMilliseconds() => Child(BareVerb, $"{Warm}", $"{Measured}")["frame_ms"];

    static double UntilPresented(string verb, params string[] arguments)
    {
        var watch = Stopwatch.StartNew();
        using var child = Start(verb, arguments);
        while (child.ReadLine() != Presented)
        {
            // Anything that it prints on the way.
        }

        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>The figures that a measuring process printed, one to a line after its name.</summary>
    static Dictionary<string, double> Child(string verb, params string[] arguments)
    {
        using var child = Start(verb, arguments);
        var exit = child.WaitForExit();
        if (exit.Code != 0)
            throw new InvalidOperationException($"{verb} failed: {string.Join('\n', [.. exit.Lines, exit.Errors])}");
        return exit.Lines.Select(line => line.Split(' ')).Where(words => words.Length == 2 && double.TryParse(words[1], out _))
            .ToDictionary(words => words[0], words => double.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>This program again, with the game's own settings for the runtime and its collector.</summary>
    static ChildProcess Start(string verb, string[] arguments)
    {
        string gameSettings = Path.Combine(AppContext.BaseDirectory, "zumbrel.runtimeconfig.json");
        return new("dotnet", ["exec", "--runtimeconfig", gameSettings, typeof(GameBench).Assembly.Location, verb, .. arguments]);
    }

    void Print(string name, double value, string? goal = null) =>
        figures.WriteLine(FormattableString.Invariant($"{name} {value:0.###}{(goal is null ? "" : $" goal {goal}")}"));
}
