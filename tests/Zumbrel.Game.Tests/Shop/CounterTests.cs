/*
 * Plays random but repeatable runs of crafting, buying and creature care through the windows, and
 * checks after each step that no counter is negative and no inventory entry is used up but still
 * listed. Each step closes leftover windows, runs one entry of Moves and lets the game go on
 * briefly. Press stops at the first control that can't be clicked, so a refused purchase is a
 * normal outcome and the run continues. Drain writes stocks directly, which takes material away
 * from under slots that are already filled.
 */
using Zumbrel.Game.Battle.Collection;
using Zumbrel.Game.Colony;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.Shop;

public sealed class CounterTests
{
    /// <summary>
    /// How many entries at the head of Moves count as bench moves: indexes 0 to 7. The order of the
    /// array matters, so a move added among them has to raise this number.
    /// </summary>
    const int Bench = 8;

    /// <summary>What a player may do among these windows, the bench's first, with the stocks drained at random between steps.</summary>
    static readonly Action<TestGame, Random>[] Moves =
    [
        (game, dice) => Drop(Open(game, "crafting-tab"), Material(dice), "slot 1"),
        (game, dice) => Drop(Open(game, "crafting-tab"), Material(dice), "slot 2"),
        (game, _) => Press(Open(game, "crafting-tab"), ["craft-plus"]),
        (game, _) => Press(Open(game, "crafting-tab"), ["craft-max"]),
        (game, _) => Open(game, "crafting-tab").Click("craft-button"),
        (game, _) => Open(game, "crafting-tab").Click("pheromone-switch"),
        (game, dice) => Drain(game, dice),
        (game, dice) => Drain(game, dice),
        (game, _) => Open(game, "crafting-tab").Click("craft-button"),
        (game, _) => Shop(game, "daily pack", "confirm-pack"),
        (game, _) => Shop(game, "tokens", "tokens-250", "buy-tokens"),
        (game, _) => Shop(game, "skins", "skin-right", "confirm-skin"),
        (game, _) => Use(game, "power-up", "power-max", "confirm-power"),
        (game, _) => Use(game, "release", "confirm-release"),
        (game, _) => Use(game, "more room", "confirm-room"),
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_sequence_of_crafts_purchases_and_care_makes_a_counter_negative(int seed)
    {
        // One seed feeds both the dice and the game, so a failing run can be repeated from its
        // row.
        var dice = new Random(seed);
        using var game = TestGame.New(seed).EnterMain(state =>
        {
            (state.honeychamberlv, state.pollenchamberlv, state.waxchamberlv, state.propchamberlv) = (2, 2, 2, 1);
            foreach (var counter in Enum.GetValues<Counter>().Where(counter => counter is not Counter.Rating))
                state[counter] = dice.Next(0, 120);
        });
        // Creatures and an inventory entry are there from the start, so the care moves and the
        // check on amounts have something to work on.
        var manager = game.Get<CreatureManager>();
        for (int i = 0; i < 3; i++)
            game.Puntos.creatures.Add(manager.NewRecord(CreatureType.Beewolf, sap: 4, xp: 0, lv: 1 + i, atk: 1, def: 1, hp: 1, lineup: false));
        game.Get<CraftManager>().AddCraftedItemtoInv(24, 30, false);

        // Three draws in four pick from the 8 bench moves and the fourth from all 15, so a bench
        // move comes up about 88 times in 100.
        for (int step = 0; step < 150; step++)
        {
            Dismiss(game);
            // Most steps stay at the bench: another window closes it, and empties its slots.
            Moves[dice.Next(4) > 0 ? dice.Next(Bench) : dice.Next(Moves.Length)](game, dice);
            game.Wait(0.2);
            Assert.All(Enum.GetValues<Counter>(), counter => Assert.True(game.Puntos[counter] >= 0, $"{counter} is {game.Puntos[counter]} after step {step}"));
            // An entry that reaches zero must leave the list, so even an amount of 0 fails here.
            Assert.All(game.Puntos.inv, item => Assert.True(item.amm > 0));
        }
    }

    /// <summary>A sap that has run out has no tile to drag.</summary>
    static void Drop(TestGame game, string material, string slot)
    {
        if (game.CanClick(material))
            game.Drag(material, slot);
    }

    /// <summary>
    /// One time in five the result is "1" to "4", otherwise "11" to "19"; Next leaves out its upper
    /// bound.
    /// </summary>
    static string Material(Random dice) => dice.Next(5) == 0
        ? (1 + dice.Next(4)).ToString(System.Globalization.CultureInfo.InvariantCulture)
        : (11 + dice.Next(9)).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A stock falls, most often one that a slot holds.</summary>
    static void Drain(TestGame game, Random dice)
    {
        var craft = game.Get<CraftManager>();
        // An id of 0 means an empty slot, so slots 12 and 0 give just [12].
        int[] held = [.. new[] { craft.filled1, craft.filled2 }.Where(id => id > 0)];
        // With a slot filled, two drains in three hit a stock in use, the case where a craft could
        // overdraw. The others take any counter that comes before BattleTokens.
        var counter = held.Length > 0 && dice.Next(3) > 0 ? CraftRecipes.Stock(held[dice.Next(held.Length)]) : (Counter)dice.Next((int)Counter.BattleTokens);
        // Leaves 0, 1 or 2, which can also raise a stock that was already empty. The bench is told
        // at once, since the counter was changed behind its back.
        game.Puntos[counter] = dice.Next(0, 3);
        craft.UpdateNumbers();
    }

    /// <summary>Closes whatever window stands in the way, as a player would.</summary>
    static void Dismiss(TestGame game)
    {
        foreach (var close in new[] { "item window/ok", "mini window/ok" })
        {
            if (game.CanClick(close))
                game.Click(close);
        }
    }

    static TestGame Open(TestGame game, string tab)
    {
        if (!game.IsShown("craft panel"))
            game.Click("craft");
        if (game.CanClick(tab))
            game.Click(tab);
        return game;
    }

    static void Shop(TestGame game, params string[] clicks)
    {
        game.Click("shop");
        Press(game, clicks);
        Dismiss(game);
    }

    static void Use(TestGame game, params string[] clicks)
    {
        Open(game, "creatures-tab");
        // Releases can use up all the creatures during a run, and then there is no card to click.
        if (game.Puntos.creatures.Count == 0 || !game.CanClick("card beewolf"))
            return;
        // A selected card already shows its buttons, so it isn't clicked a second time.
        if (!game.IsShown("care buttons"))
            game.Click("card beewolf");
        Press(game, clicks);
        // A question that was opened but not confirmed would still be up at the next step.
        foreach (var cancel in new[] { "cancel-power", "cancel-release", "cancel-room" })
        {
            if (game.CanClick(cancel))
                game.Click(cancel);
        }
    }

    /// <summary>Clicks each control that can be clicked; a refused one leaves the rest unclicked, as it would a player.</summary>
    static void Press(TestGame game, string[] clicks)
    {
        foreach (var click in clicks)
        {
            if (!game.CanClick(click))
                break;
            game.Click(click);
        }

        // Runs after a refusal too, so a purchase that stopped halfway leaves no window open
        // behind it.
        foreach (var cancel in new[] { "cancel-tokens", "cancel-pack", "skin window/close" })
        {
            if (game.CanClick(cancel))
                game.Click(cancel);
        }
    }
}
