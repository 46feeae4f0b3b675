/*
 * Tests what a player does with one kept creature: raising it, releasing it, making room for more
 * and reading its moves. Keeping puts the creature straight into the player's state, skipping the
 * capture, and returns the game with that creature's card chosen, so a test can go on clicking at
 * once. Results are checked in Puntos and, after WaitForWrites, in the stored text, whose fields
 * are parted by underscores.
 */
using Zumbrel.Game.Battle.Collection;
using Zumbrel.Game.Colony;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.Battle;

public sealed class CareTests
{
    /// <summary>A collection of one creature of a type and level, with pheromones of its sap kind.</summary>
    static TestGame Keeping(CreatureType type, int level, int xp = 0, int pheromones = 0, int gems = 0, bool team = false)
    {
        var game = TestGame.New().EnterMainSignedIn(state => state[Counter.Gems] = gems);
        var manager = game.Get<CreatureManager>();
        game.Puntos.creatures.Add(manager.NewRecord(type, sap: 4, xp, level, atk: 5, def: 6, hp: 7, team));
        // With none asked for, the inventory stays empty rather than getting an entry of zero. The
        // fourth pheromone kind goes with sap 4 of the record.
        if (pheromones > 0)
            game.Get<CraftManager>().AddCraftedItemtoInv(CraftRecipes.FirstPheromone + 3, pheromones, false);
        // The record was added behind the manager's back, so its cards must be rebuilt before one
        // can be clicked.
        manager.RefreshList();
        return game.Click("craft").Click("creatures-tab").Click($"card {type}".ToLowerInvariant());
    }

    [Fact]
    public void A_creature_goes_from_level_one_to_thirty_on_its_pheromones_and_minus_undoes_plus()
    {
        // Level thirty is reached by leaving levels 1 to 29, so the sum stops one short of the
        // maximum. The seven on top must be left over.
        int needed = Enumerable.Range(1, Puntos.crmaxlevel - 1).Sum(PheromonesFor);
        using var game = Keeping(CreatureType.Hornet, 1, pheromones: needed + 7);
        // Nothing chosen has no minus; at level thirty there is no more to choose.
        game.Click("power-up");
        Assert.False(game.CanClick("power-minus"));
        game.Click("power-max");
        Assert.Contains("Lv.30", game.TextsIn("power-up window").Select(text => text.Replace(" ", "", StringComparison.Ordinal)));
        Assert.False(game.CanClick("power-plus") || game.CanClick("power-max"));
        // Minus takes back one pheromone, not one level: from thirty it falls to level 29 with one
        // missing.
        game.Click("power-minus");
        Assert.Contains($"{PheromonesFor(29) - 1}/{PheromonesFor(29)}", game.TextsIn("power-up window"));
        game.Click("power-plus").Click("confirm-power").Click("item window/ok").WaitForWrites();

        var hornet = game.Puntos.creatures.Single();
        // At the last level the progress is kept as 1, not 0.
        Assert.Equal((30, 1), (hornet.lv, hornet.xp));
        Assert.Equal(7, game.Puntos.inv.Single().amm);
        Assert.Contains("_30_", game.Stored("Creatures").Text);
        // The entry is the item's number and its amount: the fourth pheromone, seven of them.
        Assert.Equal($"24_7", game.Stored("Inventory").Text);
    }

    [Fact]
    public void Max_spends_what_is_owned_across_levels()
    {
        using var game = Keeping(CreatureType.CrabSpider, 1, xp: 9, pheromones: 30);
        game.Click("power-up").Click("power-max").Click("confirm-power");
        var spider = game.Puntos.creatures.Single();
        // Each pheromone is one point: 9 + 30 = 39, of which level 1 takes 10 and level 2 takes
        // 15, leaving 14 towards level 4.
        Assert.Equal((3, 14), (spider.lv, spider.xp));
        Assert.Empty(game.Puntos.inv);
    }

    /// <summary>
    /// The saps are the level times a factor of the type, 3 x 7 for the hornet and 1 x 7 for the
    /// spider. The statistic grows by the factor alone.
    /// </summary>
    [Theory]
    [InlineData(CreatureType.Hornet, 7, 21, 3)]
    [InlineData(CreatureType.CrabSpider, 7, 7, 1)]
    public void A_released_creature_gives_saps_of_its_kind(CreatureType type, int level, int saps, int statistic)
    {
        using var game = Keeping(type, level);
        game.Click("release").Click("confirm-release").WaitForWrites();
        Assert.Equal((saps, statistic), (game.Puntos[Counter.Sap4], game.Puntos.totalsap));
        Assert.Empty(game.Puntos.creatures);
        // The fourth field belongs to sap 4, the kind that Keeping gives its creature.
        Assert.Equal(saps.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Stored("Saps").Text!.Split('_')[3]);
    }

    [Fact]
    public void A_team_member_cannot_be_released()
    {
        using var game = Keeping(CreatureType.Beewolf, 3, team: true);
        game.Click("release").Wait(0.3);
        // The refusal comes on the first click, before any confirmation.
        Assert.True(game.Shows(game.Lang.cantdiscard));
        Assert.Single(game.Puntos.creatures);
    }

    /// <summary>
    /// One gem short, nothing is taken and the room stays at 15.
    /// </summary>
    [Theory]
    [InlineData(400, 0, 20)]
    [InlineData(399, 399, 15)]
    public void Room_for_five_more_costs_400_gems(int gems, int left, int room)
    {
        using var game = Keeping(CreatureType.Hummingbird, 2, gems: gems);
        game.Click("more room").Click("confirm-room").Wait(0.3);
        Assert.Equal((left, room), (game.Puntos[Counter.Gems], game.Puntos.crmax));
        if (gems == 400)
            Assert.Equal(20, game.WaitForWrites().Stored("Dailies/Crmax").Number);
        else
            Assert.True(game.Shows(game.Lang.nogems));
    }

    [Fact]
    public void The_info_screen_shows_the_base_values_and_a_move_once_and_locks_the_unlearned()
    {
        using var game = Keeping(CreatureType.CrabSpider, 12);
        game.Click("creature-info");
        Assert.Contains($"{game.Lang.attack}: 220", game.TextsIn("info window"));
        // At level 12 this move is not learned yet, so the click opens no panel.
        game.Click("move-5");
        Assert.False(game.IsShown("move panel"));
        game.Click("move-3");
        Assert.Contains(game.Lang.parachance, game.TextsIn("move panel"));
        Assert.Contains($"{game.Lang.type}: {game.Lang.skillatk}", game.TextsIn("move panel"));
        // Another move's button changes the open panel to that move; the same button pressed again
        // closes it.
        game.Click("move-1");
        Assert.Contains(game.Lang.speedred, game.TextsIn("move panel"));
        game.Click("move-1");
        Assert.False(game.IsShown("move panel"));
    }

    /// <summary>
    /// The table is indexed by the level being left, not the one reached.
    /// </summary>
    static int PheromonesFor(int level) => Puntos.crxpperlv[level];
}
