using Zumbrel.Game.Services;
using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Tests.Colony;

/// <summary>Closes a signed-in game and starts it again later, through the save tree's reader and the map loader.</summary>
static class Reopening
{
    public static TestGame Reopen(this TestGame game, TimeSpan after, Action<Puntos>? prepare = null)
    {
        // A nickname is what tells a returning player from a new one; the loading scene registers it.
        game.Operator.Set(Instances.User1, $"users/{game.Account.UserId}/pInfo/nickname", "\"Player\"");
        game.Relaunch(after).SignInDirectly();
        new LoadPuntos(game.Game).Read(game.Stored(""));
        return game.Enter(SceneNames.Main, prepare).WaitUntil(() => game.Get<PopulateMap>().Loaded).Wait(0.5);
    }
}
