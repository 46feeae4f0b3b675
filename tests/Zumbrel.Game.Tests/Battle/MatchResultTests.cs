using Zumbrel.Game.Battle;
using Zumbrel.Game.State;
using Zumbrel.Testing.Battle;

namespace Zumbrel.Game.Tests.Battle;

public class MatchResultTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_random_practice_battle_ends_in_one_result_with_the_right_rewards(int seed) => RandomPractice.Play(seed);

    [Fact]
    public void A_result_that_comes_during_a_skill_shot_ends_it()
    {
        using var game = TestGame.New().EnterPractice().Send(CreatureType.GuardBees).PlayMove(1).Click("move-3").Wait(2);
        game.Get<PlayerManager>().ShowResult(won: true, game.Lang.opsur);
        game.Wait(8);
        Assert.False(game.IsShown("skill-shot"));
        Assert.True(game.Shows(game.Lang.opsur));
        Assert.Equal((6, 8), (game.Puntos[Counter.Guards], game.Scene.Camera.Size));
    }
}
