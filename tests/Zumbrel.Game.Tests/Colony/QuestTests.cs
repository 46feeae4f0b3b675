/*
 * Checks quests and dailies from progress, through the goal, to the claim and its reward. Quests
 * count in misiones and the day's four dailies are listed in diariasix. Tests move them through
 * the Quests methods, claim them by clicks in the missions window, and compare both the live state
 * and the stored records. Signed-in games are used where a stored record or a reopening matters,
 * and WaitForWrites must come before the store is read.
 */
using Zumbrel.Engine.UI;
using Zumbrel.Game.Colony;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.Colony;

public sealed class QuestTests
{
    [Fact]
    public void A_quest_that_reaches_its_goal_is_saved_and_claimed_within_the_storage_cap()
    {
        using var game = TestGame.New().EnterMainSignedIn(puntos => (puntos.honeychamberlv, puntos[Counter.Honey]) = (1, 40));
        var quests = game.Get<Quests>();
        quests.UpdateQuest(5, false, 4);
        // 4 - 9 would be -5, but progress stops at 0.
        quests.UpdateQuest(5, false, -9);
        Assert.Equal((0, QuestStatus.InProgress), (game.Puntos.misiones[5].amm, game.Puntos.misiones[5].status));
        quests.UpdateQuest(5, false, 7);
        quests.UpdateQuest(5, false, 7);
        game.WaitForWrites();
        // The record is amount_status. 7 + 7 is held at the goal of 10, and the status 1 becomes 2
        // once the quest is claimed.
        Assert.Equal("10_1", game.Stored("Quests/5").Text);

        game.Click("missions").Click("quest-5/claim").WaitForWrites();
        // The stock of 40 rises only to 50, where the level 1 chamber holds it.
        Assert.Equal((50, "10_2"), (game.Puntos[Counter.Honey], game.Stored("Quests/5").Text));
        Assert.False(game.CanClick("quest-5/claim"));
    }

    [Fact]
    public void The_last_of_172_rows_can_be_scrolled_to_and_claimed()
    {
        using var game = TestGame.New().EnterMain(puntos => puntos.misiones[170].amm = 999_999);
        game.Get<Quests>().UpdateQuest(170, true, 1);
        game.Click("missions").Click("quest-170/claim");
        Assert.Equal(200, game.Puntos[Counter.Gems]);
        // Few of the rows are active at once, so the list must bring row 170 into view before its
        // button can be clicked.
        Assert.InRange(game.Find<Widget>("quest list").Children.Count(row => row.Active), 1, 20);
    }

    [Fact]
    public void Kills_count_every_ten_seconds_and_those_of_the_last_moments_on_leaving()
    {
        using var game = TestGame.New().EnterMainSignedIn();
        game.Puntos.waspskilled += 2;
        game.Wait(10.1);
        Assert.Equal(2, game.Puntos.misiones[13].amm);

        (game.Puntos.waspskilled, game.Puntos.bumbskilled) = (game.Puntos.waspskilled + 1, game.Puntos.bumbskilled + 4);
        // Three seconds fall short of the next ten-second count, so these kills reach the store
        // only if leaving the scene counts them.
        game.Wait(3).Enter(SceneNames.Main).WaitForWrites();
        Assert.Equal(("3_0", "4_0"), (game.Stored("Quests/13").Text, game.Stored("Quests/23").Text));
    }

    [Fact]
    public void A_new_server_day_draws_new_dailies_once()
    {
        using var game = TestGame.New().EnterMainSignedIn(puntos => puntos.honeychamberlv = 5);
        // A copy, so that the comparison still holds the first draw if the list is refilled in
        // place.
        var first = game.Puntos.diariasix.ToList();
        game.Get<Quests>().UpdateDaily(first[1], 1);
        game.WaitForWrites().Reopen(TimeSpan.FromHours(1));
        Assert.Equal(first, game.Puntos.diariasix);
        Assert.Equal(1, game.Puntos.Daily(first[1]).amm);

        game.Reopen(TimeSpan.FromDays(1));
        var second = game.Puntos.diariasix.ToList();
        Assert.Equal(4, second.Distinct().Count());
        // A new day also clears progress, including that of a kind drawn on both days.
        Assert.All(second, kind => Assert.Equal((0, QuestStatus.InProgress), (game.Puntos.Daily(kind).amm, game.Puntos.Daily(kind).status)));
        game.Get<Quests>().UpdateDaily(second[0], 1);

        game.WaitForWrites().Reopen(TimeSpan.FromHours(2));
        Assert.Equal(second, game.Puntos.diariasix);
        Assert.Equal(1, game.Puntos.Daily(second[0]).amm);
        // The stored day number matches the current one, and a further start on the same day keeps
        // the draw and its progress.
        Assert.Equal(game.Puntos.DayNumber, game.Stored("Dailies/CurrentDay").Number);
    }

    [Fact]
    public void Dailies_count_from_one_and_four_claims_open_the_bonus()
    {
        using var game = TestGame.New().EnterMainSignedIn(puntos => (puntos.honeychamberlv, puntos.propchamberlv) = (5, 1));
        var quests = game.Get<Quests>();
        quests.GenerateDailies(true);
        var kinds = game.Puntos.diariasix.ToList();
        var absent = Enum.GetValues<DailyKind>().First(kind => !kinds.Contains(kind));
        quests.UpdateDaily(absent, 50);
        quests.UpdateDaily(kinds[0], 0);
        // A kind that was not drawn ignores its 50, while a drawn one stands at 1 even after an
        // update by 0.
        Assert.Equal((0, 1), (game.Puntos.Daily(absent).amm, game.Puntos.Daily(kinds[0]).amm));

        foreach (var kind in kinds)
            quests.UpdateDaily(kind, 1000);
        game.Click("missions").Click("daily-tab");
        for (int slot = 0; slot < 4; slot++)
            game.Click($"daily-{slot}/claim");
        Assert.Equal(80, game.Puntos[Counter.Honey]);
        Assert.True(game.Shows("4/4") && game.CanClick("claim-all"));
        game.Click("claim-all").WaitForWrites();
        // The four claims make diariascompleted 4, and claiming the bonus makes it 5, so the bonus
        // cannot be mistaken for an unclaimed four.
        Assert.Equal((10, 10, 5), (game.Puntos[Counter.Gems], game.Puntos[Counter.Propolis], game.Puntos.diariascompleted));
        Assert.StartsWith("5_", game.Stored("Dailies/Q").Text, StringComparison.Ordinal);
        quests.UpdateDaily(kinds[0], 1);
        Assert.Equal(5, game.Puntos.diariascompleted);
    }
}
