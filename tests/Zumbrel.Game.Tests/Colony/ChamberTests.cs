/*
 * Covers the upgrade of chambers: what it costs, how long it takes, and how its countdown fares
 * when the game runs, sleeps, is closed or is paid to finish. The tests start upgrades in the hive
 * panel and check the levels, stocks and gems held in Puntos. Signed-in games also save, so their
 * countdown can be taken up again after Reopen, while a guest's is lost when the main scene is
 * entered anew.
 */
using Zumbrel.Engine;
using Zumbrel.Engine.UI;
using Zumbrel.Game.Colony;
using Zumbrel.Game.Services;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.Colony;

public sealed class ChamberTests
{
    const int Plenty = 200_000;

    public static TheoryData<Chamber> Chambers => [.. Enum.GetValues<Chamber>()];

    /// <summary>Waits out the short steps; sleeps through some of the long ones, closes the game for others and pays gems for the rest.</summary>
    [Theory]
    [MemberData(nameof(Chambers))]
    public void A_player_raises_a_chamber_to_twelve_at_its_costs_and_times(Chamber chamber)
    {
        using var game = TestGame.New().EnterMainSignedIn(Stocked);
        var puntos = game.Puntos;
        string tab = $"{chamber}-tab".ToLowerInvariant();
        // The loop starts at the level the chamber has on entry, as that need not be the same for
        // every chamber.
        for (int level = puntos.Level(chamber); level < Puntos.MaxChamberLevel; level++)
        {
            var before = Counters.Stocks.ToDictionary(stock => stock, stock => puntos[stock]);
            game.Click("hive").Click(tab).Click("upgrade");
            // The very first honey chamber is free, whatever the cost table says for level 0.
            var paid = level == 0 && chamber == Chamber.Honey ? [] : Puntos.UpgradeCost(chamber, level).Where(price => price.Amount > 0).ToArray();
            // All stocks are compared, so one that is not part of the price must stay as it was;
            // its sum is then zero.
            foreach (var stock in Counters.Stocks)
                Assert.Equal(before[stock] - paid.Where(price => price.Counter == stock).Sum(price => price.Amount), puntos[stock]);

            int seconds = Puntos.UpgradeTime(chamber, level);
            if (seconds <= 300)
            {
                // The level must hold until half a second before the end and rise by a tenth of a
                // second after it.
                game.Wait(seconds - 0.5);
                Assert.Equal(level, puntos.Level(chamber));
                game.Wait(0.6);
            }
            else if (level % 3 == 1)
            {
                // Long steps are shared out by the remainder of the level: 7 sleeps, 8 closes the
                // game and 9 pays gems.
                game.Wait(1).Sleep(TimeSpan.FromSeconds(seconds)).Wait(3.3);
            }
            else if (level % 3 == 2)
            {
                game.Wait(1).Reopen(TimeSpan.FromSeconds(seconds)).Wait(3.3);
                // Reopening gives the game a new state object, and the old one would no longer
                // change.
                puntos = game.Puntos;
            }
            else
            {
                // The price falls as time runs, so it is worked out from the time left just before
                // the click.
                int gems = puntos[Counter.Gems], price = Durations.GemPrice(game.Get<ColonyMenu>().TimeLeft(chamber).TotalSeconds, 30);
                game.Click("finish-upgrade").Wait(0.2);
                Assert.Equal(gems - price, puntos[Counter.Gems]);
            }

            Assert.Equal(level + 1, puntos.Level(chamber));
            game.Click("result window/ok");
            // Whether the panel is still open here depends on the branch taken above, and the next
            // round opens it again.
            if (game.CanClick("hive panel/close"))
                game.Click("hive panel/close");
        }

        game.Click("hive").Click(tab).WaitForWrites();
        Assert.False(game.IsShown("upgrade"));
        Assert.Equal(12, game.Stored($"Chambers/{SaveTree.Key(chamber)}/lv").Number);
        Assert.Equal(0, game.Stored($"Chambers/{SaveTree.Key(chamber)}/time").Number);
    }

    /// <summary>
    /// Raising the honey chamber from 1 to 2 takes 180 seconds. After 120 seconds away only about a
    /// minute may be left to wait, so the total stays the same in all three cases.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(120, false)]
    [InlineData(120, true)]
    public void A_countdown_ends_at_its_moment_whether_the_game_ran_slept_or_was_closed(int away, bool closed)
    {
        using var game = TestGame.New().EnterMainSignedIn(puntos => (puntos.honeychamberlv, puntos[Counter.Nectar]) = (1, 10));
        game.Click("hive").Click("upgrade");
        long started = game.Puntos.ClockSecond;
        if (closed)
            game.Wait(1).Reopen(TimeSpan.FromSeconds(away));
        else if (away > 0)
            game.Wait(1).Sleep(TimeSpan.FromSeconds(away));
        game.WaitUntil(() => game.Puntos.honeychamberlv == 2, 200);
        Assert.InRange(game.Puntos.ClockSecond - started, 180, 181);
    }

