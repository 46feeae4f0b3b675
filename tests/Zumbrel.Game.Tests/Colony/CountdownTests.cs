using Zumbrel.Game.Colony;
using Zumbrel.Game.Services;
using Zumbrel.Game.State;
using Zumbrel.Testing.Battle;

namespace Zumbrel.Game.Tests.Colony;

/// <summary>A chamber's upgrade and a breeding queue, left and taken up again by the real flows: a battle, a restart, gems.</summary>
public sealed class CountdownTests
{
    const int Workers = 12;

    [Fact]
    public void An_upgrade_and_a_queue_keep_their_seconds_through_a_battle_and_a_restart_and_gems_end_the_upgrade_at_once()
    {
        using var game = TestGame.New().EnterMainSignedIn(puntos =>
        {
            Practice.Colony(puntos);
            puntos.broodchamberlv = Puntos.MaxChamberLevel;
            foreach (var stock in Counters.Stocks)
                puntos[stock] = 5000;
            puntos[Counter.Gems] = 5000;
        });
        int length = Puntos.UpgradeTime(Chamber.Pollen, 6);
        game.Click("hive").Click("pollen-tab").Click("upgrade").Click("hive panel/close");
        long started = game.Puntos.ClockSecond;
        game.Click("bee");
        for (int bee = 0; bee < Workers; bee++)
            game.Click("breed-worker");
        long ordered = game.Puntos.ClockSecond;
        game.Click("bee panel/close").Wait(5);

        game.Click("battle").Click("practice").WaitForScene(SceneNames.Battle, seconds: 3.2);
        Assert.True(new BattlePlayer(game).PlayToResult());
        game.Click("continue").WaitForScene(SceneNames.Main).WaitUntil(() => game.Get<PopulateMap>().Loaded).Wait(0.5);
        AssertOnTime(game, started, length, ordered);

        game.Wait(7).Reopen(TimeSpan.FromSeconds(20));
        AssertOnTime(game, started, length, ordered);
        // Each of the two loads takes the queue up from a whole second, and may so cost it part of one.
        game.WaitUntil(() => game.Puntos[Counter.Workers] == Workers, 120);
        Assert.InRange(game.Puntos.ClockSecond - ordered, Workers * 15, Workers * 15 + 2);

        // What is left of the upgrade is paid for by the second, and it ends a tenth of a second later.
        int gems = game.Puntos[Counter.Gems];
        int price = Durations.GemPrice(game.Get<ColonyMenu>().TimeLeft(Chamber.Pollen).TotalSeconds, 30);
        game.Click("hive").Click("pollen-tab").Click("finish-upgrade").Wait(0.2).WaitForWrites();
        Assert.Equal((7, gems - price), (game.Puntos.pollenchamberlv, game.Puntos[Counter.Gems]));
        Assert.Equal((7, 0), (game.Stored("Chambers/Pollen/lv").Number, game.Stored("Chambers/Pollen/time").Number));
        Assert.False(game.Stored("Bees/Create/B").Exists);
    }

    /// <summary>The upgrade has run for every second since its start, and the workers have hatched one each 15 s since the order.</summary>
    static void AssertOnTime(TestGame game, long started, int length, long ordered)
    {
        long now = game.Puntos.ClockSecond;
        Assert.InRange(length - game.Get<ColonyMenu>().TimeLeft(Chamber.Pollen).TotalSeconds - (now - started), -1, 1);
        Assert.Equal(length, game.Puntos.pollenupgradetimeleft);
        Assert.True(game.Click("hive").Click("pollen-tab").Shows(game.Lang.upgrading));
        game.Click("hive panel/close");

        int hatched = (int)Math.Min(Workers, (now - ordered) / 15);
        Assert.InRange(game.Puntos[Counter.Workers], hatched - 1, hatched + 1);
        Assert.EndsWith($"_{Workers - game.Puntos[Counter.Workers]}", game.WaitForWrites().Stored("Bees/Create/B").Text, StringComparison.Ordinal);
    }
}
