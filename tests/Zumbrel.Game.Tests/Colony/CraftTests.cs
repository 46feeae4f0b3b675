/*
 * Tests the craft panel, where two materials are dragged into slots and a multiplier sets how many
 * times they are used. Most tests open it through Stocked, whose round numbers let the result be
 * read from what is missing afterwards. They check the recipes, the refusals, which must take
 * nothing, and the state of the plus, minus and max buttons. Items made are counted in the
 * inventory with Held, while stocks and saps are counters in Puntos.
 */
using Zumbrel.Engine.UI;
using Zumbrel.Game.Colony;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.Colony;

public sealed class CraftTests
{
    /// <summary>A colony with room for everything, 300 of each stock and 10 of each sap.</summary>
    static TestGame Stocked(Action<Puntos>? more = null)
    {
        var game = TestGame.New().EnterMain(state =>
        {
            (state.honeychamberlv, state.nectarchamberlv, state.pollenchamberlv, state.waxchamberlv) = (6, 6, 6, 6);
            foreach (var stock in Counters.Stocks)
                state[stock] = 300;
            foreach (var sap in Counters.Saps)
                state[sap] = 10;
            // The extra setup runs last, so a test can override any of the amounts above.
            more?.Invoke(state);
        });
        return game.Click("craft");
    }

    /// <summary>
    /// An item that was never made has no inventory entry and counts as 0.
    /// </summary>
    static int Held(TestGame game, int item) => game.Puntos.inv.Find(entry => entry.id == item)?.amm ?? 0;

    /// <summary>Every recipe: the two dragged materials, the mode, and what it makes at one step (an item, or 0 for honey or wax).</summary>
    public static TheoryData<int, int, bool, int, Counter?, int> Recipes => new()
    {
        { 2, 2, false, 0, null, 0 },
        { 1, 3, false, 0, null, 0 },
        { 14, 14, true, 4, Counter.Pollen, 15 },
        { 19, 19, true, 9, Counter.Pollen, 15 },
        { 11, 12, true, 4, Counter.Pollen, 15 },
        { 13, 11, true, 5, Counter.Pollen, 15 },
        { 12, 13, true, 6, Counter.Pollen, 15 },
        { 14, 15, true, 7, Counter.Pollen, 15 },
        { 16, 15, true, 8, Counter.Pollen, 15 },
        { 14, 16, true, 9, Counter.Pollen, 15 },
        { 11, 11, false, 21, null, 0 },
        { 13, 13, false, 23, null, 0 },
        { 14, 14, false, 24, Counter.Wax, 15 },
        { 19, 19, false, 29, Counter.Wax, 15 },
        { 11, 12, false, 24, Counter.Wax, 15 },
        { 11, 13, false, 25, Counter.Wax, 15 },
        { 13, 12, false, 26, Counter.Wax, 15 },
        { 14, 15, false, 27, Counter.Wax, 15 },
        { 15, 16, false, 28, Counter.Wax, 15 },
        { 16, 14, false, 29, Counter.Wax, 15 },
    };

    [Theory]
    [MemberData(nameof(Recipes))]
    public void Every_recipe_is_crafted_by_dragging_its_two_materials(int a, int b, bool seeds, int item, Counter? price, int cost)
    {
        using var game = Stocked();
        if (seeds)
            game.Click("pheromone-switch");
        game.Drag(a.ToString(System.Globalization.CultureInfo.InvariantCulture), "slot 1").Drag(b.ToString(System.Globalization.CultureInfo.InvariantCulture), "slot 2");
        // One press of plus raises the multiplier to two, so everything below is made and paid for
        // twice.
        game.Click("craft-plus").Click("craft-button").Wait(0.5);

        var puntos = game.Puntos;
        // Item 0 marks the recipes that turn stocks into another stock. Two nectar slots take 50
        // each time and give 50 honey, so 300 nectar becomes 200. For wax, honey and pollen give
        // 25 each for 50 wax in all over the two crafts.
        if (item == 0)
        {
            var (made, used) = a == 2 ? (Counter.Honey, new[] { Counter.Nectar }) : (Counter.Wax, new[] { Counter.Honey, Counter.Pollen });
            Assert.Equal(350, puntos[made]);
            Assert.All(used, counter => Assert.Equal(a == 2 ? 200 : 250, puntos[counter]));
            return;
        }

        Assert.Equal(2, Held(game, item));
        // The same sap in both slots is used up twice per craft, 10 - 4 = 6; two different saps
        // lose one each per craft, 10 - 2 = 8.
        Assert.Equal(a == b ? 6 : 8, puntos[CraftRecipes.Stock(a)]);
        Assert.Equal(a == b ? 6 : 8, puntos[CraftRecipes.Stock(b)]);
        if (price is { } paid)
            Assert.Equal(300 - 2 * cost, puntos[paid]);
        // Wax must be untouched unless it is the price: 270 + 30 = 300 where it is, and 300 + 0
        // where it is not.
        Assert.Equal(300, puntos[Counter.Wax] + (price == Counter.Wax ? 2 * cost : 0));
        Assert.True(game.Shows(game.Lang.craftsuccesful));
    }

