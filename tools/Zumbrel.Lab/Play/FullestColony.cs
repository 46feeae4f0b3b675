using System.Numerics;
using Zumbrel.Game;
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;
using Zumbrel.Testing;
using Zumbrel.Testing.Battle;
using static Zumbrel.Testing.FieldStaging;

namespace Zumbrel.Lab.Play;

/// <summary>The busiest main scene that play can reach: a full colony, the larger red colony, every flower with its guards, and a creature.</summary>
static class FullestColony
{
    public const int Workers = 60, Guards = 20;

    static readonly WorkerTask[] Tasks = [WorkerTask.Nectar, WorkerTask.Honey, WorkerTask.Pollen];

    /// <summary>Goes to the main scene and fills it, with the player's bee in the meadow and its guards about it.</summary>
    public static void Enter(TestGame game)
    {
        // A guest's game is new at each visit, so a second visit stages the same scene again.
        if (game.Puntos.mejoras.Count == 0)
            game.EnterMain(Prepare);
        else
            game.Enter(SceneNames.Main, Prepare);
        game.PutPlayer(Clearing);

        for (int i = 0; i < Workers; i++)
            game.AddWorker(Tasks[i % Tasks.Length]);
        for (int i = 0; i < Guards; i++)
            game.AddGuard(Clearing + new Vector2((i % 5) - 2, (i / 5) - 5));

        // The first red colony makes way for the larger one that comes back after a conquest.
        foreach (string tag in (string[])[Tags.RedWorker, Tags.RedGuard])
        {
            foreach (var bee in game.Scene.Tagged(tag).ToList())
                bee.Active = false;
        }
        game.Get<RedBeeManager>().SpawnRedAnts();

        var flowers = game.Get<FlowerManager>();
        for (int kind = (int)FlowerKind.Sunflower + 1; kind <= (int)FlowerKind.Dahlia; kind++)
            flowers.SpawnFlower(kind);
        // The creature roams the far side of the meadow: within sight of the bee it kills her in seconds, and what would be measured is
        // the notice of her death in the nest.
        game.AddCreature(CreatureType.Hornet, Clearing + new Vector2(60, 30));
        game.Bee.CallSoldiers();
        game.Get<Alerts>().CloseMiniAlert();
        game.Wait(1);
    }

    static void Prepare(Puntos puntos)
    {
        foreach (var chamber in Enum.GetValues<Chamber>())
            puntos.Level(chamber) = 6;
        puntos.honeychamberlv = 12;
        (puntos[Counter.Workers], puntos[Counter.Guards]) = (0, 0);
        puntos.creatures.Clear();
        puntos.creatures.Add(Practice.Member(CreatureType.Hornet, 12));
    }

    /// <summary>What the scene holds, to show that it is as full as it should be.</summary>
    public static string Census(TestGame game) => FormattableString.Invariant(
        $"workers {game.Units<Worker>(Tags.Worker).Count} guards {game.Units<Guard>(Tags.Guard, Tags.GuardArmy).Count} red {game.Scene.Tagged(Tags.RedWorker).Count + game.Scene.Tagged(Tags.RedGuard).Count} flowers {game.Puntos.flowers.Count} flower-guards {game.Scene.Tagged(Tags.Wasp).Count + game.Scene.Tagged(Tags.Bumble).Count}");
}
