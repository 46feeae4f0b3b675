/*
 * Checks when SaveData writes, what it leaves alone, and how the game ends around a save. Tests
 * put a telling number into Puntos, cause a save through the panels, the window or a direct call,
 * wait for the writes, and read the number back from the stored tree. The link's delay and drops
 * place an event in the middle of a request, and the clock refresh and the write probe are tested
 * in the same way. Waiting matters throughout, since a value read before the writes are done may
 * still be the old one.
 */
using Zumbrel.Engine.UI;
using Zumbrel.Game.Battle;
using Zumbrel.Game.Services;
using Zumbrel.Game.State;
using Zumbrel.Online;
using Zumbrel.Testing.Battle;

namespace Zumbrel.Game.Tests.Services;

public sealed class SaveDataTests
{
    [Fact]
    public void A_guest_makes_no_request_at_all()
    {
        using var game = TestGame.New().EnterMain();
        var save = game.Get<SaveData>();
        game.Click("hive").Click("hive panel/close").Wait(1);
        // The calls cover saves, the write probe and the reset, because one of them reaching the
        // server would spoil the count of zero below.
        save.SaveAll3();
        save.SaveResources();
        save.SaveXmas1Daily();
        save.SaveMapCreature();
        save.SaveColonyKilled(true);
        bool probed = false;
        save.TestC(() => probed = true);
        save.ResetProgress();
        game.Wait(5).Click("options").Click("options panel/save and exit").Wait(4);

        // The probe runs its callback for a guest without asking the server, so code that waits on
        // it still goes on.
        Assert.True(probed);
        Assert.Equal(0, game.Account.Link.Requests);
        Assert.Equal(game.Lang.guestmode, game.Find<Label>("network warning").Text);
        Assert.False(game.IsRunning);
    }

    [Fact]
    public void Closing_the_panels_saves_at_most_once_in_45_seconds()
    {
        using var game = TestGame.New().EnterMainSignedIn();
        // The count goes up by one before each closing, so the stored number tells which closing
        // was the last to save.
        game.Puntos.playerdeaths = 1;
        game.Click("hive").Click("hive panel/close").WaitForWrites();
        Assert.Equal(1, game.Stored("Stats/PlayerDeaths").Number);

        game.Puntos.playerdeaths = 2;
        // Some 40 seconds after the first save the limit still holds, and the tree keeps its 1.
        game.Wait(40).Click("hive").Click("hive panel/close").WaitForWrites();
        Assert.Equal(1, game.Stored("Stats/PlayerDeaths").Number);

        // Six seconds more pass the 45, so this closing saves the 2.
        game.Wait(6).Click("hive").Click("hive panel/close").WaitForWrites();
        Assert.Equal(2, game.Stored("Stats/PlayerDeaths").Number);

        // Back from a battle ten seconds later, the first closing saves again once the map has loaded.
        game.Puntos.playerdeaths = 3;
        // Entering the scene anew lifts the limit, but the map has to be loaded before a closing
        // may save.
        game.Wait(10).Enter(SceneNames.Main).WaitUntil(() => game.Get<PopulateMap>().Loaded);
        game.Click("hive").Click("hive panel/close").WaitForWrites();
        Assert.Equal(3, game.Stored("Stats/PlayerDeaths").Number);
    }

    [Fact]
    public void Closing_the_window_saves_in_the_loaded_main_scene_and_waits_for_the_writes()
    {
        using var game = TestGame.New().EnterMainSignedIn();
        game.Puntos.waspskilled = 7;
        // Longer than a moment but shorter than the wait below, so that after two seconds the game
        // can be seen holding on for its writes.
        game.Account.Link.Delay = TimeSpan.FromSeconds(1.2);
        game.Game.RequestClose();
        game.Wait(2);
        Assert.True(game.IsRunning);
        game.WaitUntil(() => !game.IsRunning, 5);
        Assert.Equal(7, game.Stored("Stats/WaspsKilled").Number);
    }

    [Fact]
    public void A_battle_stores_its_result_and_closing_the_window_there_saves_nothing_more()
    {
        using var game = TestGame.New().EnterMainSignedIn();
        game.EnterPractice().Send(CreatureType.GuardBees);
        game.Get<PlayerManager>().ShowResult(won: true, game.Lang.opsur);
        game.Wait(1).WaitForWrites();
        // The result itself has stored the bees and the honey, before the game is closed.
        Assert.Equal("0_6", game.Stored("Bees/Pop").Text);
        Assert.Equal(game.Puntos[Counter.Honey], game.Stored("Resources/Honey").Number);

        game.Close();
        // Stats belong to the full save, so their absence shows that closing the window here did
        // not start one.
        Assert.False(game.Stored("Stats").Exists);
    }

