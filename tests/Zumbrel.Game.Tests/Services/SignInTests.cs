/*
 * Drives the login scene through its buttons and checks what each way in stores, shows and
 * remembers. The setting logmethod carries the choice to the next start: "play here" stores 4,
 * Facebook 1 and Apple 3, while a guest stores nothing. Tests that need provider buttons build a
 * TestWorld with AllProviders, since a plain TestGame shows neither Google nor Facebook. Relaunch
 * followed by Enter(Login) begins again at the login scene with the device settings kept, which is
 * how remembered methods are tested.
 */
using Zumbrel.Backend.Headless;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Services;
using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Tests.Services;

public sealed class SignInTests
{
    [Fact]
    public void Out_of_the_box_one_click_and_a_name_make_an_account_that_the_next_start_plays_on()
    {
        using var game = TestGame.New();
        game.WaitUntil(() => game.IsShown("play here"));
        Assert.False(game.IsShown("google") || game.IsShown("facebook"));
        // SurvivesLoad matters because registering changes scenes; the music is looked up again
        // after that.
        Assert.True(game.Scene.Find(SoundFX.IntroMusic) is { IsLive: true, SurvivesLoad: true });

        game.Register("Marigold");
        string uid = game.Account.UserId;
        Assert.Equal((4, "Marigold"), (game.Settings.GetInt("logmethod"), game.Puntos.nickname));
        // A new account leaves traces in three databases: a 1 under its id in Index, the nickname
        // in the player's own tree, and a claim in Main. The claim's key is lower case, so
        // "Marigold" is claimed as nicks/marigold.
        Assert.Equal(1, game.Operator.Get(Instances.Index, $"users/{uid}").Number);
        Assert.Equal("Marigold", game.Stored("pInfo/nickname").Text);
        Assert.Equal(uid, game.Operator.Get(Instances.Main, "nicks/marigold").Text);
        Assert.True(game.Puntos.nettime > 0);
        Assert.NotNull(game.Scene.Find(SoundFX.IntroMusic));

        // Set only in memory, so finding 42 after the restart shows that it was saved and read
        // back.
        game.Puntos[Counter.Honey] = 42;
        game.Restart();
        Assert.Equal(("Marigold", false, 42), (game.Puntos.nickname, game.Puntos.firsttimer, game.Puntos[Counter.Honey]));
        // No button is clicked after the restart: the remembered method alone leads through these
        // three scenes.
        Assert.Equal(["scene Login", "scene WelcomeLoading", "scene Main"], game.Log.Lines.Where(IsScene).TakeLast(3));
    }

    [Fact]
    public void A_guest_plays_with_the_start_values_and_makes_no_request_and_music_switched_off_stays_off()
    {
        using var game = TestGame.New();
        // Has to be set before the first wait, which is what runs the login scene and would start
        // the music.
        game.Settings.Set("music", 0);
        // The three seconds in the main scene give a late request time to show up in the count
        // below.
        game.WaitUntil(() => game.IsShown("guest")).Click("guest").WaitForScene(SceneNames.Main).Wait(3);

        Assert.Equal(0, game.Account.Link.Requests);
        Assert.Equal(("Guest", 3, 1000, 0), (game.Puntos.nickname, game.Puntos[Counter.BattleTokens], game.Puntos[Counter.Rating], game.Puntos[Counter.Gems]));
        // With no method stored, the next start has nothing to sign in with by itself.
        Assert.Null(game.Settings.GetInt("logmethod"));
        Assert.NotEmpty(game.Puntos.mejoras);
        Assert.Null(game.Scene.Find(SoundFX.IntroMusic));
        Assert.DoesNotContain(Sounds.TitleMusic, game.Speakers.Played);
    }

    /// <summary>
    /// A cancelled sign-in is reported by its name in quotes, a failed provider by its number and a
    /// text.
    /// </summary>
    [Theory]
    [InlineData(ErrorCode.Cancelled, "Login Error 'Cancelled'")]
    [InlineData(ErrorCode.ProviderFailed, "Login Error 11 : The provider gave nothing.")]
    public void A_failed_provider_sign_in_tells_why_and_offers_the_choices_again(ErrorCode failure, string reason)
    {
        using var game = new TestWorld(options: HeadlessBackend.AllProviders).Add("alice");
        game.Account.ProviderFailure = failure;
        game.WaitUntil(() => game.IsShown("google")).Click("google").WaitForText(reason);

        Assert.True(game.IsShown("choices/facebook") && game.IsShown("choices/play here"));
        Assert.False(game.IsShown("signing in"));
        Assert.Equal(SceneNames.Login, game.Scene.Name);
    }

    [Fact]
    public void While_a_provider_sign_in_runs_a_turning_ring_shows_that_it_goes_on()
    {
        using var game = new TestWorld(options: HeadlessBackend.AllProviders).Add("alice");
        game.WaitUntil(() => game.IsShown("google"));
        // The answer takes 1.5 seconds and the look comes after 0.5, so the sign-in is surely
        // still running. The delay is set once the buttons are up, so it doesn't hold back their
        // appearance.
        game.Account.Link.Delay = TimeSpan.FromSeconds(1.5);
        game.Click("google").Wait(0.5);

        Assert.True(game.IsShown("signing in") && game.Shows(game.Lang.signingin));
        Assert.False(game.IsShown("choices"));
        game.WaitForScene(SceneNames.WelcomeLoading);
    }

