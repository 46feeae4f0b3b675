/*
 * Runs the intro scene in a test game and checks when it hands over to the login scene, and how
 * stored sound settings become the switches the game plays by.
 */
using Zumbrel.Engine;

namespace Zumbrel.Game.Tests.Services;

public sealed class IntroTests
{
    /// <summary>The tweens run in game time, the pause before the fade in real time.</summary>
    [Theory]
    [InlineData(1, 5.3)]
    [InlineData(0.5, 9.3)]
    public void It_hands_over_once_after_its_five_point_three_seconds(float timeScale, double seconds)
    {
        using var game = TestGame.New().WaitForScene(SceneNames.Intro);
        game.Runtime.Clock.TimeScale = timeScale;
        long began = game.Runtime.Clock.Steps;
        game.WaitForScene(SceneNames.Login);

        // With g seconds of tweens and r of pause, g + r = 5.3 at full speed and 2g + r = 9.3 at
        // half speed, so 4 seconds stretch with the time scale and 1.3 do not.
        Assert.Equal(seconds, (double)(game.Runtime.Clock.Steps - began) / Clock.StepsPerSecond, tolerance: 0.02);
        // Three more seconds of play would bring a second hand-over into the log.
        Assert.Equal(["scene Intro", "scene Login"], game.Wait(3).Log.Lines);
    }

    [Theory]
    [InlineData(null, null, true, true)]
    [InlineData(0, 1, false, true)]
    [InlineData(2, 0, true, false)]
    public void Only_a_stored_zero_turns_a_sound_switch_off(int? sfx, int? music, bool sfxOn, bool musicOn)
    {
        using var game = TestGame.New();
        // A null leaves its key unwritten, so the first row tests what an absent setting means.
        foreach (var (key, value) in new[] { ("sfx", sfx), ("music", music) }.Where(setting => setting.Item2 is not null))
            game.Settings.Set(key, value!.Value);
        game.Wait(2);

        Assert.Equal((sfxOn, musicOn), (game.Puntos.sfx, game.Puntos.music));
        Assert.Equal(sfxOn ? [Sounds.Blip] : [], game.Speakers.Played);
    }
}
