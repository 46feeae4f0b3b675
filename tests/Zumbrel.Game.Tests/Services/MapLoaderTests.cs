/*
 * Checks what entering the main scene reads back from the stored tree and what it writes: the
 * first save of a new account, the daily reset, the time away, the enemy colony, and the errors
 * for data that cannot be read. Most tests take a game from Returning, change stored records, sign
 * in directly and enter the main scene, then wait until PopulateMap has loaded. The function given
 * to Enter sets values in memory, while Store sets them in the tree, so a test that needs both to
 * agree sets both. Records have to be changed before the scene is entered, since that is when they
 * are read.
 */
using Zumbrel.Game.Services;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.Services;

public sealed class MapLoaderTests
{
    /// <summary>
    /// Milliseconds on the same shifted scale as Puntos.nettime; divided by 86,400,000 it gives the
    /// day number, divided by 1,000 the seconds that the stored times use.
    /// </summary>
    static long Today(TestGame game) => game.World.Time.GetUtcNow().ToUnixTimeMilliseconds() + Puntos.ClockOffset;

    [Fact]
    public void A_new_account_gets_its_first_save_and_a_guest_stays_new()
    {
        // The honey is set in memory alone, so finding 30 in the tree shows that the first save
        // writes the live values.
        using var game = TestGame.New().EnterMainSignedIn(p => p[Counter.Honey] = 30);

        Assert.False(game.Puntos.firsttimer);
        Assert.Equal(game.Puntos.DayNumber, game.Stored("Dailies/CurrentDay").Number);
        Assert.Equal(Puntos.StartTokens, game.Stored("Dailies/Tokens").Number);
        Assert.Equal(30, game.Stored("Resources/Honey").Number);
        Assert.Equal(1, game.Stored("Chambers/Brood/lv").Number);
        Assert.Equal("20_3", game.Stored("RedBees/Pop").Text);
        Assert.True(game.Stored("MapCreature").Exists);
        Assert.False(game.IsShown("loading panel"));

        using var guest = TestGame.New().EnterMain();
        // The guest enters the scene a second time, because a first save would have cleared the
        // flag by then.
        Assert.True(guest.Enter(SceneNames.Main).Puntos.firsttimer);
        Assert.Equal(1, guest.Puntos.redqueen);
    }

