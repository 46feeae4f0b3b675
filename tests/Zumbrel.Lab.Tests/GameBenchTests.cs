/*
 * Runs the Lab's game benchmark through ServiceRunTests.Run and checks that the named figures are
 * there and that every value parses as a number.
 */
using Zumbrel.Backend.Testing;

namespace Zumbrel.Lab.Tests;

/// <summary>The short form of the desktop game's benchmark, in a window on an X server of its own.</summary>
public sealed class GameBenchTests
{
    [Fact]
    public void The_game_benchmark_gives_every_figure_with_its_goal()
    {
        // With -displayfd 1 Xvfb picks a free display and prints its number once it is ready, so
        // reading that line also waits for the server.
        using var display = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset"]);
        var figures = ServiceRunTests.Run(["bench", "game", "--short"], ("DISPLAY", ":" + display.ReadLine()));
        display.Terminate();

        string[] goals = ["frame_vs_bare", "step_vs_bare", "step_alloc_median_bytes", "step_alloc_mean_bytes", "start_vs_bare", "rss_mb", "rss_growth_percent"];
        Assert.All(goals, name => Assert.True(figures.ContainsKey(name), $"No {name} among {string.Join(", ", figures.Keys)}"));
        Assert.All(figures.Values, value => Assert.True(double.TryParse(value, System.Globalization.CultureInfo.InvariantCulture, out _), value));
    }
}
