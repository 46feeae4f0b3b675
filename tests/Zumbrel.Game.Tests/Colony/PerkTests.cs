/*
 * Checks the buying of perks, from the click on upgrade through the confirming window to the
 * propolis paid, the stored level and the game value that the perk moves. Levels live in the
 * mejoras array, indexed by the number of the perk, and that number also names the widgets and the
 * stored path. Some tests call Perks.ConfirmUpgradeCont directly, to reach the purchase without
 * its buttons.
 */
using Zumbrel.Engine.UI;
using Zumbrel.Game.Colony;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.Colony;

public sealed class PerkTests
{
    [Theory]
    [InlineData(Perk.MaxGuards, 1, 100, "x12", 12)]
    [InlineData(Perk.CriticalChance, 2, 250, "7%", 7)]
    [InlineData(Perk.SapChance, 9, 9900, "+12%", 12)]
    public void A_perk_level_costs_its_propolis_and_moves_its_value(Perk perk, int level, int price, string value, float field)
    {
        // The level is the one before the purchase, so the first row pays 100 to go from level 1
        // to 2 and ends at 12 guards. The stock of 10,000 covers even the dearest row, which
        // leaves 100.
        using var game = TestGame.New().EnterMainSignedIn(puntos => (puntos.mejoras[(int)perk].lv, puntos[Counter.Propolis]) = (level, 10_000));
        game.Click("perks").Click($"perk-{(int)perk}/upgrade").Click("confirm-perk").WaitForWrites();
        Assert.Equal((10_000 - price, level + 1), (game.Puntos[Counter.Propolis], game.Stored($"Perks/{(int)perk}").Number));
        Assert.Contains(value, game.TextsIn($"perk-{(int)perk}"));
        // The last arm stands for SapChance alone. A row for another perk needs its own arm, or
        // its value is compared with sapmult.
        Assert.Equal(field, perk switch
        {
            Perk.MaxGuards => game.Puntos.maxguardlimit,
            Perk.CriticalChance => game.Puntos.critchance,
            _ => game.Puntos.sapmult,
        });
    }

    [Fact]
    public void The_perk_question_names_the_perk_in_light_blue()
    {
        using var game = TestGame.New().EnterMain();
        game.Click("perks").Click("perk-4/upgrade");
        var title = game.Find<Widget>("perk window").Descendants().OfType<Label>().Single(label => label.Text.StartsWith(game.Lang.upgrade + ":", StringComparison.Ordinal));
        Assert.Equal($"{game.Lang.upgrade}: <color=#00D2FF>{game.Lang.pt4}</color>", title.Text);
    }

    [Fact]
    public void The_purchase_looks_at_the_price_and_the_level_again_when_it_is_confirmed()
    {
        using var game = TestGame.New().EnterMain(puntos => puntos[Counter.Propolis] = 150);
        game.Click("perks").Click("perk-1/upgrade");
        // The stock drops after the window has opened, so a price checked only at opening would
        // let the purchase through.
        game.Puntos[Counter.Propolis] = 50;
        game.Get<Perks>().ConfirmUpgradeCont(1);
        game.Puntos.mejoras[2].lv = 10;
        game.Get<Perks>().ConfirmUpgradeCont(2);
        Assert.Equal((50, 1, 10), (game.Puntos[Counter.Propolis], game.Puntos.mejoras[1].lv, game.Puntos.mejoras[2].lv));
        Assert.False(game.Click("cancel-perk").CanClick("perk-window"));
    }

    [Fact]
    public void A_perk_at_level_ten_shows_max_and_cannot_be_bought()
    {
        using var game = TestGame.New().EnterMain(puntos => puntos.mejoras[7].lv = 10);
        game.Click("perks");
        Assert.False(game.CanClick("perk-7/upgrade"));
        Assert.Contains("50%", game.TextsIn("perk-7"));
    }
}
