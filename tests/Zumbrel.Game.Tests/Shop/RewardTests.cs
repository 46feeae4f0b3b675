/*
 * Checks two sources of free rewards: the token for a card watched to its end, and the calendar
 * that pays once per server day. The card tests click, wait and close, timed against
 * RewardedCard.WatchSeconds, and follow Admob's retry count while the link is down. The calendar
 * tests move time on with Reload, which reopens the same game later, so each day builds on the
 * claims stored before it.
 */
using Zumbrel.Game.Services;
using Zumbrel.Game.State;
using Zumbrel.Game.Tests.Colony;

namespace Zumbrel.Game.Tests.Shop;

public sealed class RewardTests
{
    [Fact]
    public void A_card_watched_to_its_end_pays_exactly_one_token_and_one_closed_early_pays_nothing()
    {
        using var game = TestGame.New().EnterMainSignedIn();
        // Closed after two seconds, before the card has run its time, so the 3 tokens stay as they
        // were.
        game.Click("shop").Click("watch ad").Wait(2).Click("close-card").Wait(1);
        Assert.Equal(3, game.Puntos[Counter.BattleTokens]);

        // The message comes while the card is still open, and is drawn over it.
        game.Click("watch ad").Wait(RewardedCard.WatchSeconds + 1.5);
        Assert.True(game.Shows(game.Lang.rewarded));
        // The list follows drawing order, so a widget with a higher index lies on top.
        var drawn = game.Scene.Roots.SelectMany(root => root.Descendants()).ToList();
        Assert.True(drawn.IndexOf(game.Find<Engine.UI.Label>("message")) > drawn.IndexOf(game.Find<Engine.UI.Widget>("reward card")));
        game.Click("close-card").WaitForWrites();
        Assert.Equal(4, game.Puntos[Counter.BattleTokens]);
        Assert.Equal(4, game.Stored("Dailies/Tokens").Number);
        Assert.True(game.Shows(game.Lang.rewarded));
        Assert.Contains("x4", game.TextsIn("token count"));
        // The day's tasks may not include this one. Where they do, the count is 1 and not 2, since
        // the card closed early doesn't count.
        if (game.Puntos.diariasix.Contains(DailyKind.WatchAds))
            Assert.Equal(1, game.Puntos.Daily(DailyKind.WatchAds).amm);
    }

    [Fact]
    public void Offline_no_card_loads_and_the_loads_back_off_until_one_does()
    {
        using var game = TestGame.New().EnterMainSignedIn();
        game.Account.Link.Drop();
        var admob = game.Get<Admob>();
        admob.LoadRewardedAdAL();
        // The first load fails at once and the retries follow after 2, 4 and 8 seconds, at 2, 6
        // and 14. The extra second takes the clock past the last of them, making four failures.
        game.Wait(2 + 4 + 8 + 1);
        Assert.Equal(4, admob.retryAttempt);
        game.Click("shop").Click("watch ad").Wait(RewardedCard.WatchSeconds + 1);
        Assert.False(game.IsShown("reward card") || game.CanClick("watch ad"));

        // Back online, the next retry loads a card; the back-off starts again from the shortest.
        game.Account.Link.Restore();
        // The waits have doubled by now, so the limit has to be longer than the next of them.
        game.WaitUntil(() => game.CanClick("watch ad"), 40);
        // Loading a card resets the retry count but pays nothing; the tokens are still 3.
        Assert.Equal((0, 3), (admob.retryAttempt, game.Puntos[Counter.BattleTokens]));
    }

    [Fact]
    public void The_ten_calendar_days_pay_over_ten_server_days_and_no_day_twice()
    {
        using var game = TestGame.New().EnterMainSignedIn(Holiday);
        // Nothing can be claimed on the day the game is first entered, whether or not the calendar
        // shows. The first claim needs a change of day.
        Assert.False(game.IsShown("event") && game.Click("event").CanClick("claim-day"));
        int propolis = 0;
        for (int day = 0; day < 10; day++)
        {
            NextDay(game);
            Assert.Equal("!", game.Get<Game.Colony.Xmas1>().exclamtx.Text);
            game.Click("event").Click("claim-day").Wait(0.5);
            Assert.False(game.CanClick("claim-day"));
            // Loop day 0 is calendar day 1 and pays bonuses[1]. From LastDay on the propolis total
            // stays put, and the tenth day's gems are checked after the loop.
            if (day < Game.Colony.Xmas1.LastDay)
                propolis += Game.Colony.Xmas1.bonuses[day + 1];
            Assert.Equal(propolis, game.Puntos[Counter.Propolis]);

            // The same day again: the claimed day stays claimed.
            Reload(game, TimeSpan.FromMinutes(1));
            Assert.False(game.Click("event").CanClick("claim-day"));
        }

        Assert.Equal(Game.Colony.Xmas1.DayTenGems, game.WaitForWrites().Stored("Resources/Gems").Number);
        // An eleventh day moves the day count on but offers nothing more, and all ten days keep
        // their ticks.
        NextDay(game);
        Assert.Equal(11, game.Puntos.xmasday);
        Assert.False(game.Click("event").CanClick("claim-day"));
        Assert.Equal(10, Enumerable.Range(1, 10).Count(day => game.IsShown($"day-{day}/tick")));
    }

    [Fact]
    public void Without_the_event_the_calendar_stays_hidden()
    {
        // The same chamber level as in Holiday, so the switch alone makes the difference. Without
        // it the day count stays at -1.
        using var game = TestGame.New().EnterMainSignedIn(puntos => puntos.propchamberlv = 12);
        NextDay(game, evento: 0);
        Assert.False(game.IsShown("event"));
        Assert.Equal((-1, 0), (game.Puntos.xmasday, game.Puntos[Counter.Propolis]));
    }

    static void Holiday(Puntos puntos) => (puntos.evento, puntos.propchamberlv) = (1, 12);

    static void NextDay(TestGame game, int evento = 1) => Reload(game, TimeSpan.FromDays(1), evento);

    /// <summary>Starts the game again later with the holiday switch as the loading scene reads it.</summary>
    static void Reload(TestGame game, TimeSpan after, int evento = 1) => game.Reopen(after, puntos => puntos.evento = evento);
}
