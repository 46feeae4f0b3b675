using Zumbrel.Game.Field;
using static Zumbrel.Testing.FieldStaging;

namespace Zumbrel.Testing.Shots;

sealed class HuntShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("units-blue-bee", game => Hunt(game).Wait(1.3)),
        new("units-blue-bee-caught", game => game.Splash(Hunt(game).Wait(1).Get<AcornBees>().curbee!).Wait(0.5)),
        new("units-blue-bee-unbuilt", game =>
        {
            // With no chamber built, the honey drawn has nowhere to go.
            Hunt(game).Puntos.honeychamberlv = 0;
            game.Splash(game.Wait(1).Get<AcornBees>().curbee!).Wait(0.5);
        }),
    ];

    /// <summary>A blue bee among a guard and a wasp, so that the three can be told apart; three were caught today.</summary>
    static TestGame Hunt(TestGame game)
    {
        game.EnterMain(state => (state.bluebees, state.honeychamberlv) = (3, 2)).PutPlayer(Clearing);
        var hunt = game.Get<AcornBees>();
        hunt.curbee!.Position = Clearing + new Vector2(1, 1);
        game.AddGuard(Clearing + new Vector2(-5, -2));
        game.AddWasp(Clearing + new Vector2(6, -3));
        return game;
    }
}
