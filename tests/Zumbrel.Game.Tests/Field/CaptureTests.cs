/*
 * Plays one capture through the game's controls, from fetching resin to the captive's card in the
 * line-up. The order carries the test: the bee takes on the resin and the escort before the fight,
 * because the load is to be shot at the spider once the guards have killed it. The state and the
 * scene are checked between the stages.
 */
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Bee;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.Field;

public sealed class CaptureTests
{
    static readonly Vector2 ResinBySpider = new(-10, 200);

    [Fact]
    public void An_escort_defeats_the_crab_spider_a_resin_shot_mummifies_it_and_it_joins_the_team()
    {
        using var game = TestGame.New().EnterMainSignedIn(state => state.broodchamberlv = 6);
        var spider = game.Creature(CreatureType.CrabSpider);
        // Five guards, at y offsets -2 to 2, fill the escort, so a single call takes them all.
        for (int i = 0; i < 5; i++)
            game.AddGuard(game.Bee.home.nestentrance.Position + new Vector2(3, i - 2));

        game.FlyTo(game.Bee.home.nestexit.Position).FlyTo(ResinBySpider - new Vector2(0, 3)).FlyTo(ResinBySpider);
        game.Click("extract").Wait(2.1).Click("recruit");
        Assert.Equal((Load.Resin, 5), (game.Bee.carrying, game.Bee.currentarmy));

        game.FlyTo(spider.Position - new Vector2(7, 0)).WaitUntil(() => spider.dead, 120);
        game.WaitForText(game.Lang.mummifyenemy, 2);

        // It lies still: the bee comes at it from the west, so that its shot flies east onto it.
        game.FlyTo(spider.Position - new Vector2(7, 0)).FlyTo(spider.Position - new Vector2(4, 0)).Click("drop");
        game.WaitForText(game.Lang.captured.Fill("$name", game.Lang.crabspider), 3);
        game.Click("capture window/ok").Click("craft").Click("creatures-tab").Drag("card crabspider", "free slot");
        Assert.True(game.Puntos.creatures.Single().lineup);
        Assert.Equal(1, game.Puntos.creaturesdefeated);
    }
}
