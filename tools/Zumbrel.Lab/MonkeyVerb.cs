/*
 * Builds the command that plays the game at random from a seed for a span of game minutes, prints
 * the tally and the number of faults, and turns that number into the exit code.
 */
using System.CommandLine;
using Zumbrel.Testing.Monkey;

namespace Zumbrel.Lab;

/// <summary>Random play on young and grown colonies, with restarts, sleeps, new days and lost connections, checked all the while.</summary>
static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of all that happens", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Game minutes to play", DefaultValueFactory = _ => 600 };
        var verb = new Command("monkey", "Random clicks, drags and typing that must bring no error, no bad counter, no dead end and no lost save")
        {
            seed, minutes,
        };
        verb.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes)));
        return verb;
    }

    static int Run(int seed, double minutes)
    {
        // What the run reports on its way goes to standard error, which keeps it apart from the
        // figures on standard output.
        var run = MonkeyRun.Play(seed, minutes, Console.Error.WriteLine);
        Console.WriteLine($"minutes {minutes:0}");
        foreach (var (what, count) in run.Tally)
            Console.WriteLine($"{what} {count}");
        Console.WriteLine($"faults {run.Faults}");
        return run.Faults == 0 ? 0 : 1;
    }
}
