/*
 * Plays one live duel per consecutive seed and adds up what Duel.Play reports about each. Run
 * writes the troubled seeds to the error stream as they occur and the totals to standard output at
 * the end. Its result becomes the exit code through the action set in Create.
 */
using System.CommandLine;
using Zumbrel.Testing;
using Zumbrel.Testing.Battle;

namespace Zumbrel.Lab;

/// <summary>Plays live battles between two headless games over slow links that now and then break, each from a seed of its own.</summary>
static class DuelsVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first duel's seed", DefaultValueFactory = _ => 1 };
        var count = new Option<int>("--count") { Description = "How many duels", DefaultValueFactory = _ => 1000 };
        var verb = new Command("duels", "Live battles whose two sides must see the same turns and agree on one winner") { seed, count };
        verb.SetAction(given => Run(given.GetValue(seed), given.GetValue(count)));
        return verb;
    }

    static int Run(int firstSeed, int count)
    {
        int disagreements = 0, stalls = 0, faults = 0, turns = 0, outages = 0;
        foreach (int seed in Enumerable.Range(firstSeed, count))
        {
            try
            {
                // If this throws, the duel counts only as a fault, and its turns and outages are
                // missing from the totals.
                var outcome = Duel.Play(seed);
                (disagreements, turns, outages) = (disagreements + outcome.Disagreements, turns + outcome.Turns, outages + outcome.Outages);
                // Stalls rise by at most one a duel, whereas disagreements may rise by several; a
                // duel can add to both.
                stalls += outcome.Stalled ? 1 : 0;
                if (outcome.Disagreements > 0 || outcome.Stalled)
                    Console.Error.WriteLine($"seed {seed}: {outcome.Note}");
            }
            catch (PlayException error)
            {
                Console.Error.WriteLine($"seed {seed}: {error.Message}");
                faults++;
            }
        }

        Console.WriteLine($"duels {count}");
        Console.WriteLine($"turns {turns}");
        Console.WriteLine($"cuts {outages}");
        Console.WriteLine($"disagreements {disagreements}");
        Console.WriteLine($"stalls {stalls}");
        Console.WriteLine($"faults {faults}");
        // Turns and cuts are only information: outages alone leave the exit code at 0.
        return disagreements == 0 && stalls == 0 && faults == 0 ? 0 : 1;
    }
}
