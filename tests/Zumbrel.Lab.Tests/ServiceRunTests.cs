/*
 * Starts the Lab as a child process and checks the figures it prints, which Run turns into a
 * dictionary by name.
 */
using Zumbrel.Backend.Testing;

namespace Zumbrel.Lab.Tests;

/// <summary>Short forms of the Lab's long runs of the online services.</summary>
public sealed class ServiceRunTests
{
    [Fact]
    public void Kills_lose_no_acknowledged_save_and_tear_none()
    {
        var figures = Run("crash", "--seed", "7", "--count", "12");

        Assert.Equal(("12", "0", "0"), (figures["kills"], figures["lost"], figures["torn"]));
        // Without a single acknowledged save, zero lost would prove nothing.
        Assert.NotEqual("0", figures["acknowledged"]);
    }

    [Fact]
    public void The_server_benchmark_gives_every_figure() => Assert.Superset(
        new HashSet<string>
        {
            "sqlite_writes_vs_floor", "postgres_writes_vs_floor", "listener_vs_echo", "top100_growth", "kb_per_connection",
            "wide_writes_read_max_ms", "widest_taken_writes_read_max_ms", "old_since_read_max_ms", "silent_connections_held",
        },
        Run("bench", "server", "--short").Keys.ToHashSet());

    static Dictionary<string, string> Run(params string[] arguments) => Run(arguments, []);

    internal static Dictionary<string, string> Run(string[] arguments, params (string Name, string Value)[] environment)
    {
        using var lab = ChildProcess.Ours("Zumbrel.Lab", arguments, environment);
        var exit = lab.WaitForExit();
        // Checked before the parsing, so that a failed run shows its output and errors.
        Assert.True(exit.Code == 0, string.Join('\n', [.. exit.Lines, exit.Errors]));
        // A line such as "kills 12" becomes the entry "kills" with the value "12". A line without
        // a space or a name printed twice throws, and words after the second are dropped.
        return exit.Lines.Select(line => line.Split(' ')).ToDictionary(words => words[0], words => words[1]);
    }
}