    [Fact]
    public void Save_and_exit_and_log_out_save_everything_and_quit_after_three_seconds()
    {
        using var game = TestGame.New().EnterMainSignedIn();
        // Given a value first, so that finding null later shows that logging out removed it.
        game.Settings.Set("logmethod", (int)SignInMethod.Local);
        game.Puntos.botwins = 4;
        // Still running at 2.5 seconds and ended at 3.5, which brackets the three-second wait.
        game.Click("options").Click("options panel/logout").Wait(2.5);
        Assert.True(game.IsRunning);
        game.Wait(1);
        Assert.False(game.IsRunning);
        Assert.Equal(4, game.Stored("Stats/BotWins").Number);
        Assert.Null(game.Settings.GetInt("logmethod"));
        Assert.Null(game.Game.Online.Auth.User);

        // A new run with 5 in place of 4, so that the number left by logging out cannot pass for
        // this save.
        game.Relaunch().EnterMainSignedIn(p => p.botwins = 5);
        game.Click("options").Click("options panel/save and exit").Wait(3.5);
        Assert.False(game.IsRunning);
        Assert.Equal(5, game.Stored("Stats/BotWins").Number);
    }

    [Fact]
    public void A_reset_removes_the_account_everywhere_and_nothing_is_saved_after_it()
    {
        using var game = TestGame.New().EnterMainSignedIn(p => (p.propchamberlv, p.nickname) = (1, "Zumbi"));
        game.Get<SaveData>().SaveResources();
        game.WaitForWrites();
        string uid = game.Account.UserId;
        (string Instance, string Path)[] places =
        [
            (Instances.Main, "nicks/zumbi"), (Instances.Index, "RankNew/Zumbi"), (Instances.Pvp, $"PVP/{uid}"), (Instances.Pvp, $"Match/{uid}"),
        ];
        // The nickname record holds the user id as a text, which marks the name as the player's
        // own; the others hold an object.
        foreach (var (instance, path) in places)
            game.Operator.Set(instance, path, instance == Instances.Main ? $"\"{uid}\"" : "{\"elo\":1200}");

        game.Click("options").Click("options panel/reset").Type("reset word", "YES").Click("reset window/confirm reset");
        // Called while the deletion is under way. A write let through here would bring part of the
        // tree back, and the first check below would find it.
        game.Get<SaveData>().SaveResources();
        game.Get<SaveData>().SavePerks(0);
        game.WaitUntil(() => !game.IsRunning, 10);

        Assert.False(game.Stored("").Exists);
        Assert.False(game.StoredIn(Instances.Index, "users/<uid>").Exists);
        Assert.All(places, place => Assert.False(game.StoredIn(place.Instance, place.Path).Exists, place.Path));
    }

    [Fact]
    public void Only_a_refusal_by_the_access_rules_passes_the_write_probe()
    {
        using var game = TestGame.New().EnterMainSignedIn();
        var save = game.Get<SaveData>();
        int passed = 0;
        save.TestC(() => passed++);
        save.TestC(() => passed++);
        game.Wait(1);
        // Two calls in a row give one pass, so a probe asked for while another is running adds
        // none.
        Assert.Equal(1, passed);

        game.Account.Link.Delay = TimeSpan.FromSeconds(1.5);
        game.Wait(2);
        // With 1.5 seconds of delay the answer comes too late to count, and the total stays at 1.
        save.TestC(() => passed++);
        game.Wait(4);
        Assert.Equal(1, passed);

        game.Account.Link.Delay = TimeSpan.Zero;
        game.Account.Link.Drop();
        // One step lets the game notice the lost link before the probe is asked for.
        game.Step();
        save.TestC(() => passed++);
        game.Wait(3);
        Assert.Equal(1, passed);
        // The failure has to be told to the player too, not just withheld from the callback.
        Assert.Equal(game.Lang.netstatus, game.Find<Label>("network warning").Text);
    }

