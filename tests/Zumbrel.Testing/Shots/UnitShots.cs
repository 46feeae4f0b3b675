using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;
using static Zumbrel.Testing.FieldStaging;

namespace Zumbrel.Testing.Shots;

sealed class UnitShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("units-skirmish", Skirmish),
        new("units-workers", Workers),
        new("units-red-nest", RedNest),
        new("units-mummy", Mummy),
        .. Enum.GetValues<CreatureType>().Skip(1).Select(type => new Shot($"units-{type}".ToLowerInvariant(), game => Hunt(game, type).Wait(2.2))),
    ];

    static void Skirmish(TestGame game)
    {
        game.EnterMain(state => state.broodchamberlv = 4).PlacePlayer(Clearing);
        game.AddWasp(Clearing + new Vector2(7, 1));
        game.AddWasp(Clearing + new Vector2(-4, -2), Tags.Bumble);
        foreach (float x in (float[])[-3, -1, 11, 13])
            game.AddGuard(Clearing + new Vector2(x, x > 0 ? 7 : 5));
        game.Wait(3.3);
    }

    static void Workers(TestGame game)
    {
        game.EnterMain().PlacePlayer(new(-138, 180));
        for (int i = 0; i < 12; i++)
            game.AddWorker();
        game.Wait(5);
    }

    static void RedNest(TestGame game)
    {
        game.EnterMain();
        game.Wait(8).PlacePlayer(new(266, 185)).Get<RedQueen>().GettingHit();
    }

    static void Mummy(TestGame game)
    {
        var spider = Hunt(game, CreatureType.CrabSpider).Creature(CreatureType.CrabSpider);
        spider.Die();
        for (int drop = 0; drop < 12; drop++)
            spider.Mummy.AddResin();
        game.Wait(6);
    }

    static TestGame Hunt(TestGame game, CreatureType type)
    {
        var place = type == CreatureType.CrabSpider ? new(-13.93f, 217.95f) : Clearing;
        game.EnterMain(state => state.broodchamberlv = 6).PlacePlayer(place - new Vector2(4, 1));
        var creature = game.AddCreature(type, place);
        creature.GettingHit(40);
        game.Scene.Camera.Position = place;
        return game;
    }
}
