/*
 * Gathers the verbs into one command line, runs the one that the arguments name and returns its
 * exit code. The bench verbs at the end serve processes that this same program starts.
 */
using System.CommandLine;
using Zumbrel.Lab;
using Zumbrel.Lab.Play;
using Zumbrel.Lab.Services;

return new RootCommand("Runs the real game for its developers.")
{
    ShotsVerb.Create(),
    BattlesVerb.Create(),
    DuelsVerb.Create(),
    MonkeyVerb.Create(),
    TutorialVerb.Create(),
    ServiceVerbs.Crash(),
    new Command("bench", "Speed and memory, each beside its floor measured in the same run")
    {
        ServiceVerbs.BenchServer(),
        GameBenchVerbs.BenchGame(),
    },
    ServiceVerbs.CrashWriter(),
    ServiceVerbs.BenchedServer(),
    GameBenchVerbs.Bare(),
    GameBenchVerbs.Launch(),
    GameBenchVerbs.Play(),
}.Parse(args).Invoke();
