using System.CommandLine;

namespace Zumbrel.Lab.Services;

/// <summary>The verbs that try the online services, and the hidden ones by which those start their own child processes.</summary>
static class ServiceVerbs
{
    public static Command Crash()
    {
        var seed = new Option<int>("--seed") { Description = "Chooses the moments of the kills", DefaultValueFactory = _ => 1 };
        var count = new Option<int>("--count") { Description = "How many kills", DefaultValueFactory = _ => 200 };
        count.Validators.Add(result =>
        {
            if (result.Tokens is [var given] && int.TryParse(given.Value, out int kills) && kills < 1)
                result.AddError("--count is at least 1.");
        });

        var verb = new Command("crash", "Kills a process that is saving, then loads what it left") { seed, count };
        verb.SetAction(given =>
        {
            Console.WriteLine($"seed {given.GetValue(seed)}");
            return CrashRun.Run(given.GetValue(seed), given.GetValue(count), Console.Out) ? 0 : 1;
        });
        return verb;
    }

    public static Command BenchServer()
    {
        const double ShortScale = 0.02;
        var brief = new Option<bool>("--short") { Description = "A fiftieth of the load and the time: shows that it runs, not how fast" };
        var verb = new Command("server", "The server's speed and memory on SQLite and PostgreSQL") { brief };
        verb.SetAction(given => new ServerBench(given.GetValue(brief) ? ShortScale : 1, Console.Out).Run());
        return verb;
    }

    public static Command CrashWriter() => Hidden(CrashRun.WriterVerb, CrashRun.Write);

    public static Command BenchedServer() => Hidden(BenchHost.Verb, BenchHost.Serve);

    static Command Hidden(string name, Action<string> run)
    {
        var store = new Argument<string>("STORE");
        var verb = new Command(name) { store };
        verb.Hidden = true;
        verb.SetAction(given => run(given.GetRequiredValue(store)));
        return verb;
    }
}