    [Fact]
    public void The_clock_refresh_takes_the_server_time_and_gives_up_after_one_and_a_half_seconds()
    {
        using var game = TestGame.New().EnterMainSignedIn();
        var save = game.Get<SaveData>();
        // A clock far from the real one, so that a refresh which did nothing would show.
        game.Puntos.nettime = 1000;
        save.SaveSrvTime();
        game.Wait(1);
        long expected = game.World.Time.GetUtcNow().ToUnixTimeMilliseconds() + Puntos.ClockOffset;
        Assert.InRange(game.Puntos.nettime, expected - 2000, expected);

        game.Account.Link.Delay = TimeSpan.FromSeconds(1);
        game.Puntos.nettime = 1000;
        save.SaveSrvTime();
        game.Wait(3);
        Assert.Equal(game.Lang.netstatus, game.Find<Label>("network warning").Text);
        // The clock may have counted on by itself during the three seconds, but it must not have
        // jumped to the server's time.
        Assert.InRange(game.Puntos.nettime, 1000, 5000);
    }

    [Fact]
    public void The_clock_refresh_asks_the_connection_and_not_the_warning_line_whether_the_game_is_online()
    {
        using var game = TestGame.New().EnterMainSignedIn();
        var warning = game.Find<Label>("network warning");
        game.Account.Link.Drop();
        // Opening the bee panel is what asks for the time, so the warning appears after this
        // click.
        game.Wait(1).Click("bee").Wait(2);
        Assert.Equal(game.Lang.netstatus, warning.Text);

        // The link is back while the line still shows the old warning. A refresh that judged by
        // the line would not ask, and the clock would stay near 1000.
        game.Account.Link.Restore();
        game.Puntos.nettime = 1000;
        game.Wait(3).Click("close").Click("bee").Wait(2);
        long now = game.World.Time.GetUtcNow().ToUnixTimeMilliseconds() + Puntos.ClockOffset;
        Assert.InRange(game.Puntos.nettime, now - 2000, now + 1000);
        Assert.Equal("", warning.Text);
    }

    /// <summary>
    /// With no delay the answer is due at once; with 0.2 seconds it is still on its way when the
    /// sleep begins.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.2)]
    public void A_refresh_that_the_computer_sleeps_through_neither_sets_the_clock_back_nor_blocks_the_next(double delay)
    {
        using var game = TestGame.New().EnterMainSignedIn();
        var save = game.Get<SaveData>();
        game.Account.Link.Delay = TimeSpan.FromSeconds(delay);
        game.Wait(2);
        save.SaveSrvTime();
        // One step sends the request before the sleep. A clock set from the old answer would be
        // ten minutes behind, and a refresh still marked as running would hold up the next.
        game.Step().Sleep(TimeSpan.FromMinutes(10)).Wait(3);

        long now = game.World.Time.GetUtcNow().ToUnixTimeMilliseconds() + Puntos.ClockOffset;
        Assert.InRange(game.Puntos.nettime, now - 2000, now + 1000);
        Assert.Equal("", game.Find<Label>("network warning").Text);
    }

    [Fact]
    public void Another_device_with_the_account_ends_this_one_at_once_without_saving()
    {
        using var game = TestGame.New().Store("pInfo/ID", "\"device1\"").EnterMainSignedIn();
        game.Puntos.playerdeaths = 9;
        // Starts a save just before the other device takes over, so the game has a write to give
        // up, and two steps leave it no time for a slow ending.
        game.Get<SaveData>().SaveStats();
        game.Store("pInfo/ID", "\"device2\"").Step(2);

        Assert.False(game.IsRunning);
        Assert.False(game.Stored("Stats").Exists);
    }

    [Fact]
    public void A_remote_switch_saves_and_returns_to_the_loading_scene_without_writing_the_map_before_it_is_read()
    {
        using var game = TestGame.New();
        // The delay keeps the map unread when the save is asked for one step after entry.
        game.Account.Link.Delay = TimeSpan.FromSeconds(0.5);
        game.Operator.Set(Instances.Main, "MyVars/Maint", "1");
        game.Store("pInfo/nickname", "\"Zumbi\"").Store("RedBees/Pop", "\"5_2\"");
        game.Store("MapFlowers", "\"1_1_3.5_4_9_0_0_1!2_2_6_7_3_0_0_1!3_1_9_9_5_0_0_0\"");
        // Memory says 9 enemy workers where the tree has 5, so a map written too early would show
        // in RedBees/Pop, while the 3 wasps show that the rest was saved.
        game.SignInDirectly().Enter(SceneNames.Main, p => (p.waspskilled, p.redworkerpop) = (3, 9));
        game.Step();
        game.Get<SaveData>().SaveAll3();
        game.WaitForScene(SceneNames.WelcomeLoading, 5);

        Assert.Equal(3, game.Stored("Stats/WaspsKilled").Number);
        Assert.Equal("5_2", game.Stored("RedBees/Pop").Text);
        Assert.StartsWith("1_1_3.5", game.Stored("MapFlowers").Text);
    }
}
