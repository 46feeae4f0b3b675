/*
 * Pictures the shop's items, gems, tokens and skins, and the holiday calendar. Most shots start
 * from Rich, which gives the player plenty of gems, and reach their window by clicks alone. Those
 * that need an account sign in instead and set their own gems.
 */
using Zumbrel.Game.Colony;

namespace Zumbrel.Testing.Shots;

sealed class ShopShots : IShotList
{
    /// <summary>
    /// In the worn skin shot the purchase ends in an item window, which has to be closed before the
    /// skins can be opened again to show the one just bought.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("shop-items", game => Rich(game).Click("shop")),
        new("shop-items-account", game => game.EnterMainSignedIn(state => state[Counter.Gems] = 800).Click("shop")),
        new("shop-gems", game => Rich(game).Click("shop").Click("gems-tab")),
        new("shop-tokens", game => Rich(game).Click("shop").Click("tokens").Click("tokens-100")),
        new("shop-skins", game => Rich(game).Click("shop").Click("skins").Click("skin-right").Click("skin-right").Click("skin-right")),
        new("shop-skin-bought", game => Rich(game).Click("shop").Click("skins").Click("skin-left").Click("confirm-skin")),
        new("shop-skin-worn", game => Rich(game).Click("shop").Click("skins").Click("skin-left").Click("confirm-skin").Click("item window/ok").Click("skins").Click("skin-left")),
        new("shop-pack", game => Rich(game).Click("shop").Click("daily pack")),
        new("shop-rename", game => game.EnterMainSignedIn(state => state[Counter.Gems] = 800).Click("shop").Click("rename").Type("new nickname", "Zoe")),
        new("shop-card", game => Rich(game).Click("shop").Click("watch ad").Wait(2.2)),
        new("calendar", Calendar),
    ];

    static TestGame Rich(TestGame game) => game.EnterMain(state =>
    {
        (state[Counter.Gems], state.honeychamberlv, state.nectarchamberlv, state.pollenchamberlv, state.propchamberlv) = (2400, 4, 3, 3, 2);
        (state[Counter.Honey], state[Counter.Nectar]) = (120, 40);
    });

    /// <summary>The fourth day of the holiday, three days claimed.</summary>
    static void Calendar(TestGame game)
    {
        game.EnterMainSignedIn(state => (state.evento, state.propchamberlv, state.xmasday, state.xmasdayclaimed, state.xmasdayimg) = (1, 4, 3, 4, 3));
        // LoadEvent is called by hand once the save holds the holiday's fields, and only then is
        // the event's button clicked.
        game.Get<Xmas1>().LoadEvent();
        game.Click("event").Wait(0.3);
    }
}