    [Fact]
    public void Saps_without_a_recipe_make_a_free_common_pheromone_and_no_seed()
    {
        using var game = Stocked();
        game.Drag("18", "slot 1").Drag("19", "slot 2").Click("craft-button").Click("item window/ok");
        // Which of the three common pheromones comes out is left open, so their counts are added
        // up and must come to one.
        Assert.Equal(1, new[] { 21, 22, 23 }.Sum(item => Held(game, item)));
        Assert.Equal((300, 9, 9), (game.Puntos[Counter.Wax], game.Puntos[Counter.Sap8], game.Puntos[Counter.Sap9]));

        // The same pair that makes pheromone 21 has no seed recipe, and the refusal must leave
        // saps and pollen as they were.
        game.Click("pheromone-switch").Drag("11", "slot 1").Drag("11", "slot 2").Click("craft-button").Wait(0.3);
        Assert.True(game.Shows(game.Lang.craftnotpossible));
        Assert.Equal((10, 300), (game.Puntos[Counter.Sap1], game.Puntos[Counter.Pollen]));
    }

    [Fact]
    public void A_stock_lost_after_the_slots_were_filled_refuses_the_craft()
    {
        using var game = Stocked();
        game.Drag("14", "slot 1").Drag("14", "slot 2");
        // The slots were filled when there was enough, so the craft has to check the stock again:
        // two are needed and one is left.
        game.Puntos[Counter.Sap4] = 1;
        game.Click("craft-button").Wait(0.3);
        Assert.True(game.Shows(game.Lang.notenough));
        Assert.Equal((1, 300, 0), (game.Puntos[Counter.Sap4], game.Puntos[Counter.Wax], Held(game, 24)));

        game.Puntos[Counter.Sap4] = 10;
        // Now the saps suffice and only the wax is short, 10 against a price of 15. The saps must
        // not be taken before that is found out.
        game.Puntos[Counter.Wax] = 10;
        game.Click("craft-button").Wait(0.3);
        Assert.Equal((10, 10, 0), (game.Puntos[Counter.Sap4], game.Puntos[Counter.Wax], Held(game, 24)));
    }

    [Fact]
    public void Dropping_a_sap_again_on_its_slot_keeps_a_free_pair_free()
    {
        using var game = Stocked();
        // Slot 1 receives the sap it already holds. The pair must still count as two of the same,
        // which cost no wax.
        game.Drag("11", "slot 1").Drag("11", "slot 2").Drag("11", "slot 1").Click("craft-plus");
        Assert.False(game.IsShown("craft price"));
        game.Click("craft-button");
        Assert.Equal((300, 6, 2), (game.Puntos[Counter.Wax], game.Puntos[Counter.Sap1], Held(game, 21)));
    }

    [Fact]
    public void Honey_stops_at_its_cap_while_the_nectar_is_taken_in_full_and_max_stops_at_the_stocks()
    {
        using var game = Stocked(state => state[Counter.Honey] = state.Cap(Counter.Honey) - 10);
        game.Drag("2", "slot 1").Drag("2", "slot 2");
        // A craft gives 50 honey, but there is room for only 10, and the panel says so beforehand.
        Assert.Contains("10", game.TextsIn("craft result"));
        game.Click("craft-button").Click("item window/ok");
        Assert.Equal((game.Puntos.Cap(Counter.Honey), 250), (game.Puntos[Counter.Honey], game.Puntos[Counter.Nectar]));

        // Seeds cost 15 pollen each, so 30 pollen allows two, although the ten of each sap would
        // do for more.
        game.Puntos[Counter.Pollen] = 30;
        game.Click("pheromone-switch").Drag("14", "slot 1").Drag("15", "slot 2").Click("craft-max");
        Assert.Equal("x2", game.Find<Label>("multiplier").Text);
        // The first minus goes from two to one, and the second empties the slots and with them the
        // result.
        game.Click("craft-minus").Click("craft-minus");
        Assert.False(game.IsShown("craft result"));
    }

    [Fact]
    public void The_multiplier_buttons_can_be_pressed_only_when_they_change_something()
    {
        using var game = Stocked();
        Assert.False(game.CanClick("craft-plus") || game.CanClick("craft-max") || game.CanClick("craft-minus"));

        // Rose twice makes no seed: nothing to step up, but minus still empties the slots.
        game.Click("pheromone-switch").Drag("11", "slot 1").Drag("11", "slot 2");
        Assert.False(game.CanClick("craft-plus") || game.CanClick("craft-max"));
        game.Click("craft-minus");
        Assert.Equal((0, 0), (game.Get<CraftManager>().filled1, game.Get<CraftManager>().filled2));

        game.Drag("14", "slot 1").Drag("15", "slot 2");
        Assert.True(game.CanClick("craft-plus") && game.CanClick("craft-max") && game.CanClick("craft-minus"));
    }

    [Fact]
    public void A_material_dropped_beside_the_slots_is_put_back()
    {
        using var game = Stocked();
        // The drop point lies 260 below the slot, clear of it, so the material must return with
        // its full amount of 300.
        game.Drag("2", game.Find<Widget>("slot 1").WorldPosition + new Vector2(0, -260));
        Assert.Equal(0, game.Get<CraftManager>().filled1);
        Assert.Equal("300", game.Find<Label>("materials/2/numtx").Text);
    }
}
