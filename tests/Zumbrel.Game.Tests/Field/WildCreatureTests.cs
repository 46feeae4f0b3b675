using Zumbrel.Engine;
using Zumbrel.Game.Field;
using Zumbrel.Game.State;
using static Zumbrel.Testing.FieldStaging;

namespace Zumbrel.Game.Tests.Field;

public sealed class WildCreatureTests
{
    const string Resin = "rshooter";

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Left_lying_for_fifty_seconds_it_revives_for_a_new_player_and_escapes_from_others(int defeatedBefore, bool revives)
    {
        using var game = TestGame.New().EnterMain(state => state.creaturesdefeated = defeatedBefore);
        var bird = game.AddCreature(CreatureType.BeeEater, Clearing);
        bird.GettingHit(199);
        Assert.False(bird.dead);
        bird.GettingHit(1);
        game.Step().Splash(bird, drops: 19, Resin).Splash(bird, drops: 24).Wait(49.7);
        Assert.True(bird.dead && game.Shows(game.Lang.mummify));
        Assert.Equal(95, bird.Mummy.mumpts);

        game.Wait(0.4);
        Assert.False(game.Shows(game.Lang.mummify));
        Assert.Equal((revives, revives ? 1 : 3), (bird.Active, game.Puntos.creaturesdefeated));
        Assert.Empty(game.Puntos.creatures);
        if (revives)
            Assert.Equal((200, Tags.Creature, 0), (bird.hp, bird.Object.Tag, bird.Mummy.mumpts));
    }

    [Fact]
    public void With_no_room_in_the_collection_the_mummy_breaks_free_stunned()
    {
        using var game = TestGame.New().EnterMain(state => state.crmax = 0);
        var wolf = game.AddCreature(CreatureType.Beewolf, Clearing);
        wolf.Die();
        game.Wait(6).Splash(wolf, drops: 24, Resin).WaitForText(game.Lang.armyfull, 1);
        Assert.Equal((false, true, 100), (wolf.dead, wolf.paralyzed, wolf.hp));

        game.Wait(60);
        Assert.Equal((true, false, 0), (wolf.Active, wolf.paralyzed, game.Puntos.creaturesdefeated));
    }

    [Fact]
    public void The_spider_walks_all_its_branches_and_no_prey_lures_it_off_them()
    {
        using var game = TestGame.New().EnterMain(state => state.broodchamberlv = 12);
        var spider = game.AddCreature(CreatureType.CrabSpider, new(-13.93f, 217.95f));
        var stops = new HashSet<Vector2>();
        for (int second = 0; second < 600; second++)
        {
            game.Wait(1);
            if (!spider.anim["walk"])
                stops.Add(spider.Position);
        }

        Assert.Equal(8, stops.Count);

        var bait = game.AddGuard(Clearing);
        var tree = new Rect(-16, 212, -8, 223).Grow(3.5f);
        bool chased = false;
        for (int step = 0; step < 3600; step++)
        {
            bait.Position = spider.Position + new Vector2(4.5f, 0);
            game.Step();
            chased |= spider.target is not null;
            Assert.True(tree.Contains(spider.Position), $"The spider is at {spider.Position}.");
        }

        Assert.True(chased);
    }
}
