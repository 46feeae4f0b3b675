using Zumbrel.Game.Interface;
using Zumbrel.Testing.Guide;

namespace Zumbrel.Game.Tests.Interface;

public sealed class TutorialPlayTests
{
    /// <summary>
    /// From a new account by the mouse and the keyboard alone: the first chamber, the first trip, the first workers and their source,
    /// with a restart on the way that the guide survives.
    /// </summary>
    [Fact]
    public void A_new_player_can_do_what_the_guide_asks_up_to_the_brood_chamber()
    {
        using var game = TestGame.New(3);
        var reached = new List<int>();
        new TutorialPlayer(game, reached.Add).Play(until: TutorialStep.RaiseBroodChamber);

        Assert.Equal(Enumerable.Range(0, (int)TutorialStep.RaiseBroodChamber + 1), reached);
        Assert.Equal((int)TutorialStep.RaiseBroodChamber, game.WaitForWrites().Stored("Tutorial").Number);
        Assert.NotNull(game.Puntos.sourceflower);
        Assert.True(game.Puntos.behav2 > 0);
    }
}
