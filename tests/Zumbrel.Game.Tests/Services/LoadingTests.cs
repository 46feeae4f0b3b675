/*
 * Drives the game from the login scene through the loading scene and checks where the account ends
 * up: in play, at a panel that stops it, or at a load error. A test first sets the server's
 * records through the operator, then signs in with SignIn or registers and relaunches, and waits
 * for a panel or a scene. The outcome is read from the panel's texts, the scene and the stored
 * tree. Some tests change a record, the connection or the clock while the game runs, so there the
 * order of the steps is what is tested.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;
using Zumbrel.Online;
using Zumbrel.Online.Tree;

namespace Zumbrel.Game.Tests.Services;

public sealed class LoadingTests
{
    /// <summary>
    /// A ForceUpdate of 2.0 or a BlockVer of 1.0 asks for the update, while 1.0 and 0.0 let the
    /// player on. The fourth row sets both the update and maintenance, and the update wins.
    /// </summary>
    [Theory]
    [InlineData(2.0, 0.0, 0, "update")]
    [InlineData(1.0, 0.0, 0, "introduction")]
    [InlineData(0.0, 1.0, 0, "update")]
    [InlineData(2.0, 0.0, 1, "update")]
    [InlineData(0.0, 0.0, 1, "maintenance")]
    public void A_needed_update_comes_before_maintenance_and_each_only_quits(double forceUpdate, double blockVersion, int maint, string shown)
    {
        using var game = TestGame.New();
        game.Device.Links = new(Store: new("https://store.example/zumbrel"));
        game.Operator.Set(Instances.Main, "MyVars/ForceUpdate", forceUpdate.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));
        game.Operator.Set(Instances.Main, "MyVars/BlockVer", blockVersion.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));
        game.Operator.Set(Instances.Main, "MyVars/Maint", $"{maint}");
        SignIn(game).WaitUntil(() => game.IsShown(shown));
        // Here nothing stops the player, so there is no quit to check.
        if (shown == "introduction")
            return;

        game.Click($"{shown}/ok").WaitUntil(() => !game.IsRunning);
        // The update opens the store link once before the game ends; maintenance opens nothing.
        Assert.Equal(shown == "update" ? [game.Device.Links.Store!] : [], game.Device.Opened);
        Assert.Equal(SceneNames.WelcomeLoading, game.Scene.Name);
    }

    [Fact]
    public void A_banned_device_records_the_account_under_the_next_number()
    {
        using var game = TestGame.New();
        // The keys 0 and 1 are taken, so the account has to be recorded under 2, and the two
        // earlier entries show that the number is counted on and not fixed.
        game.Operator.Set(Instances.Main, $"BanDevices/{game.Device.Id}", """{"0":"someone","1":"another"}""");
        SignIn(game).WaitUntil(() => game.IsShown("ban")).WaitForWrites();

        Assert.Equal(game.Account.UserId, game.Operator.Get(Instances.Main, $"BanDevices/{game.Device.Id}/2").Text);
        Assert.False(game.IsShown("introduction"));
    }

    [Fact]
    public void A_banned_account_sees_the_ban_panel_and_its_account_record_stays_as_it_was()
    {
        using var game = TestGame.New().Register();
        game.Close().Operator.Set(Instances.User1, $"users/{game.Account.UserId}/pInfo/Bned", "1");
        // Taken after the ban is set, so the flag itself is part of the text compared and any
        // difference comes from the next start.
        var before = game.Stored("pInfo").ToString();
        // The four seconds after the panel appears give a late write time to reach the record.
        game.Relaunch().Enter(SceneNames.Login).WaitUntil(() => game.IsShown("ban")).Wait(4);

        Assert.Equal(before, game.Stored("pInfo").ToString());
        Assert.Equal(SceneNames.WelcomeLoading, game.Scene.Name);
    }

    /// <summary>
    /// The first row stores the text "0", which fails, although the number 0 is read without
    /// trouble in the update test above. The null row takes the record away altogether.
    /// </summary>
    [Theory]
    [InlineData(Instances.Main, "MyVars/Maint", "\"0\"")]
    [InlineData(Instances.Main, "MyVars/curDB", null)]
    [InlineData(Instances.Index, "users/{uid}", "\"1\"")]
    [InlineData(Instances.User1, "users/{uid}/pInfo/Spent", "\"lots\"")]
    public void A_record_that_cannot_be_read_shows_code_22_and_never_the_main_scene(string instance, string path, string? json)
    {
        using var game = TestGame.New().Register();
        game.Close();
        // The rows are constants and the user id is known once the game exists, so {uid} is filled
        // in here.
        game.Operator.Set(instance, path.Replace("{uid}", game.Account.UserId, StringComparison.Ordinal), json ?? TreeJson.Nothing);
        game.Relaunch().Enter(SceneNames.Login).WaitUntil(() => game.IsShown("load error")).Wait(5);

        Assert.Contains("Error code # 22", game.TextsIn("load error"));
        Assert.Equal(SceneNames.WelcomeLoading, game.Scene.Name);
    }

    [Fact]
    public void A_read_that_fails_for_want_of_a_connection_shows_code_0()
    {
        using var game = TestGame.New().Register();
        game.Relaunch().Enter(SceneNames.Login).WaitForScene(SceneNames.WelcomeLoading);
        // Dropped once the loading scene is reached, so that the login is over and the reads of
        // the loading scene are what fails.
        game.Account.Link.Drop();
        game.WaitUntil(() => game.IsShown("load error"));

        Assert.Superset(new HashSet<string> { "Connection error", "Failed to connect\nYou need a stable internet connection to play.", "Ok" }, game.TextsIn("load error").ToHashSet());
        // A lost connection is told in words alone, which keeps it apart from an unreadable record
        // with its code 22.
        Assert.DoesNotContain(game.TextsIn("load error"), text => text.StartsWith("Error code", StringComparison.Ordinal));
    }

    [Fact]
    public void An_index_entry_whose_tree_has_no_nickname_is_a_new_account_whose_leftovers_go()
    {
        using var game = TestGame.New();
        string uid = game.Account.UserId;
        game.Operator.Set(Instances.Index, $"users/{uid}", "2");
        game.Operator.Set(Instances.User2, $"users/{uid}", """{"Resources":{"Gems":500}}""");
        // The new account is placed in the second instance too, where the leftovers lie, so 500
        // gems that outlived the registration would show in its own tree.
        game.Operator.Set(Instances.Main, "MyVars/curDB", "2");
        game.Register("Marigold");

        // A record that is gone counts as 0 here, so both a deleted and a zeroed gem count pass.
        Assert.Equal((0, 0L), (game.Puntos[Counter.Gems], game.Stored("Resources/Gems", Instances.User2).Number ?? 0));
        Assert.Equal("Marigold", game.Stored("pInfo/nickname", Instances.User2).Text);
        Assert.Equal(2, game.Puntos.userdb);
    }

    [Fact]
    public void Maintenance_begun_during_play_saves_and_takes_the_player_back_to_the_loading_scene_which_says_why()
    {
        using var game = TestGame.New().Register();
        // Set with the main scene already running, so the change has to reach the game without a
        // new start.
        game.Operator.Set(Instances.Main, "MyVars/Maint", "1");
        game.WaitForScene(SceneNames.WelcomeLoading, 10).WaitUntil(() => game.IsShown("maintenance"));

        Assert.Equal("Alice", game.Stored("pInfo/nickname").Text);
    }

    [Fact]
    public void A_second_device_with_the_same_account_ends_the_first_at_once_and_plays_on_the_same_game()
    {
        using var first = TestGame.New().Register("Marigold");
        var second = first.World.Add("alice");
        // The first device is not stepped by name here; waiting on the second carries the whole
        // world on, and the first has to end within that time.
        second.WaitUntil(() => second.IsShown("play here")).Click("play here").WaitForScene(SceneNames.Main);

        Assert.False(first.IsRunning);
        Assert.Equal("Marigold", second.Puntos.nickname);
        // The stored device id is what says who holds the account, and it now names the second
        // device.
        Assert.Equal(second.Device.Id, second.Stored("pInfo/ID").Text);
    }

    [Fact]
    public void The_guide_goes_on_after_a_restart_where_she_was_skipped()
    {
        using var game = TestGame.New().Register();
        var tutorial = game.Get<Tutorial>();
        // Completing the step before makes AboutSources the current one, so the skip has to leave
        // the guide one step past it, and the restart must read that same step back.
        tutorial.CompleteUpTo(TutorialStep.AboutSources - 1);
        game.WaitUntil(() => game.CanClick("skip")).Click("skip");
        Assert.Equal(TutorialStep.AboutSources + 1, tutorial.Step);

        game.Restart();
        Assert.Equal(TutorialStep.AboutSources + 1, game.Get<Tutorial>().Step);
    }

    [Fact]
    public void A_server_clock_asked_for_before_a_sleep_is_asked_again_after_it()
    {
        using var game = TestGame.New().Register();
        // The flag turns false while the load is still under way, which puts the sleep between the
        // request for the clock and its use.
        game.Relaunch().Enter(SceneNames.Login).WaitUntil(() => !game.Puntos.firsttimer);
        game.Sleep(TimeSpan.FromMinutes(10)).WaitForScene(SceneNames.Main);

        long now = game.World.Time.GetUtcNow().ToUnixTimeMilliseconds() + Puntos.ClockOffset;
        // Ten minutes are 600,000 ms, so an answer from before the sleep would fall far below a
        // range that reaches back 2,000 ms.
        Assert.InRange(game.Puntos.nettime, now - 2000, now + 1000);
    }

    /// <summary>
    /// Stops at the click without waiting for a result, because the callers expect different panels
    /// after it.
    /// </summary>
    static TestGame SignIn(TestGame game) => game.WaitUntil(() => game.IsShown("play here")).Click("play here");
}
