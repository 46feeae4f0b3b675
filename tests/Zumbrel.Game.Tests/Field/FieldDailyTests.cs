/*
 * Checks that an event on the field raises the daily quest it belongs to, and that a near miss
 * leaves that quest alone. Each case names a happening, the quest to watch and the expected gain;
 * the test makes sure that the quest is on offer, brings the happening about and reads the quest's
 * amount again.
 */
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.State;
using static Zumbrel.Testing.FieldStaging;

namespace Zumbrel.Game.Tests.Field;

public sealed class FieldDailyTests
{
    public enum Happening { WaspKilled, BumblebeeKilled, WaspStunned, ColonyConquered, CreatureCaptured, CreatureLeftLying }

    [Theory]
    [InlineData(Happening.WaspKilled, DailyKind.DefeatWasps, 1)]
    [InlineData(Happening.BumblebeeKilled, DailyKind.DefeatWasps, 0)]
    [InlineData(Happening.WaspStunned, DailyKind.DefeatWasps, 0)]
    [InlineData(Happening.ColonyConquered, DailyKind.ConquerNest, 1)]
    [InlineData(Happening.CreatureCaptured, DailyKind.DefeatCreatures, 1)]
    [InlineData(Happening.CreatureLeftLying, DailyKind.DefeatCreatures, 0)]
    public void What_happens_on_the_field_counts_for_its_daily_quest_alone(Happening happening, DailyKind kind, int gain)
    {
        using var game = TestGame.New().EnterMain(state => state.broodchamberlv = 6);
        // The day's quests may not include the one under test, in which case it takes the first
        // slot. The zero checked next lets the final amount stand for the gain.
        if (!game.Puntos.diariasix.Contains(kind))
            game.Puntos.diariasix[0] = kind;
        Assert.Equal(0, game.Puntos.Daily(kind).amm);

        switch (happening)
        {
            case Happening.WaspKilled or Happening.BumblebeeKilled:
                var wasp = game.AddWasp(Clearing, happening == Happening.WaspKilled ? Tags.Wasp : Tags.Bumble);
                for (int i = 0; i < 3; i++)
                    game.AddGuard(Clearing + new Vector2(4, 6));
                game.WaitUntil(() => wasp.dead);
                break;
            case Happening.WaspStunned:
                var stunned = game.AddWasp(Clearing);
                // A stun lasts ten seconds, so after eleven it has run its course without a kill.
                game.Splash(stunned).Wait(11);
                Assert.False(stunned.dead);
                break;
            case Happening.ColonyConquered:
                var queen = game.Scene.Tagged(Tags.RedQueen).Single().Get<RedQueen>();
                // One hit for each of the queen's points brings her down without a fight.
                for (int hit = 0; hit < RedQueen.fixedhp; hit++)
                    queen.GettingHit();
                Assert.Equal(0, game.Puntos.redqueen);
                break;
            default:
                var spider = game.AddCreature(CreatureType.CrabSpider, Clearing);
                spider.Die();
                // Both spider cases end with the same resin shots and differ only in the delay.
                // After one second the body can still be captured; after sixty it is too late, so
                // no creature is gained and the quest stays at zero.
                game.Wait(happening == Happening.CreatureCaptured ? 1 : 60).Splash(spider, drops: 20, "rshooter");
                Assert.Equal(happening == Happening.CreatureCaptured ? 1 : 0, game.Puntos.creatures.Count);
                break;
        }

        Assert.Equal(gain, game.Puntos.Daily(kind).amm);
    }
}
