/*
 * Pictures the field's units at work, in fights and in the nest, and one shot for each creature.
 * The scenes are staged: units are added at set offsets from the player or the clearing, then the
 * game runs until they have taken up their roles. Hunt places a creature with the player near it
 * and strikes it. The creature shots follow it with Frame, while Mummy goes on to kill the spider.
 */
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;
using static Zumbrel.Testing.FieldStaging;

namespace Zumbrel.Testing.Shots;

sealed class UnitShots : IShotList
{
    /// <summary>
    /// Skip(1) leaves out the first value of CreatureType. The names are put in lower case, so
    /// CrabSpider gives units-crabspider.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("units-skirmish", Skirmish),
        new("units-workers", Workers),
        new("units-red-nest", RedNest),
        new("units-mummy", Mummy),
        new("units-escort", Escort),
        new("units-fight", Fight),
        new("units-drowning", Drowning),
        .. Enum.GetValues<CreatureType>().Skip(1)
            .Select(type => new Shot($"units-{type}".ToLowerInvariant(), game => Frame(Hunt(game, type).Wait(2.2), type))),
    ];

    static void Skirmish(TestGame game)
    {
        game.EnterMain(state => state.broodchamberlv = 4).PutPlayer(Clearing);
        game.AddWasp(Clearing + new Vector2(7, 1));
        game.AddWasp(Clearing + new Vector2(-4, -2), Tags.Bumble);
        // The guards come in two pairs, at x -3 and -1 with y 5, and at x 11 and 13 with y 7, so
        // they close in on the wasp at x 7 from both sides.
        foreach (float x in (float[])[-3, -1, 11, 13])
            game.AddGuard(Clearing + new Vector2(x, x > 0 ? 7 : 5));
        game.Wait(3.3);
    }

    static void Workers(TestGame game)
    {
        game.EnterMain().PutPlayer(new(-138, 180));
        for (int i = 0; i < 12; i++)
            game.AddWorker();
        game.Wait(5);
    }

    static void RedNest(TestGame game)
    {
        game.EnterMain();
        game.Wait(8).PutPlayer(new(266, 185)).Get<RedQueen>().GettingHit();
    }

    /// <summary>Five guards follow the bee across the meadow.</summary>
    static void Escort(TestGame game)
    {
        game.EnterMain(state => state.broodchamberlv = 5).PutPlayer(Clearing);
        // The guards stand in a line from x -3 to x 2, behind the bee, until CallSoldiers calls
        // them.
        for (int i = 0; i < 6; i++)
            game.AddGuard(Clearing + new Vector2(i - 3, -4));
        game.Bee.CallSoldiers();
        game.Wait(4.5);
    }

    /// <summary>A wasp has engaged the bee, which fights back.</summary>
    static void Fight(TestGame game)
    {
        game.EnterMain().PutPlayer(Clearing);
        game.AddWasp(Clearing + new Vector2(1.5f, 0.5f));
        // The fight begins when the wasp reaches the bee, so the shot waits for that, up to 5, and
        // then lets it run on for 0.8.
        game.WaitUntil(() => game.Bee.fighting, 5).Wait(0.8);
    }

    /// <summary>The bee walked into the deep water of the bird bath.</summary>
    static void Drowning(TestGame game)
    {
        // The tap lies 6 units from where the bee is put, and the bee goes there by itself. The
        // shot waits for its death and not for a fixed time.
        game.EnterMain().PutPlayer(new(30, 144)).ClickWorld(new(30, 150)).WaitUntil(() => game.Bee.dead, 5).Wait(0.6);
    }

    static void Mummy(TestGame game)
    {
        var spider = Hunt(game, CreatureType.CrabSpider).Creature(CreatureType.CrabSpider);
        // The spider has to die before resin is dropped on its mummy. Twelve drops and the wait
        // then give the resin time to show.
        spider.Die();
        for (int drop = 0; drop < 12; drop++)
            spider.Mummy.AddResin();
        game.Wait(6);
    }

    /// <summary>A bird roams far and fast: the bee, and the camera with it, go to where the creature has flown, to see it whole.</summary>
    static void Frame(TestGame game, CreatureType type) => game.PutPlayer(game.Creature(type).Position - new Vector2(4, 1));

    static TestGame Hunt(TestGame game, CreatureType type)
    {
        // The crab spider gets a place of its own, the others the clearing. The bare new takes its
        // type, Vector2, from the other branch.
        var place = type == CreatureType.CrabSpider ? new(-13.93f, 217.95f) : Clearing;
        game.EnterMain(state => state.broodchamberlv = 6).PutPlayer(place - new Vector2(4, 1));
        var creature = game.AddCreature(type, place);
        creature.GettingHit(40);
        // The camera is set on the creature's place directly, as the player stands 4 units to the
        // side and 1 below.
        game.Scene.Camera.Position = place;
        return game;
    }
}
