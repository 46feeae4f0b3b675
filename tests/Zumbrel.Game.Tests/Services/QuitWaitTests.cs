namespace Zumbrel.Game.Tests.Services;

/// <summary>The waits at the end of play: Save &amp; Exit and the reset show that the game is at work, and take no more clicks.</summary>
public sealed class QuitWaitTests
{
    /// <summary>How each wait begins, and what the sign says while the game saves or deletes and then quits.</summary>
    public static TheoryData<string> Waits => ["save and exit", "reset"];

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_wait_before_quitting_shows_the_busy_sign_over_controls_that_can_no_longer_act(string wait)
    {
        using var game = TestGame.New().EnterMainSignedIn(p => p.botwins = 5);
        game.Click("options");
        string doing = wait == "reset" ? game.Lang.resetting : game.Lang.saving;
        if (wait == "reset")
            game.Click("options panel/reset").Type("reset word", "YES").Click("reset window/confirm reset");
        else
            game.Click("options panel/save and exit");

        game.Wait(1);
        Assert.True(game.IsShown("busy") && game.Shows(doing));
        string[] behind = wait == "reset" ? ["reset window/confirm reset", "reset window/cancel"] : ["options panel/logout", "options panel/confirm", "bee"];
        Assert.All(behind, control => Assert.False(game.CanClick(control), control));

        game.WaitUntil(() => !game.IsRunning, 12);
        Assert.Equal(wait == "reset" ? null : 5L, game.Stored("Stats/BotWins").Number);
    }
}