    /// <summary>
    /// Path, raw JSON and the code expected. The inner quotes belong to the JSON, so "12" is stored
    /// as a text and not as a number, and each row damages a different area so that its code can be
    /// told from the others.
    /// </summary>
    public static TheoryData<string, string, int> Damage => new()
    {
        { "Dailies/CurrentDay", "\"x\"", 14 },
        { "Chambers/Honey/time", "\"soon\"", 15 },
        { "MapCreature", "\"9_1_0_0_1_1_1_1\"", 16 },
        { "MapFlowers", "\"1_1_3.5\"", 17 },
        { "Bees/Create/B", "\"12\"", 19 },
        { "RedBees/LastKill", "\"yesterday\"", 20 },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void An_unreadable_area_shows_its_code_and_nothing_is_saved_over_the_stored_game(string path, string json, int code)
    {
        using var game = Returning().Store(path, json);
        string stored = Progress(game);
        // The 999 gems differ from the stored tree, so a save that slipped through would change
        // the text compared at the end.
        game.SignInDirectly().Enter(SceneNames.Main, p => p[Counter.Gems] = 999).Wait(1);

        Assert.True(game.IsShown("load error"));
        Assert.True(game.Shows($"{game.Lang.errorcode} # {code}"));
        // Asks for a save outright while the error is shown; it must leave the tree alone, as must
        // the way out through the button.
        game.Get<SaveData>().SaveResources();
        game.Click("load error/ok").WaitUntil(() => !game.IsRunning, 5);
        Assert.Equal(stored, Progress(game));
    }

    [Fact]
    public void A_read_that_fails_offline_shows_the_connection_error()
    {
        using var game = Returning();
        game.SignInDirectly();
        game.Account.Link.Drop();
        game.Enter(SceneNames.Main).Wait(12);

        Assert.True(game.IsShown("load error"));
        Assert.Equal(game.Lang.failnetwork, game.Find<Engine.UI.Label>("error tip").Text);
        // Fails when a failed load has left saving switched on.
        Assert.False(game.Get<PopulateMap>().Failed && game.Puntos.cansavenow);
    }

    /// <summary>
    /// A token count of 3 means that the player starts with 1 and is filled up to 3; a count of 5
    /// means that a higher stock is kept. The null row has no stored day, which counts as a new
    /// one.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(5, 5)]
    [InlineData(null, 3)]
    public void A_new_server_day_resets_the_dailies_once(int? daysAgo, int tokens)
    {
        using var game = Returning(p => p[Counter.BattleTokens] = tokens == 3 ? 1 : tokens);
        long day = Today(game) / 86_400_000;
        if (daysAgo is { } ago)
            game.Store("Dailies/CurrentDay", $"{day - ago}");
        else
            game.Operator.Remove(Zumbrel.Online.Instances.User1, $"users/{game.Account.UserId}/Dailies/CurrentDay");
        // The old counts go into the tree here and into memory on entry, so the zeros expected
        // afterwards can come from the reset alone.
        game.Store("Dailies/Blue", "4").Store("Dailies/DPack", "1");
        game.SignInDirectly().Enter(SceneNames.Main, p => (p.bluebees, p.dpack, p[Counter.BattleTokens]) = (4, 1, tokens == 3 ? 1 : tokens));
        game.WaitUntil(() => game.Get<PopulateMap>().Loaded).WaitForWrites();

        Assert.Equal((tokens, 0, 0), (game.Puntos[Counter.BattleTokens], game.Puntos.bluebees, game.Puntos.dpack));
        Assert.Equal((day, 0L, 0L), (game.Stored("Dailies/CurrentDay").Number, game.Stored("Dailies/Blue").Number, game.Stored("Dailies/DPack").Number));

        // Entering again on the same day must not refill: the spent tokens stay at 0 and the 2
        // blue bees stay counted.
        game.Puntos[Counter.BattleTokens] = 0;
        game.Puntos.bluebees = 2;
        game.Enter(SceneNames.Main).WaitUntil(() => game.Get<PopulateMap>().Loaded);
        Assert.Equal((0, 2), (game.Puntos[Counter.BattleTokens], game.Puntos.bluebees));
    }

    /// <summary>
    /// The first two columns are put into xmasday and xmasdayclaimed, the last two are their values
    /// afterwards. From 3 and 3 the second moves to 4; from 3 and 4 nothing moves, as a day is
    /// still open; from 10 and 10 the second stays at its end and the first goes to 11; from -1 and
    /// -1 the event begins at 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, 4)]
    [InlineData(3, 4, 3, 4)]
    [InlineData(10, 10, 11, 10)]
    [InlineData(-1, -1, 0, 1)]
    public void A_new_day_of_the_holiday_event_unlocks_a_day_once_all_are_claimed(int claimed, int unlocked, int day, int unlocks)
    {
        using var game = Returning();
        game.Store("Dailies/CurrentDay", $"{Today(game) / 86_400_000 - 1}");
        game.SignInDirectly().Enter(SceneNames.Main, p => (p.evento, p.xmasday, p.xmasdayclaimed) = (1, claimed, unlocked));
        game.WaitUntil(() => game.Get<PopulateMap>().Loaded).WaitForWrites();

        Assert.Equal((day, unlocks), (game.Puntos.xmasday, game.Puntos.xmasdayclaimed));
        // Works out to 4 for the first row and to null for the rest: in the second and third the
        // number did not rise, and in the last the start value is below zero.
        Assert.Equal(unlocks > unlocked && claimed > 0 ? unlocks : null, game.Stored("Event/Xmas1/BDClaim").Number);
    }

    [Fact]
    public void The_time_away_and_the_running_countdowns_come_back()
    {
        using var game = Returning(p => p.honeychamberlv = 3);
        // In seconds, so that the subtractions below read as 600 seconds away, 100 of building, 60
        // since the kill and 30 since the creature.
        long now = Today(game) / 1000;
        game.Store("Dailies/log", $"{now - 600}").Store("Chambers/Honey/time", $"{now - 100}");
        game.Store("RedBees/LastKill", $"{now - 60}").Store("MapCreature", $"\"time_{now - 30}\"");
        game.SignInDirectly().Enter(SceneNames.Main, p => p.honeychamberlv = 3).WaitUntil(() => game.Get<PopulateMap>().Loaded).WaitForWrites();

        // Offline gathering has used the time away up, and the chambers window has taken the countdown over.
        Assert.Equal(0, game.Puntos.secsoff);
        Assert.InRange(game.Stored("Dailies/log").Number ?? 0, now, now + 3);
        Assert.Equal(Puntos.honeyupgradetime[3], game.Puntos.honeyupgradetimeleft);
        // The full time less the time left is the time already run: the 100 seconds stored, and up
        // to 4 more for the load itself.
        Assert.InRange(Puntos.honeyupgradetime[3] - game.Get<Zumbrel.Game.Colony.ColonyMenu>().TimeLeft(Chamber.Honey).TotalSeconds, 100, 104);
        Assert.Equal(0, game.Puntos.redqueen);
        Assert.True(game.IsShown("colony countdown"));
        Assert.Equal(now - 30, game.Puntos.creaturetimelast);
    }

    [Theory]
    [InlineData(null, null, true, 20)]
    [InlineData("0", "\"0_0\"", true, 0)]
    [InlineData(null, "\"0_0\"", true, 25)]
    [InlineData(null, "\"4_1\"", true, 4)]
    public void The_enemy_colony_comes_back_as_stored(string? lastKill, string? population, bool queen, int workers)
    {
        using var game = Returning();
        // The first save has written a population of "20_3", which would hide the case of a colony
        // with no record.
        game.Operator.Remove(Zumbrel.Online.Instances.User1, $"users/{game.Account.UserId}/RedBees");
        if (lastKill is not null)
            game.Store("RedBees/LastKill", lastKill);
        if (population is not null)
            game.Store("RedBees/Pop", population);
        // No record gives a queen with 20 workers. A stored "0_0" gives 25 when no kill is
        // recorded but stays at 0 when LastKill is 0, and "4_1" comes back with its 4 workers.
        game.SignInDirectly().Enter(SceneNames.Main).WaitUntil(() => game.Get<PopulateMap>().Loaded).Step(2);

        Assert.Equal((queen ? 1 : 0, workers), (game.Puntos.redqueen, game.Puntos.redworkerpop));
    }

    /// <summary>The stored tree without the server clock, which every refresh rewrites.</summary>
    static string Progress(TestGame game) => string.Join('\n', game.Stored("").Children.Where(area => area.Key != "Time"));

    /// <summary>A player who has played and quit, before the next start.</summary>
    static TestGame Returning(Action<Puntos>? prepare = null)
    {
        // The first entry makes the account's first save, the nickname marks it as one that has
        // played, and the relaunch hands back a game that still has to be signed in.
        var game = TestGame.New().EnterMainSignedIn(prepare);
        game.Store("pInfo/nickname", "\"Zumbi\"").Close();
        return game.Relaunch();
    }
}
