/*
 * Plays worker foraging in a running game: 60 workers share one flower for a simulated hour, then
 * a single worker stores at a chamber that holds more than its cap. Both tests stage the nectar
 * flower by hand. Its scene object goes into the scene, a Flower that refers to it goes into the
 * flowers list, and the same object becomes sourceflower, which makes it the one foraged. sapmult,
 * the value behind the SapChance perk, is held at 0.
 */
using Zumbrel.Engine;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.Colony;

public sealed class ForagingTests
{
    /// <summary>The longest that a worker keeps still: it stores for five seconds, and otherwise always flies, walks or hovers.</summary>
    const double LongestStill = 30;

    [Fact]
    public void Sixty_workers_forage_for_an_hour_and_none_gets_stuck()
    {
        using var game = TestGame.New().EnterMain(puntos => (puntos.honeychamberlv, puntos.nectarchamberlv) = (12, 12));
        var place = FieldStaging.Clearing;
        var source = new SceneObject("source") { Position = place };
        var flower = new Flower(FlowerKind.Rose, FlowerYield.Nectar, source, place.X, place.Y, 100_000, 0, FlowerGuard.None, Art.Saps.Rose);
        game.Scene.Add(source);
        game.Puntos.flowers.Add(flower);
        (game.Puntos.sourceflower, game.Puntos.sapmult) = (source, 0);
        var workers = Enumerable.Range(0, 60).Select(i => game.AddWorker(i % 2 == 0 ? WorkerTask.Honey : WorkerTask.Nectar)).ToList();

        var still = new double[workers.Count];
        var last = workers.Select(worker => worker.Position).ToArray();
        for (double time = 0; time < 3600; time += 1)
        {
            game.Wait(1);
            for (int i = 0; i < workers.Count; i++)
            {
                // Counts the one-second samples in a row in which the worker moved less than 0.01,
                // and any larger move sets it back to 0.
                still[i] = Vector2.Distance(workers[i].Position, last[i]) < 0.01f ? still[i] + 1 : 0;
                last[i] = workers[i].Position;
                Assert.True(still[i] < LongestStill, $"A worker has kept still at {last[i]} since {time - still[i]:0} s");
            }
        }

        Assert.Equal((60, 0), (game.Puntos[Counter.Workers], game.Puntos.workerslost));
        int brought = game.Puntos[Counter.Honey] + game.Puntos[Counter.Nectar];
        // Honey and nectar both come out of this flower. The tolerance of 60 leaves room for one
        // load in flight for each worker.
        Assert.Equal(100_000 - brought, flower.res, tolerance: 60);
        // This is 20 to 120 loads a worker, or one every 30 seconds to 3 minutes.
        Assert.InRange(brought, 60 * 20, 60 * 120);
    }

    [Fact]
    public void A_worker_that_stores_at_a_chamber_above_its_cap_brings_it_down_to_the_cap()
    {
        using var game = TestGame.New().EnterMain(puntos => (puntos.honeychamberlv, puntos.nectarchamberlv, puntos[Counter.Nectar]) = (1, 1, 62));
        var place = FieldStaging.Clearing;
        var source = new SceneObject("source") { Position = place };
        game.Scene.Add(source);
        game.Puntos.flowers.Add(new Flower(FlowerKind.Rose, FlowerYield.Nectar, source, place.X, place.Y, 100, 0, FlowerGuard.None, Art.Saps.Rose));
        (game.Puntos.sourceflower, game.Puntos.sapmult) = (source, 0);
        game.AddWorker(WorkerTask.Nectar);

        // Any change from 62 ends the wait, so a store that added to the stock would also get here
        // and then fail against the cap.
        game.WaitUntil(() => game.Puntos[Counter.Nectar] != 62, 120);
        Assert.Equal(game.Puntos.Cap(Counter.Nectar), game.Puntos[Counter.Nectar]);
    }
}