    [Fact]
    public void Each_provider_remembers_its_method_and_Apple_which_has_no_button_leaves_the_choices_next_time()
    {
        using var game = new TestWorld(options: HeadlessBackend.AllProviders).Add("alice");
        game.WaitUntil(() => game.IsShown("facebook")).Click("facebook").WaitForScene(SceneNames.WelcomeLoading);
        Assert.Equal(1, game.Settings.GetInt("logmethod"));

        // Method 1 is stored by now, so the login scene goes on without a click.
        game.Relaunch().Enter(SceneNames.Login).WaitForScene(SceneNames.WelcomeLoading);
        Assert.True(game.Puntos.userislogged);

        // Without this the stored Facebook method would sign in again and the choices would never
        // appear.
        game.Settings.Remove("logmethod");
        game.Relaunch().Enter(SceneNames.Login).WaitUntil(() => game.IsShown("google"));
        // Apple's sign-in has no button in the scene, so its handler is called directly.
        game.Get<AppleLogin>().LogButton();
        game.WaitForScene(SceneNames.WelcomeLoading);
        Assert.Equal((3, false, game.Account.UserId), (game.Settings.GetInt("logmethod"), game.Puntos.userislogged, game.Puntos.fbid));

        // Method 3 is stored, but unlike Facebook's it starts nothing: after three seconds the
        // choices are still up.
        game.Relaunch().Enter(SceneNames.Login).Wait(3);
        Assert.True(game.IsShown("choices/google"));
        Assert.False(game.IsShown("apple"));
    }

    [Theory]
    [InlineData("play here")]
    [InlineData("google")]
    [InlineData("facebook")]
    public void A_disabled_account_gets_the_ban_panel_with_no_way_on_but_quitting(string button)
    {
        using var game = new TestWorld(options: HeadlessBackend.AllProviders).Add("alice").Register();
        game.Operator.SetDisabled(game.Account.UserId, true);
        // Forgetting the method brings the buttons back, so each row can reach the disabled
        // account by its own click.
        game.Settings.Remove("logmethod");
        game.Relaunch().Enter(SceneNames.Login).WaitUntil(() => game.IsShown(button)).Click(button).WaitUntil(() => game.IsShown("ban"));

        Assert.Contains("Login Error 5 : ", game.TextsIn("status")[0]);
        Assert.False(game.IsShown("choices"));
        // The wait shows that the panel stays until it is answered. The game then stops without
        // having left the login scene.
        game.Wait(3).Click("ban/ok").WaitUntil(() => !game.IsRunning);
        Assert.Equal(SceneNames.Login, game.Scene.Name);
    }

    [Fact]
    public void Without_a_connection_the_panel_retries_with_the_remembered_method()
    {
        // Registering first stores a method, which the retry needs in order to reach the main
        // scene without offering the choices.
        using var game = TestGame.New().Register();
        game.Account.Link.Drop();
        game.Relaunch().Enter(SceneNames.Login).WaitUntil(() => game.IsShown("no connection"));
        Assert.Contains("Connection error", game.TextsIn("no connection"));

        game.Account.Link.Restore();
        game.Click("no connection/retry").WaitForScene(SceneNames.Main);
        Assert.Equal("Alice", game.Puntos.nickname);
    }

    /// <summary>
    /// Catalan falls to Spanish. French is spoken only when stored: a French system alone gets
    /// English, while index 4 gives French. Index 42 names no language, so the Russian system's
    /// setting is consulted and ends in English as well.
    /// </summary>
    [Theory]
    [InlineData("ca", null, "Jugar en este ordenador")]
    [InlineData("fr", null, "Play on this computer")]
    [InlineData("fr", 4, "Jouer sur cet ordinateur")]
    [InlineData("ru", 42, "Play on this computer")]
    public void The_language_is_the_stored_one_or_else_the_system_s_if_the_game_speaks_it_uninvited(string system, int? stored, string shown)
    {
        using var game = TestGame.New();
        game.Device.SystemLanguage = system;
        if (stored is { } index)
            game.Settings.Set("lang", index);
        game.WaitForText(shown);
    }

    /// <summary>
    /// Only a 1 switches a setting on; 2, 0 and a missing key all leave it off. A stored x alone
    /// marks the joystick as moved, with y staying 0, as in the first row.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 640f, null, true, true, 640f, 0f)]
    [InlineData(2, 0, null, null, false, false, 0f, 0f)]
    [InlineData(null, null, 300f, 200f, false, false, 300f, 200f)]
    public void The_device_settings_turn_on_what_they_hold_and_place_the_joystick(
        int? joy, int? showq, float? x, float? y, bool joystick, bool completed, float atX, float atY)
    {
        using var game = TestGame.New();
        // Null values are skipped, so they stand for a key that was never stored and not for a
        // stored zero.
        foreach (var (key, value) in new (string, double?)[] { ("joy", joy), ("showq", showq), ("joyposx", x), ("joyposy", y) })
        {
            if (value is { } stored)
                game.Settings.Set(key, stored);
        }
        game.WaitUntil(() => game.IsShown("play here"));

        Assert.Equal((joystick, completed, x is not null), (game.Puntos.joystickmode, game.Puntos.showcompletedq, game.Puntos.joystickmoved));
        Assert.Equal(new Vector2(atX, atY), game.Puntos.joypos);
    }

    static bool IsScene(string line) => line.StartsWith("scene ", StringComparison.Ordinal);
}
