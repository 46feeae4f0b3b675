/*
 * Runs a populated field for 3600 simulated seconds and checks it after each one. The player is
 * moved from flower to flower with an escort so that fights keep breaking out, and the death
 * window is closed whenever it shows. After each second the population counters must equal the
 * tagged units in the scene, and each living unit must be inside its area and must have moved
 * recently enough.
 */
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.State;
using static Zumbrel.Testing.FieldStaging;

namespace Zumbrel.Game.Tests.Field;

public sealed class FieldHourTests
{
    /// <summary>No unit stands still this long: its waits are for seconds only.</summary>
    const double StuckSeconds = 60;

    /// <summary>
    /// Tags of living units only: a killed wasp is retagged, so its motionless body is not taken
    /// for a stuck unit.
    /// </summary>
    static readonly string[] UnitTags =
        [Tags.Worker, Tags.Guard, Tags.GuardArmy, Tags.Wasp, Tags.Bumble, Tags.Creature, Tags.RedWorker, Tags.RedGuard];

    [Fact]
    public void Through_an_hour_of_fights_the_counters_equal_the_living_units_and_every_unit_keeps_moving_inside_its_area()
    {
        using var game = TestGame.New().EnterMain(state => (state.broodchamberlv, state.redqueenskilled) = (6, 1));
        // The expression yields tasks 1, 2 and 3 in turn, four workers for each.
        for (int i = 0; i < 12; i++)
            game.AddWorker((WorkerTask)(1 + i % 3));
        for (int i = 0; i < 8; i++)
            game.AddGuard(game.Bee.home.nestentrance.Position + new Vector2(4, i - 4));
        game.AddCreature(CreatureType.Hornet, Clearing);
        game.Puntos.sourceflower = game.Puntos.sourcepollen = game.Puntos.flowers[0].obj;

        // Holds, for each unit, the place where it was last seen and the second at which it got
        // there.
        var still = new Dictionary<FieldUnit, (Vector2 Place, double Since)>();
        for (int second = 0; second < 3600; second++)
        {
            // Every two minutes the player takes an escort to another flower, where the flower's guards await them.
            if (second % 120 == 0 && !game.Bee.dead)
            {
                var flowers = game.Puntos.flowers;
                // The quotient counts the two-minute rounds and the remainder wraps it round the
                // list: with three flowers, seconds 0, 120 and 240 visit flowers 0, 1 and 2, and
                // second 360 is back at 0.
                game.PutPlayer(flowers[second / 120 % flowers.Count].obj.Position + new Vector2(0, -3));
                game.Bee.CallSoldiers();
            }

            // The player reads of each death and closes the window, upon which the egg hatches.
            if (game.IsShown("mini window"))
                game.CloseGuide().Click("mini window/ok");

            game.Wait(1);
            double now = second + 1;
            Assert.Equal(game.Puntos[Counter.Workers], game.Scene.Tagged(Tags.Worker).Count);
            // Recruiting changes a guard's tag but not the population, so both tags add up to the
            // counter.
            Assert.Equal(game.Puntos[Counter.Guards], game.Scene.Tagged(Tags.Guard).Count + game.Scene.Tagged(Tags.GuardArmy).Count);
            Assert.Equal(game.Puntos.redworkerpop, game.Scene.Tagged(Tags.RedWorker).Count);
            Assert.Equal(game.Puntos.redsoldierpop, game.Scene.Tagged(Tags.RedGuard).Count);

            foreach (var unit in game.Units<FieldUnit>(UnitTags))
            {
                Assert.True(unit.Area.Bounds.Contains(unit.Position), $"A {unit.Object.Tag} is at {unit.Position}, outside the {unit.Area}.");
                // The clock restarts when a unit is new, has moved at all or is a stunned hunter,
                // which is held in place by rule. Otherwise it runs on: a unit that last moved at
                // second 100 fails at second 160.
                if (!still.TryGetValue(unit, out var last) || last.Place != unit.Position || unit is Hunter { paralyzed: true })
                    still[unit] = (unit.Position, now);
                else
                    Assert.True(now - last.Since < StuckSeconds, $"A {unit.Object.Tag} has stood at {unit.Position} since {last.Since}.");
            }

        }

        // Without any kill or player death the checks above would have passed on a quiet field and
        // shown little.
        Assert.True(game.Puntos.waspskilled + game.Puntos.bumbskilled > 0 && game.Puntos.playerdeaths > 0, "Nothing fought in an hour.");
    }
}
