/*
 * Checks that LoadPuntos.Read rebuilds a player's state from the stored tree, and which code it
 * returns when one part of the tree is damaged. Tests start from SavedFilledGame, which stores a
 * filled state and waits for the writes; Damaged then edits one path through the operator, and
 * Read runs on a relaunched, signed-in game. Damage has to come after the writes have ended and
 * before the relaunch reads the tree.
 */
using Zumbrel.Game.Services;
using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Tests.Services;

public sealed class SaveTreeReaderTests
{
    [Fact]
    public void A_filled_state_saved_by_the_area_savers_reads_back_the_same()
    {
        using var game = SavedFilledGame(out string saved);

        var load = ReadInNewRun(game);

        Assert.True(load.Succeeded, $"{load}");
        Assert.Equal(saved, FilledState.Fingerprint(game.Puntos));
        // The load itself writes the device's ID and the version, so both are looked up only once
        // its writes are through.
        game.WaitForWrites();
        Assert.Equal(game.Device.Id, game.Stored("pInfo/ID").Text);
        Assert.Equal(RunningGame.Version, game.Stored("pInfo/Ver").Text);
    }

    /// <summary>
    /// Path, replacement JSON (null removes the path) and expected code. Each row breaks a single
    /// area, so the code can only come from that one.
    /// </summary>
    public static TheoryData<string, string?, int> Damage => new()
    {
        { "pInfo/nickname", null, LoadPuntos.AccountCode },
        { "Chambers/Honey/lv", "\"3\"", 1 },
        { "Resources/Gems", "\"12a\"", 2 },
        { "Inventory", "\"3_x-21_4\"", 3 },
        { "Creatures", "\"1_2_3\"", 4 },
        { "Tutorial", "\"9\"", 5 },
        { "Saps", "\"1_2_3\"", 6 },
        { "Bees/Pop", "\"12\"", 7 },
        { "Quests/172", "\"1_1\"", 8 },
        { "Perks/8", "3", 9 },
        { "Stats/TotalSap", null, 10 },
        { "Dailies/Tokens", null, 11 },
        { "Bees/Behavs", "\"2_5\"", 19 },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_area_gives_its_code_and_leaves_the_stored_progress_as_it_was(string path, string? json, int code)
    {
        using var game = SavedFilledGame(out _).Close();
        Damaged(game, path, json);
        // Taken after the damage, so the later comparison shows only what the failed load changed.
        string stored = Progress(game);

        var load = ReadInNewRun(game);

        Assert.Equal(new TreeLoad(false, code), load);
        game.WaitForWrites();
        Assert.Equal(stored, Progress(game));
        // A failed area doesn't stop the others: damage to Chambers gives 1, yet the gems from
        // Resources still arrive with their filled value. Only damage to Resources itself (2) or
        // to the account leaves them unread.
        bool othersRead = code is not (2 or LoadPuntos.AccountCode);
        Assert.Equal(othersRead, game.Puntos[Counter.Gems] == 100 + 7 * (int)Counter.Gems);
    }

    [Fact]
    public void A_skin_record_with_a_field_too_many_takes_the_selection_and_the_six_skins_and_then_fails_the_dailies()
    {
        using var game = SavedFilledGame(out _).Close();
        // Eight fields: selection 3, skins 1 0 1 1 0 1, and one surplus. The skins go to indexes 1
        // to 6, so index 0 keeps its earlier value.
        Damaged(game, "Dailies/Skins", "\"3_1_0_1_1_0_1_1\"");
        int free = game.Puntos.skinsunlocked[0];

        var load = ReadInNewRun(game);

        Assert.Equal(new TreeLoad(false, 11), load);
        Assert.Equal(3, game.Puntos.skinsel);
        Assert.Equal([free, 1, 0, 1, 1, 0, 1], game.Puntos.skinsunlocked);
    }

    [Fact]
    public void Offline_a_damaged_area_gives_code_zero_and_a_ban_stops_all_reading()
    {
        using var game = SavedFilledGame(out _).Close();
        Damaged(game, "Saps", "\"x\"");
        game.Relaunch().SignInDirectly();
        game.Account.Link.Drop();
        game.Step(2);
        Assert.Equal(new TreeLoad(false, 0), new LoadPuntos(game.Game).Read(game.Stored("")));

        game.Account.Link.Restore();
        game.Operator.Set(Instances.User1, $"users/{game.Account.UserId}/pInfo/Bned", "1");
        // Null serves as a marker: were Resources read in spite of the ban, gems would get a
        // value. The damage to Saps is still there too, so the ban also takes precedence over code
        // 6.
        game.Puntos.gems = null;
        Assert.Equal(TreeLoad.Ban, new LoadPuntos(game.Game).Read(game.Stored("")));
        Assert.Null(game.Puntos.gems);
    }

    /// <summary>A player whose filled state every saver of the areas that the reader reads has stored.</summary>
    internal static TestGame SavedFilledGame(out string fingerprint)
    {
        var game = TestGame.New().EnterMainSignedIn(FilledState.Fill);
        // The nickname goes into the store and the state alike, so the fingerprint matches what a
        // later read brings back.
        game.Operator.Set(Instances.User1, $"users/{game.Account.UserId}/pInfo/nickname", "\"Zo\\u00eb\"");
        game.Puntos.nickname = "Zoë";
        FilledState.Store(game.Get<SaveData>(), game.Puntos);
        game.WaitForWrites();
        fingerprint = FilledState.Fingerprint(game.Puntos);
        return game;
    }

    static TreeLoad ReadInNewRun(TestGame game)
    {
        var tree = game.Relaunch().SignInDirectly().Stored("");
        return new LoadPuntos(game.Game).Read(tree);
    }

    static void Damaged(TestGame game, string path, string? json)
    {
        string at = $"users/{game.Account.UserId}/{path}";
        if (json is null)
            game.Operator.Remove(Instances.User1, at);
        else
            game.Operator.Set(Instances.User1, at, json);
    }

    /// <summary>The stored tree without what every load rewrites.</summary>
    static string Progress(TestGame game)
    {
        var tree = game.Stored("");
        // Time and pInfo are left out whole, then the nickname alone is put back, because a load
        // must not change it.
        return string.Join('\n', tree.Children.Where(area => area.Key is not ("Time" or "pInfo")).Append(tree.At("pInfo/nickname")));
    }
}
