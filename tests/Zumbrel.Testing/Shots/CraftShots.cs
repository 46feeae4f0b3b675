/*
 * Pictures the craft panel empty, with recipes laid out, and with its recipe list and inventory
 * open. All but the empty one start from Stocked, which fills the save, adds crafted items and
 * opens the panel.
 */
namespace Zumbrel.Testing.Shots;

sealed class CraftShots : IShotList
{
    /// <summary>
    /// The dragging shot never releases item 12, so it hangs beside slot 2. The inventory shot can
    /// click item-25 because Stocked adds one.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("craft-empty", game => game.EnterMain().Click("craft")),
        new("craft-pheromone", game => Stocked(game).Drag("14", "slot 1").Drag("15", "slot 2").Click("craft-plus").Click("craft-plus")),
        new("craft-seed", game => Stocked(game).Click("pheromone-switch").Drag("11", "slot 1").Drag("13", "slot 2")),
        new("craft-honey", game => Stocked(game).Drag("2", "slot 1").Drag("2", "slot 2")),
        new("craft-dragging", game => Stocked(game).Press("12").MoveTo(game.Find<Widget>("slot 2").WorldPosition + new Vector2(30, 40))),
        new("craft-recipes", game => Stocked(game).Click("recipes")),
        new("craft-inventory", game => Stocked(game).Click("inventory-tab").Click("item-25")),
    ];

    /// <summary>Stocks of every material and sap, and a few seeds and pheromones.</summary>
    static TestGame Stocked(TestGame game)
    {
        game.EnterMain(state =>
        {
            (state.honeychamberlv, state.nectarchamberlv, state.pollenchamberlv, state.waxchamberlv) = (5, 5, 5, 5);
            foreach (var stock in Counters.Stocks)
                state[stock] = 300;
            // Each sap gets its own amount, 4, 7, 10 and so on in the order of Counters.Saps, so
            // that the counts can be told apart.
            foreach (var (sap, i) in Counters.Saps.Select((sap, i) => (sap, i)))
                state[sap] = 4 + 3 * i;
        });
        var craft = game.Get<Zumbrel.Game.Colony.CraftManager>();
        foreach (var (item, amount) in new[] { (5, 2), (21, 4), (25, 1), (7, 3), (28, 6), (22, 9), (9, 1) })
            craft.AddCraftedItemtoInv(item, amount, false);
        return game.Click("craft");
    }
}