    [Fact]
    public void A_countdown_that_runs_out_while_held_ends_when_the_clock_cannot_be_asked()
    {
        using var game = TestGame.New().EnterMainSignedIn();
        game.Click("hive").Click("upgrade").Wait(13);
        // The first honey chamber takes 15 seconds. After 13 seconds awake and 5 asleep it is
        // overdue, but with no clock to confirm this it is held for some seconds: still level 0
        // after 2.5, built one second later.
        game.Puntos.nettime = 0;
        game.Sleep(TimeSpan.FromSeconds(5)).Wait(2.5);
        Assert.Equal(0, game.Puntos.honeychamberlv);
        Assert.Equal(1, game.Wait(1).Puntos.honeychamberlv);
    }

    /// <summary>A guest's countdown is not saved, so the next visit of the main scene, after a battle for one, starts without it.</summary>
    [Fact]
    public void A_guests_countdown_lasts_as_long_as_the_visit()
    {
        using var game = TestGame.New().EnterMain();
        game.Click("hive").Click("upgrade").Wait(5);
        Assert.True(game.Get<ColonyMenu>().IsUpgrading(Chamber.Honey));
        // With the 5 seconds from before, this wait would be long enough to finish the chamber if
        // the countdown had lived on.
        game.Enter(SceneNames.Main).Wait(15);
        Assert.Equal(0, game.Puntos.honeychamberlv);
        Assert.False(game.Get<ColonyMenu>().IsUpgrading(Chamber.Honey));
    }

    [Fact]
    public void Gems_finish_only_a_countdown_that_still_runs()
    {
        using var game = TestGame.New().EnterMainSignedIn(Stocked);
        game.Click("hive").Click("pollen-tab").Click("upgrade").Wait(1);
        Assert.True(game.Shows("04m 5"));
        int gems = game.Puntos[Counter.Gems];
        game.Click("finish-upgrade").Wait(0.2);
        Assert.Equal((1, gems - 10), (game.Puntos.pollenchamberlv, game.Puntos[Counter.Gems]));

        // The countdown is over and its button has done its work, so the method is called
        // directly; it must not charge a second time.
        game.Get<ColonyMenu>().FinishwithGemsnew(Chamber.Pollen);
        Assert.Equal(gems - 10, game.Puntos[Counter.Gems]);
    }

    /// <summary>
    /// The first three rows are refused: at the top level, or with stocks one short of a round
    /// price. The last two go through, the honey chamber from level 0 even with nothing in stock.
    /// </summary>
    [Theory]
    [InlineData(Chamber.Wax, 12, 100_000, "Chamber is at max level")]
    [InlineData(Chamber.Nectar, 2, 49, "Not enough resources")]
    [InlineData(Chamber.Brood, 5, 749, "Not enough resources")]
    [InlineData(Chamber.Brood, 4, 350, "Upgrading...")]
    [InlineData(Chamber.Honey, 0, 0, "Building...")]
    public void A_build_needs_its_resources_and_a_level_to_rise_to_and_propolis_only_from_brood_level_five(Chamber chamber, int level, int stock, string shown)
    {
        using var game = TestGame.New().EnterMain(puntos =>
        {
            // Level hands back a reference, so this assignment writes the chamber's own level
            // field.
            puntos.Level(chamber) = level;
            foreach (var counter in Counters.Stocks)
                puntos[counter] = stock;
        });
        game.Click("hive").Click($"{chamber}-tab".ToLowerInvariant());
        // When the button cannot be clicked, the method is called directly to get at the message
        // it shows.
        if (game.CanClick("upgrade"))
            game.Click("upgrade");
        else
            game.Get<ColonyMenu>().BuildUpgradeNew();
        game.Wait(0.5);
        Assert.True(game.Shows(shown), string.Join(" | ", game.Texts));
    }

    /// <summary>A pot in the nest stands for a built chamber only, and carries its stock on itself: never a number without its pot.</summary>
    [Fact]
    public void A_chambers_pot_appears_in_the_nest_once_built_and_after_a_restart()
    {
        using var game = TestGame.New().EnterMainSignedIn();
        Assert.False(game.IsShown("Honey pot") || game.IsShown("Nectar pot"));

        game.Click("hive").Click("honey-tab").Click("upgrade").Wait(15.5);
        var pot = game.Find<SceneObject>("Honey pot");
        // Single also proves that the pot carries exactly one label.
        var stock = pot.Descendants().OfType<Label>().Single();
        Assert.True(game.IsShown("Honey pot") && game.TextsIn("Honey pot").Count == 0);
        // The stock stays hidden until the player stands near the pot, here two units below it.
        game.PutPlayer(pot.WorldPosition + new Vector2(0, -2)).Wait(1);
        Assert.Contains("0/50", game.TextsIn("Honey pot"));
        Assert.InRange(Vector2.Distance(stock.Parent!.WorldPosition, pot.WorldPosition), 0, 1.5f);

        game.Reopen(TimeSpan.FromMinutes(1));
        Assert.True(game.IsShown("Honey pot") && !game.IsShown("Nectar pot"));
    }

    static void Stocked(Puntos puntos)
    {
        foreach (var stock in Counters.Stocks)
            puntos[stock] = Plenty;
        // This covers twelve finishes at the highest price, more than one chamber can need.
        puntos[Counter.Gems] = Durations.MostGems * 12;
    }
}
