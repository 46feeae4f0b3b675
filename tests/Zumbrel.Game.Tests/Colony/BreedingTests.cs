/*
 * Follows the breeding of workers and guards from the order button to the hatched bee. The tests
 * set chamber levels and honey as they enter the main scene, order through the bee panel, and let
 * time pass by waiting, sleeping or reopening the game. They then compare the counters with the
 * bees in the scene, and after a sleep or restart also with the stored queue.
 */
using Zumbrel.Engine.Drawing;
using Zumbrel.Game.Colony;
using Zumbrel.Game.Field;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.Colony;

public sealed class BreedingTests
{
    [Fact]
    public void Workers_hatch_every_fifteen_seconds_from_the_eggs_that_the_brood_chamber_has_room_for()
    {
        using var game = TestGame.New().EnterMain(puntos => (puntos.honeychamberlv, puntos[Counter.Honey]) = (2, 20));
        game.Click("bee").Click("breed-worker").Click("breed-worker");
        Assert.True(game.Shows("30s"));
        Assert.Equal(["6"], game.TextsIn("finish-workers"));
        // The third order is refused for want of room and costs nothing: two workers at 1 honey
        // each take 20 down to 18.
        game.Click("breed-worker").WaitForText(game.Lang.currentlylaying, 1);
        Assert.Equal(18, game.Puntos[Counter.Honey]);
        Assert.Equal(2, game.Scene.Roots.Count(slot => slot.Name.StartsWith("egg slot", StringComparison.Ordinal) && slot.Children.Any(egg => egg is Picture { Sprite: not null })));

        // One worker takes 15 seconds, so none may be there yet and one must be a second later.
        game.Wait(14.5);
        Assert.Equal(0, game.Puntos[Counter.Workers]);
        game.Wait(1);
        Assert.Equal((1, 1, 1), (game.Puntos[Counter.Workers], game.Scene.Tagged(Tags.Worker).Count, game.Puntos.idlebees));
        game.Wait(15);
        Assert.Equal((2, false), (game.Puntos[Counter.Workers], game.Puntos.makingworkers));
    }

    /// <summary>
    /// Each row meets the demands before the one it fails: 14 honey is one short, then the chamber
    /// is one level short, then ten guards leave no room. A refusal must leave the honey untouched.
    /// </summary>
    [Theory]
    [InlineData(14, 2, 0, "Not enough resources")]
    [InlineData(15, 1, 0, "Upgrade the Brood chamber to breed guards")]
    [InlineData(15, 2, 10, "Maximum guard bees")]
    public void Guards_need_fifteen_honey_then_a_brood_chamber_at_two_then_room(int honey, int brood, int guards, string refusal)
    {
        using var game = TestGame.New().EnterMain(puntos => (puntos[Counter.Honey], puntos.broodchamberlv, puntos[Counter.Guards]) = (honey, brood, guards));
        game.Click("bee").Click("breed-guard").WaitForText(refusal, 1);
        Assert.Equal(honey, game.Puntos[Counter.Honey]);
    }

    [Fact]
    public void Holding_the_order_button_orders_one_more_every_eight_steps()
    {
        using var game = TestGame.New().EnterMain(puntos => (puntos.honeychamberlv, puntos.broodchamberlv, puntos[Counter.Honey]) = (5, 12, 50));
        // The press orders one worker and the 29 steps have room for three repeats, eight steps
        // apart, which makes four.
        game.Click("bee").Press("breed-worker").Step(29).Release();
        Assert.Equal(50 - 4, game.Puntos[Counter.Honey]);
        Assert.True(game.Shows("x4"));
    }

    [Fact]
    public void Gems_hatch_the_whole_queue_at_once()
    {
        using var game = TestGame.New().EnterMain(puntos =>
            (puntos.honeychamberlv, puntos.broodchamberlv, puntos[Counter.Honey], puntos[Counter.Gems]) = (5, 5, 50, 9));
        // Three workers cost 3 gems each, so the 9 in stock are just enough and none is left.
        game.Click("bee").Click("breed-worker").Click("breed-worker").Click("breed-worker").Click("finish-workers");
        Assert.Equal((3, 0, 0), (game.Puntos[Counter.Workers], game.Puntos[Counter.Gems], game.Puntos.gemsspent - 9));
        Assert.False(game.IsShown("finish-workers"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_costs_a_queue_less_than_one_hatch_time(bool restart)
    {
        using var game = TestGame.New().EnterMainSignedIn(puntos => (puntos.honeychamberlv, puntos.broodchamberlv, puntos[Counter.Honey]) = (5, 5, 50));
        game.Click("bee").Click("breed-worker").Click("breed-worker").Click("breed-worker");
        long ordered = game.Puntos.ClockSecond;
        game.Wait(22);
        if (restart)
            game.Reopen(TimeSpan.FromSeconds(9));
        game.WaitUntil(() => game.Puntos[Counter.Workers] == 3, 60);
        // Three workers need 45 seconds, give or take one for whole-second clock readings. A
        // restart may cost up to one more hatch time of 15 seconds, but no more.
        Assert.InRange(game.Puntos.ClockSecond - ordered, 44, restart ? 44 + 15 : 46);
        Assert.Equal(3, game.Scene.Tagged(Tags.Worker).Count);
        Assert.False(game.WaitForWrites().Stored("Bees/Create/B").Exists);
    }

    [Fact]
    public void A_sleep_counts_each_second_of_the_queue_once()
    {
        using var game = TestGame.New().EnterMainSignedIn(puntos => (puntos.honeychamberlv, puntos.broodchamberlv, puntos[Counter.Honey]) = (5, 5, 50));
        game.Click("bee").Click("breed-worker").Click("breed-worker").Click("breed-worker").Wait(10);
        // The queue has run for 10 + 20 + 3.5 = 33.5 seconds, enough for two workers. Counting the
        // sleep twice would make 53.5 and hatch the third as well.
        game.Sleep(TimeSpan.FromSeconds(20)).Wait(3.5);
        Assert.Equal(2, game.Puntos[Counter.Workers]);
        Assert.True(game.Shows("x1"));
        game.WaitForWrites();
        // The stored queue ends with the number of workers still to hatch.
        Assert.EndsWith("_1", game.Stored("Bees/Create/B").Text, StringComparison.Ordinal);
    }
}
