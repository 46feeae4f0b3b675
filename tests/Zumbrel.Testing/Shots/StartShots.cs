/*
 * Pictures the title screen, the first sign-in and the panels that can stop a start. These shots
 * begin in the new game itself and wait for named widgets, since the time a start takes is not
 * fixed. Whatever should stop the start, a server switch, a ban or a lost link, is put in place
 * before the step that runs into it. Two shots also ask for a backend with all sign-in providers.
 */
using Zumbrel.Backend.Headless;
using Zumbrel.Online;

namespace Zumbrel.Testing.Shots;

/// <summary>The screens between the intro and the main scene.</summary>
sealed class StartShots : IShotList
{
    /// <summary>
    /// The loading shot registers and relaunches first, so that the game starts with an account
    /// already there. The load error and maintenance shots set the same key: the number 1 brings
    /// the maintenance panel, the string "1" the load error.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("start-title", game => AtTitle(game)),
        new("start-title-providers", game => game.WaitUntil(() => game.IsShown("google")), HeadlessBackend.AllProviders),
        new("start-title-browser", InBrowser, HeadlessBackend.AllProviders),
        new("start-title-offline", game => Offline(game).WaitUntil(() => game.IsShown("no connection"))),
        new("start-title-ban", Disabled),
        new("start-loading", game => game.Register().Relaunch().Enter(SceneNames.Login).WaitForScene(SceneNames.WelcomeLoading).Wait(1.5)),
        new("start-lirabel", game => SignIn(game).Wait(6.2)),
        new("start-name", game => SignIn(game).WaitUntil(() => game.IsShown("name panel/name")).Type("name panel/name", "Marigold")
            .Click("name panel/check").WaitForText("Marigold")),
        new("start-load-error", game => Switch(game, "Maint", "\"1\"").WaitUntil(() => game.IsShown("load error"))),
        new("start-update", game => Switch(game, "ForceUpdate", "2").WaitUntil(() => game.IsShown("update"))),
        new("start-maintenance", game => Switch(game, "Maint", "1").WaitUntil(() => game.IsShown("maintenance"))),
        new("start-ban", BannedDevice),
    ];

    /// <summary>The panels that end a start ask for an e-mail when there is an address to write to.</summary>
    static readonly Links WithSupport = new(Support: "help@zumbrel.example");

    static TestGame AtTitle(TestGame game) => game.WaitUntil(() => game.IsShown("play here"));

    static TestGame SignIn(TestGame game) => AtTitle(game).Click("play here");

    /// <summary>The provider's page is with the browser, and the player may give up on it.</summary>
    static void InBrowser(TestGame game)
    {
        // This is set before the provider's button is clicked, so that it holds when the sign-in
        // begins.
        game.Account.ProviderPageClosed = true;
        game.WaitUntil(() => game.IsShown("google")).Click("google").WaitUntil(() => game.IsShown("cancel")).Wait(0.5);
    }

    static TestGame Offline(TestGame game)
    {
        game.Account.Link.Drop();
        return game;
    }

    static void Disabled(TestGame game)
    {
        // The player must be registered first, because the account is disabled by its user id. The
        // relaunch then makes the game start again with that account.
        game.Register().Operator.SetDisabled(game.Account.UserId, true);
        game.Relaunch().Enter(SceneNames.Login).WaitUntil(() => game.IsShown("ban"));
    }

    /// <summary>
    /// The json argument is written as it stands, so a string value must bring its own quotes.
    /// </summary>
    static TestGame Switch(TestGame game, string key, string json)
    {
        game.Device.Links = WithSupport;
        game.Operator.Set(Instances.Main, $"MyVars/{key}", json);
        return SignIn(game);
    }

    static void BannedDevice(TestGame game)
    {
        game.Device.Links = WithSupport;
        // The ban hangs on the device's id and not on an account, so it can be set before anyone
        // has signed in.
        game.Operator.Set(Instances.Main, $"BanDevices/{game.Device.Id}", """{"0":"someone"}""");
        SignIn(game).WaitUntil(() => game.IsShown("ban"));
    }
}
