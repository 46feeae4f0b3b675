using Zumbrel.Backend;
using Zumbrel.Backend.Storage;
using Zumbrel.Backend.Testing;
using Zumbrel.Online;

namespace Zumbrel.Lab.Services;

/// <summary>Kills a process that is saving, again and again, and checks each time what it left in its data folder.</summary>
static class CrashRun
{
    public const string WriterVerb = "crash-writer";

    /// <summary>The kills that one data folder takes, the first of them while its store is being made.</summary>
    const int KillsPerFolder = 10;
    const int FoldersAtOnce = 3;

    /// <returns>Whether every acknowledged save was there, and none was half stored.</returns>
    public static bool Run(int seed, int count, TextWriter figures)
    {
        var random = new Random(seed);
        var series = Enumerable.Range(0, count).Select(_ => random.NextDouble()).Chunk(KillsPerFolder).ToList();
        var outcomes = series.AsParallel().WithDegreeOfParallelism(FoldersAtOnce).SelectMany(KillRepeatedly).ToList();

        figures.WriteLine($"kills {outcomes.Count}");
        figures.WriteLine($"acknowledged {outcomes.Sum(outcome => outcome.Acknowledged)}");
        figures.WriteLine($"lost {outcomes.Count(outcome => outcome.Lost)}");
        figures.WriteLine($"torn {outcomes.Count(outcome => outcome.Torn)}");
        return !outcomes.Exists(outcome => outcome.Lost || outcome.Torn);
    }

    /// <summary>
    /// The victim: saves as fast as the embedded backend takes it, and prints the number of each save that is acknowledged.
    /// </summary>
    public static void Write(string folder)
    {
        Console.WriteLine("opening");
        using var services = OnlineServices.Embedded(folder, new(), _ => false);
        OnlineClient[] client = [services.Client];
        Stepping.SignIn(client);

        long? last = null;
        client[0].Database(Instances.User1).Child("users").Child(client[0].Auth.User!.Id).Child("Time").Get(time => last = time.Number ?? 0);
        Stepping.Until(client, () => last is not null);
        Stepping.Until(client, () =>
        {
            if (client[0].PendingWrites < 4 * FullSave.Leaves)
            {
                long number = (++last).GetValueOrDefault();
                FullSave.Write(client[0], number, error => Console.WriteLine(error?.ToString() ?? $"{number}"));
            }
            return false;
        });
    }

    /// <param name="moments">For each kill, how far into its window it falls, from 0 to 1.</param>
    static List<Outcome> KillRepeatedly(double[] moments)
    {
        using var folder = new ScratchFolder();
        List<Outcome> outcomes = [];
        long promised = 0;
        foreach (double moment in moments)
        {
            using var writer = ChildProcess.Ours(typeof(CrashRun).Assembly.GetName().Name!, [WriterVerb, folder.Path]);
            writer.ReadLine();
            List<string> acknowledged = outcomes.Count == 0 ? [] : [writer.ReadLine()];
            Thread.Sleep(TimeSpan.FromMilliseconds(200 * moment));
            acknowledged.AddRange(writer.Kill().Lines);
            promised = acknowledged.Select(long.Parse).Append(promised).Max();

            using var core = new BackendCore(SqliteStore.Open(folder.Path), new(), TimeProvider.System);
            var stored = core.Operator.Accounts().SelectMany(entry => FullSave.Read(core.Operator, entry.Account.Id)).ToList();
            outcomes.Add(new(
                acknowledged.Count,
                Lost: stored.DefaultIfEmpty().Min() < promised,
                Torn: stored.Count > 0 && (stored.Count != FullSave.Leaves || stored.Distinct().Count() > 1)));
        }
        return outcomes;
    }

    readonly record struct Outcome(int Acknowledged, bool Lost, bool Torn);
}
