using System.CommandLine;
using System.Diagnostics;
using Zumbrel.Testing;
using Zumbrel.Testing.Guide;

namespace Zumbrel.Lab;

/// <summary>A new player plays the whole guided tutorial with the mouse and the keyboard, from the intro to the guide's farewell.</summary>
static class TutorialVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The game's seed", DefaultValueFactory = _ => 1 };
        var verb = new Command("tutorial", "A new account plays every step of the guide, as a player would") { seed };
        verb.SetAction(given => Run(given.GetValue(seed)));
        return verb;
    }

    static int Run(int seed)
    {
        var wall = Stopwatch.StartNew();
        using var game = TestGame.New(seed);
        var start = game.World.Time.GetUtcNow();
        var player = new TutorialPlayer(game, step => Console.WriteLine($"tutorial_step {step}"));
        int code = 0;
        try
        {
            player.Play();
        }
        catch (PlayException fault)
        {
            Console.Error.WriteLine($"tutorial stopped at step {(int)player.Step}: {fault.Message}");
            code = 1;
        }

        Console.WriteLine($"game_minutes {(game.World.Time.GetUtcNow() - start).TotalMinutes:0}");
        Console.WriteLine($"wall_seconds {wall.Elapsed.TotalSeconds:0}");
        return code;
    }
}
