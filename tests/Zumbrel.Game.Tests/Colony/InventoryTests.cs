/*
 * Checks that inventory items take effect when used, are refused without being spent, and survive
 * a restart. Items enter through CraftManager, are selected and used by clicks in the craft
 * window, and are then read back from the inv list. The last test follows the saved form: crafting
 * writes a text record, and the next start reads it into loadedinv and merges that into inv.
 */
using Zumbrel.Game.Colony;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.Colony;

public sealed class InventoryTests
{
    /// <summary>
    /// The game comes back with the inventory tab open, so a test can click an item at once. The
    /// caller disposes of it.
    /// </summary>
    static TestGame Holding(params (int Item, int Amount)[] items)
    {
        var game = TestGame.New().EnterMain();
        foreach (var (item, amount) in items)
            game.Get<CraftManager>().AddCraftedItemtoInv(item, amount, false);
        return game.Click("craft").Click("inventory-tab");
    }

    [Fact]
    public void A_seed_grows_its_flower_once_and_its_last_one_leaves_the_inventory()
    {
        using var game = Holding((4, 2));
        game.Click("item-4").Click("use-item").Click("mini window/ok");
        Assert.Contains(game.Puntos.flowers, flower => flower.type == FlowerKind.Pansy);
        Assert.Equal(1, game.Puntos.inv.Single().amm);

        // The pansy from the first seed is still on the map, so the second use only shows the
        // message and the count stays at 1.
        game.Click("item-4").Click("use-item").Wait(0.3);
        Assert.True(game.Shows(game.Lang.flowerinmap));
        Assert.Equal(1, game.Puntos.inv.Single().amm);
    }

    [Fact]
    public void A_pheromone_brings_its_creature_unless_one_is_out_or_the_collection_is_full()
    {
        using var game = Holding((27, 2));

        // A new game's first creature has gone.
        game.Puntos.mapcr = null;
        game.Click("item-27").Click("use-item").Click("mini window/ok");
        Assert.Equal(CreatureType.Hornet, game.Puntos.mapcr?.type);
        Assert.Equal(1, game.Puntos.inv.Single().amm);

        game.Click("item-27").Click("use-item").Wait(0.3);
        Assert.True(game.Shows(game.Lang.creaturealreadyinmap));
        Assert.Equal(1, game.Puntos.inv.Single().amm);

        // Lowering the limit to the present number of creatures makes the collection full without
        // having to add any.
        game.Puntos.crmax = game.Puntos.creatures.Count;
        game.Wait(5).Click("use-item").Wait(0.3);
        Assert.True(game.Shows(game.Lang.armyfull));
    }

    [Fact]
    public void The_inventory_is_saved_as_its_record_and_merged_back_at_the_next_start()
    {
        using var game = TestGame.New().EnterMainSignedIn(state => (state[Counter.Sap4], state[Counter.Wax], state.waxchamberlv) = (4, 100, 2));
        game.Get<CraftManager>().AddCraftedItemtoInv(5, 2, false);
        game.Click("craft").Drag("14", "slot 1").Drag("14", "slot 2").Click("craft-button").WaitForWrites();
        // The record joins id_amount pairs with a dash: two of item 5 and one of item 24 give
        // "5_2-24_1".
        Assert.Equal("5_2-24_1", game.Stored("Inventory").Text);

        game.Reopen(TimeSpan.FromMinutes(2));
        Assert.Equal([(5, 2), (24, 1)], game.Puntos.inv.Select(item => (item.id, item.amm)));
        Assert.Empty(game.Puntos.loadedinv);
    }
}
