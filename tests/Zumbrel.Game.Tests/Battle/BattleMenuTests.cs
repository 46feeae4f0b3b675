/*
 * Drives the battle menu through a whole test game: clicks go in by widget name, and the results
 * are read from the scene, the player's Puntos and the stored data. Practice.Colony prepares a
 * colony fit for a practice battle, and a test then spoils or adjusts what it is about. Practice
 * starts after three seconds, so waits just below or above that tell a started battle from a
 * refused one. Stored values are read only after WaitForWrites, since saving goes on beside the
 * game.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;
using Zumbrel.Online;
using Zumbrel.Testing.Battle;

namespace Zumbrel.Game.Tests.Battle;

public sealed class BattleMenuTests
{
    /// <summary>
    /// The rows with no tokens fix the order of the checks: with a team of one as well, the message
    /// is still the one about tokens.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 2, "Build the Propolis storage first")]
    [InlineData(1, 0, 1, "Not enough Battle tokens")]
    [InlineData(1, 0, 3, "Not enough Battle tokens")]
    [InlineData(1, 2, 1, "Not enough creatures in the Battle team")]
    public void A_practice_battle_is_refused_with_one_message(int propolisChamber, int tokens, int team, string message)
    {
        using var game = TestGame.New().EnterMain(puntos =>
        {
            Practice.Colony(puntos);
            puntos.propchamberlv = propolisChamber;
            puntos[Counter.BattleTokens] = tokens;
            // Keeps the first creatures of the prepared colony. It must hold at least as many as
            // the row asks for, or RemoveRange throws on a negative count.
            puntos.creatures.RemoveRange(team, puntos.creatures.Count - team);
        });
        game.Click("battle").Click("practice").Wait(0.5);
        Assert.True(game.Shows(message));
        // Longer than the three seconds before a start, so a battle begun in spite of the message
        // would have changed the scene.
        game.Wait(4);
        Assert.Equal((SceneNames.Main, tokens), (game.Scene.Name, game.Puntos[Counter.BattleTokens]));
        Assert.False(game.CanClick("live battle") || game.CanClick("offline battle"));
    }

    [Fact]
    public void A_practice_battle_saves_spends_one_token_and_starts_three_seconds_later()
    {
        using var game = TestGame.New().EnterMainSignedIn(puntos =>
        {
            Practice.Colony(puntos);
            puntos[Counter.Honey] = 17;
        });
        // The second press on practice falls within the countdown and must not take another token:
        // three become two, not one.
        game.Click("battle").Click("practice").Click("practice");
        Assert.Equal("2", game.TextsIn("tokens").Single());
        game.Wait(2.8);
        Assert.Equal(SceneNames.Main, game.Scene.Name);
        // 2.8 and 0.4 seconds bracket the start at three.
        game.WaitForScene(SceneNames.Battle, seconds: 0.4).WaitForWrites();
        Assert.Equal((2, true, false), (game.Puntos[Counter.BattleTokens], game.Puntos.botpvp, game.Puntos.offpvp));
        Assert.Equal(2, game.StoredIn(Instances.User1, "users/<uid>/Dailies/Tokens").Number);
        // The honey shows that the save before a battle covers the resources, not just the token.
        Assert.Contains("17", game.StoredIn(Instances.User1, "users/<uid>/Resources").Json);
    }

    [Fact]
    public void Practice_is_refused_while_a_search_is_starting()
    {
        using var game = TestGame.New().EnterMainSignedIn(Practice.Colony);
        var menu = game.Get<Game.Battle.BattleMenu>();
        game.Click("battle").Click("live battle");

        // The practice button is out of reach by now; a press that the same step still held must not start a battle either.
        Assert.False(game.IsShown("cancel search"));
        // Calls the handler directly, past the check whether the button can be clicked.
        menu.ClickBot();
        game.Wait(3.5);
        Assert.Equal((SceneNames.Main, 3, false), (game.Scene.Name, game.Puntos[Counter.BattleTokens], menu.loadingbot));
    }

    [Fact]
    public void Each_click_of_a_tab_is_heard_also_on_the_open_one()
    {
        using var game = TestGame.New().EnterMain(Practice.Colony);
        // Clearing the list drops the sound of opening the menu, so exactly the three tab clicks
        // remain.
        game.Click("battle").Wait(1).Speakers.Played.Clear();
        game.Click("ranking tab").Wait(1).Click("battles tab").Wait(1).Click("battles tab").Wait(1);
        Assert.Equal([Sounds.MenuClick, Sounds.MenuClick, Sounds.MenuClick], game.Speakers.Played);
        Assert.True(game.IsShown("battles tab") && game.IsShown("practice"));
    }

    [Fact]
    public void A_guest_practises_for_nothing()
    {
        using var game = TestGame.New().EnterMain(Practice.Colony);
        game.Click("battle").Click("practice").WaitForScene(SceneNames.Battle, seconds: 3.2);
        Assert.Equal(Puntos.StartTokens, game.Puntos[Counter.BattleTokens]);
    }

    [Fact]
    public void Attacks_suffered_while_away_settle_the_rating_and_show_their_age()
    {
        using var world = new TestWorld();
        var bob = world.Add("bob").Register("Bob");
        long now = bob.Puntos.ClockSecond;
        Practice.Colony(bob.Puntos);
        // The colony must be stored before the game closes, because the restart reads it back.
        bob.Get<Game.Services.SaveData>().SaveChambers();
        bob.WaitForWrites().Close();
        // Each record is keyed by the second of its attack. 90061 s is one day, one hour, one
        // minute and a second; 7380 s is two hours and three minutes. The 30 s attack stays at 00m
        // as long as the restart takes less than another 30 s of game clock.
        foreach (var (age, change) in (ReadOnlySpan<(long, int)>)[(90061, -20), (7380, -15), (30, 10)])
            bob.Operator.Set(Instances.Pvp, $"PVP/{bob.Account.UserId}/PendAttacks/{now - age}", $"{{\"Enemy\":\"Ann\",\"EloChanged\":{change},\"Elo\":1100}}");

        bob.Restart().WaitUntil(() => bob.IsShown("attack report")).WaitForWrites();
        // 1000 - 20 - 15 + 10 = 975.
        Assert.Equal(975, bob.Puntos[Counter.Rating]);
        foreach (string age in (string[])["01d 01h 01 m ago", "02h 03 m ago", "00m ago"])
            Assert.Contains(age, bob.TextsIn("attack report"));
        // The records are removed once settled, so the next start cannot count them again.
        Assert.False(bob.StoredIn(Instances.Pvp, "PVP/<uid>/PendAttacks").Exists);
    }

    [Fact]
    public void A_won_practice_counts_for_the_quests_and_the_guide_back_in_the_colony()
    {
        using var game = TestGame.New().EnterMain(puntos =>
        {
            Practice.Colony(puntos);
            puntos.tutindexcompleted = (int)TutorialStep.FormTeam + 1;
        });
        var quests = game.Puntos.misiones;
        // Story quests outlast the change of scene, so this count can be taken before the battle,
        // unlike the daily one.
        int story = quests[StoryQuests.WinBattles[0].Index].amm;
        game.Click("battle").Click("practice").WaitForScene(SceneNames.Battle, seconds: 3.2);
        Assert.True(new BattlePlayer(game).PlayToResult());
        game.Click("continue").WaitForScene(SceneNames.Main);

        // A guest draws new dailies at every visit.
        if (!game.Puntos.diariasix.Contains(DailyKind.WinBattles))
            game.Puntos.diariasix[0] = DailyKind.WinBattles;
        // Taken before the win is counted, which happens during the wait below; until then the
        // battle button stays out of reach.
        int daily = game.Puntos.Daily(DailyKind.WinBattles).amm;
        Assert.Equal(TutorialStep.AboutBattles, (TutorialStep)game.Puntos.tutindexcompleted);
        Assert.False(game.CanClick("battle"));

        game.Wait(3.1);
        Assert.Equal((daily + 1, story + 1), (game.Puntos.Daily(DailyKind.WinBattles).amm, quests[StoryQuests.WinBattles[0].Index].amm));
        Assert.True(game.CanClick("battle"));
        // Both flags are down again, so the win is not left pending for another return to the
        // colony.
        Assert.False(game.Puntos.returnfrombotwin || game.Puntos.botpvp);
    }
}
