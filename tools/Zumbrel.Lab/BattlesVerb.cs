/*
 * Plays one practice battle per consecutive seed and turns the tallies into an exit code. Create
 * binds the options to Run, which catches a PlayException per battle, so one bad seed is reported
 * and the rest still play.
 */
using System.CommandLine;
using Zumbrel.Testing;
using Zumbrel.Testing.Battle;

namespace Zumbrel.Lab;

/// <summary>Plays practice battles with random teams and random input, each from a seed of its own.</summary>
static class BattlesVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first battle's seed", DefaultValueFactory = _ => 1 };
        var count = new Option<int>("--count") { Description = "How many battles", DefaultValueFactory = _ => 1000 };
        var verb = new Command("battles", "Practice battles that must each end in one result with the right rewards") { seed, count };
        verb.SetAction(given => Run(given.GetValue(seed), given.GetValue(count)));
        return verb;
    }

    static int Run(int firstSeed, int count)
    {
        int wins = 0, faults = 0;
        // With --seed 5 --count 3 the seeds are 5, 6 and 7. A negative count makes Range throw,
        // outside the try.
        foreach (int seed in Enumerable.Range(firstSeed, count))
        {
            try
            {
                wins += RandomPractice.Play(seed) ? 1 : 0;
            }
            catch (PlayException error)
            {
                Console.Error.WriteLine($"seed {seed}: {error}");
                faults++;
            }
        }

        Console.WriteLine($"battles {count}");
        Console.WriteLine($"wins {wins}");
        Console.WriteLine($"faults {faults}");
        // Lost battles don't affect the exit code.
        return faults == 0 ? 0 : 1;
    }
}
