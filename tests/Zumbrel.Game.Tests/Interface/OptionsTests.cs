/*
 * Works the options panel by clicks in a running game, then checks what reached the stored
 * settings, the game state, the texts and the speakers. A choice takes effect on confirm, so
 * ChangeEverything leaves the panel open for its caller to close or confirm. Other tests call
 * SoundFX directly, or prepare the device, the settings or a title track before entering the scene
 * that depends on them.
 */
using Zumbrel.Engine;
using Zumbrel.Engine.Audio;
using Zumbrel.Engine.UI;
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.Interface;

public sealed class OptionsTests
{
    /// <summary>
    /// Each name serves both as a click path under the options panel and as a Toggle to find. The
    /// first test's expected array follows this order.
    /// </summary>
    static readonly string[] Switches = ["music", "sfx", "joystick mode", "zoom", "show completed"];

    [Fact]
    public void Choices_count_only_once_confirmed()
    {
        using var game = TestGame.New().EnterMain();
        // Closing drops the changes. The panel is opened again to read its toggles, and confirming
        // it untouched must not bring back the German picked before.
        ChangeEverything(game).Click("options panel/close").Click("options");
        Assert.Equal([true, true, false, false, false], Switches.Select(name => game.Find<Toggle>(name).IsOn));
        Assert.Equal(Language.English, game.Click("options panel/confirm").Lang.lang);

        ChangeEverything(game).Click("options panel/confirm");
        // One click has turned each switch over: both sounds end at 0, the other two at 1. The 7
        // is what confirming German stores.
        Assert.Equal([0, 0, 1, 1, 7], new[] { "music", "sfx", "joy", "showq", "lang" }.Select(game.Settings.GetInt));
        // The zoom switch is now on and zoomlock is false: one is the reverse of the other.
        Assert.False(game.Puntos.zoomlock);
        Assert.Contains("Kolonie", game.TextsIn("dock"));
        Assert.Empty(game.Speakers.Looping);

        game.Speakers.Played.Clear();
        Assert.Empty(game.Click("hive").Speakers.Played);
    }

    [Fact]
    public void Every_choice_but_the_zoom_outlasts_a_restart()
    {
        using var game = TestGame.New().EnterMain();
        ChangeEverything(game).Click("options panel/confirm");
        var puntos = game.Relaunch().WaitForScene(SceneNames.Login).Wait(1.5).Puntos;
        Assert.Equal((false, false, true, true), (puntos.music, puntos.sfx, puntos.joystickmode, puntos.showcompletedq));
        // zoomlock is true again although confirming had made it false; the language was kept.
        Assert.Equal((true, Language.German), (puntos.zoomlock, game.Lang.lang));
        Assert.Empty(game.Speakers.Looping);
    }

    [Fact]
    public void A_new_language_rewrites_the_chamber_window_and_the_collection_at_once()
    {
        using var game = TestGame.New().EnterMain();
        game.Click("options").Click("language").Click("german").Click("options panel/confirm").Click("hive");
        Assert.Superset(new HashSet<string> { "Honigkammer", "Bauen" }, game.TextsIn("hive panel").ToHashSet());
        Assert.Contains("Kreaturen 0/15", game.Click("craft").Click("creatures-tab").TextsIn("craft panel"));
    }

    [Theory]
    [InlineData("eu", null, Language.Spanish)]
    [InlineData("fr", null, Language.English)]
    [InlineData("fr", 4, Language.French)]
    public void A_language_never_chosen_follows_the_system(string system, int? stored, Language shown)
    {
        using var game = TestGame.New();
        game.Device.SystemLanguage = system;
        // A null leaves the key unwritten, so the system language decides: "fr" alone gives
        // English, while "fr" with a stored 4 gives French.
        if (stored is int index)
            game.Settings.Set("lang", index);
        Assert.Equal(shown, game.WaitForScene(SceneNames.Login).Wait(1.5).Lang.lang);
    }

    [Fact]
    public void The_bigger_font_comes_once_in_a_run_and_outlasts_its_language()
    {
        using var game = TestGame.New().EnterMain();
        float before = game.Find<Label>("rating").DrawnSize;
        Speak("turkish");
        float enlarged = game.Find<Label>("rating").DrawnSize;
        Assert.True(enlarged > before);

        Speak("russian");
        Speak("english");
        // English after Turkish keeps the larger size. Entering the main scene again brings the
        // first size back, even in Russian.
        Assert.Equal(enlarged, game.Find<Label>("rating").DrawnSize);
        Speak("russian");
        Assert.Equal(before, game.Enter(SceneNames.Main).Find<Label>("rating").DrawnSize);

        void Speak(string language) => game.Click("options").Click("language").Click(language).Click("options panel/confirm");
    }

    [Fact]
    public void Plain_clicks_do_not_stutter_and_switched_off_effects_stay_silent_yet_stop()
    {
        using var game = TestGame.New().EnterMain(puntos => puntos.music = false);
        var sounds = game.Get<SoundFX>();
        game.Speakers.Played.Clear();
        // No time passes between these calls. The second MenuClick1 adds no sound while MenuClick2
        // sounds both times, so five calls make four sounds.
        sounds.MenuClick1();
        sounds.MenuClick1();
        sounds.MenuClick2();
        sounds.MenuClick2();
        sounds.Buzz();
        Assert.Equal([Sounds.MenuClick, Sounds.MenuConfirm, Sounds.MenuConfirm, Sounds.Buzz], game.Speakers.Played);

        // A loop that went on until sound is switched on again might never end.
        game.Puntos.sfx = false;
        sounds.StopBuzz();
        sounds.Atk();
        Assert.Empty(game.Speakers.Looping);
        Assert.Equal(4, game.Speakers.Played.Count);
    }

    [Fact]
    public void The_main_music_waits_for_the_title_music_to_end()
    {
        using var game = TestGame.New().Step();
        var title = new AudioSource(Sounds.TitleMusic) { PlaysOnEnable = true };
        game.Scene.Add(new SceneObject(SoundFX.IntroMusic) { SurvivesLoad = true, Behaviours = { title } });
        // The wait ends on whichever comes first. Had the main music started too early, the title
        // would still be playing and the next check would fail.
        game.EnterMain().WaitUntil(() => game.Speakers.Looping.Contains(Sounds.MainMusic) || !title.IsPlaying, seconds: 120);
        Assert.False(title.IsPlaying);
        Assert.Single(game.Wait(1).Speakers.Played, Sounds.MainMusic);
    }

    [Fact]
    public void A_link_shows_only_with_an_address()
    {
        using var game = TestGame.New();
        game.Device.Links = new(Privacy: new("https://example.com/privacy"));
        game.EnterMain().Click("options").Click("privacy");
        Assert.Equal([game.Device.Links.Privacy!], game.Device.Opened);
        Assert.False(game.IsShown("chat"));
    }

    static TestGame ChangeEverything(TestGame game)
    {
        game.Click("options");
        foreach (string name in Switches)
            game.Click($"options panel/{name}");
        return game.Click("language").Click("german");
    }
}
