/*
 * Checks how a battle's result is paid out and what the player finds on the map afterwards. Random
 * practice battles cover the whole path, while the other tests send guard bees and call ShowResult
 * themselves, so that the stocks before the result are known exactly. The counters are compared
 * after the return to the main scene, or after a wait where the battle is not left.
 */
using Zumbrel.Game.Battle;
using Zumbrel.Game.Field;
using Zumbrel.Game.State;
using Zumbrel.Testing.Battle;

namespace Zumbrel.Game.Tests.Battle;

public class MatchResultTests
{
    /// <summary>
    /// Twelve fixed seeds, 1 to 12, so that a failing battle can be played again by its number.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_random_practice_battle_ends_in_one_result_with_the_right_rewards(int seed) => RandomPractice.Play(seed);

    [Fact]
    public void Doubling_costs_nothing_when_the_store_has_no_room_for_more()
    {
        using var game = TestGame.New().EnterPractice(puntos => puntos[Counter.Gems] = 100);
        // Leaves room for just 2, so the reward is cut to 2 and doubling it could add nothing.
        game.Puntos[Counter.Propolis] = game.Puntos.Cap(Counter.Propolis) - 2;
        game.Send(CreatureType.GuardBees).Get<PlayerManager>().ShowResult(won: true, game.Lang.opsur);
        // Makes the doubling offer available regardless of how the result set it, so that the
        // click below reaches it.
        game.Get<MatchResult>().Spoils.Doubler.Active = true;
        game.Wait(1).Click("double");
        Assert.Equal(["2"], game.TextsIn("propolis-won"));
        game.Click("continue").WaitForScene(SceneNames.Main);
        // The gems are still 100 although the button was clicked, and the stock stands exactly at
        // its cap.
        Assert.Equal((100, game.Puntos.Cap(Counter.Propolis)), (game.Puntos[Counter.Gems], game.Puntos[Counter.Propolis]));
    }

    [Fact]
    public void A_win_brings_a_stock_that_is_above_its_cap_down_to_the_cap()
    {
        using var game = TestGame.New().EnterPractice();
        var (honeyCap, propolisCap) = (game.Puntos.Cap(Counter.Honey), game.Puntos.Cap(Counter.Propolis));
        (game.Puntos[Counter.Honey], game.Puntos[Counter.Propolis]) = (honeyCap + 40, propolisCap + 5);
        game.Send(CreatureType.GuardBees).Get<PlayerManager>().ShowResult(won: true, game.Lang.opsur);
        game.Wait(1);
        // The shown gain is the real change of the stock: from 5 above the cap down to the cap is
        // -5, even for a win.
        Assert.Equal(["-5"], game.TextsIn("propolis-won"));
        game.Click("continue").WaitForScene(SceneNames.Main);
        Assert.Equal((honeyCap, propolisCap), (game.Puntos[Counter.Honey], game.Puntos[Counter.Propolis]));
    }

    [Fact]
    public void A_guest_finds_the_bees_that_came_back_from_a_battle_on_the_map()
    {
        using var game = TestGame.New().EnterPractice(puntos => puntos[Counter.Workers] = 3);
        game.Send(CreatureType.GuardBees).Get<PlayerManager>().ShowResult(won: true, game.Lang.opsur);
        game.Wait(1).Click("continue").WaitForScene(SceneNames.Main).Step(2);
        Assert.Equal((3, 6), (game.Scene.Tagged(Tags.Worker).Count, game.Scene.Tagged(Tags.Guard).Count));
    }

    [Fact]
    public void A_result_that_comes_during_a_skill_shot_ends_it()
    {
        // The third move opens the skill shot, and the wait leaves it running when the result
        // arrives.
        using var game = TestGame.New().EnterPractice().Send(CreatureType.GuardBees).PlayMove(1).Click("move-3").Wait(2);
        game.Get<PlayerManager>().ShowResult(won: true, game.Lang.opsur);
        game.Wait(8);
        Assert.False(game.IsShown("skill-shot"));
        Assert.True(game.Shows(game.Lang.opsur));
        Assert.Equal((6, 8), (game.Puntos[Counter.Guards], game.Scene.Camera.Size));
    }
}
