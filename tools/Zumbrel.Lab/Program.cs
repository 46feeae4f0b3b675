using System.CommandLine;
using Zumbrel.Lab;

return new RootCommand("Runs the real game for its developers.") { ShotsVerb.Create() }.Parse(args).Invoke();
