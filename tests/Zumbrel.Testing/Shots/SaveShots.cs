/*
 * Each shot enters the main scene normally and then forces the state it shows, by switching a
 * panel on, reporting an error code or cutting the connection.
 */
using Zumbrel.Game.Services;

namespace Zumbrel.Testing.Shots;

/// <summary>The main scene's loading panel, its load error panel, and the warning line.</summary>
sealed class SaveShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("load-main", game => game.EnterMain().Get<PopulateMap>().loadpanel.Active = true),
        new("load-error", game => LoadError(game, 17)),
        new("load-error-offline", game => LoadError(game, 0)),
        new("hud-offline", Offline),
    ];

    static void LoadError(TestGame game, int code)
    {
        game.Device.Links = new(Support: "help@bees.example");
        game.EnterMain().Get<PopulateMap>().ShowError(code);
    }

    static void Offline(TestGame game)
    {
        game.EnterMainSignedIn();
        game.Account.Link.Drop();
        // The game takes one step after the link drops, before SaveData is asked about the
        // connection.
        game.Step().Get<SaveData>().Connected();
    }
}
