/*
 * Opens windows by the clicks a player would make and checks that their fixed texts come from the
 * current language. Each row of Windows gives the clicks, the path of the window and functions
 * that pick the texts; the single test prepares the game, follows the clicks and compares.
 */
using Zumbrel.Game.Battle.Collection;
using Zumbrel.Game.Colony;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.Interface;

public sealed class FixedLabelTests
{
    /// <summary>Each window opened as a player opens it, and the fixed texts it must say there. In Russian the inventory's "use" and
    /// the power-up title read otherwise than the texts that once stood in their place.</summary>
    public static TheoryData<string, string[], string, Func<Lang, string>[]> Windows => new()
    {
        { "release", ["card beewolf", "release"], "release window", [lang => lang.discardconfirm, lang => lang.discard, lang => lang.cancel] },
        { "power-up", ["card beewolf", "power-up"], "power-up window", [lang => lang.powerup] },
        { "info", ["card beewolf", "creature-info"], "info window", [lang => lang.basestats, lang => lang.attacks] },
        { "perks", ["perks", "perk-1/upgrade"], "perk window", [lang => lang.current, lang => lang.next] },
        { "shop", ["shop"], "shop panel", [lang => lang.premiumitems, lang => lang.namechange] },
        { "inventory", ["craft", "inventory-tab", "item-24"], "item side", [lang => lang.use] },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_window_says_its_fixed_texts(string window, string[] clicks, string path, Func<Lang, string>[] texts)
    {
        using var game = TestGame.New().Speaking(Language.Russian).EnterMainSignedIn();
        // The beewolf and item 24 must exist before the clicks, because several rows click their
        // card or slot. RefreshList follows the additions so that the list takes them in.
        var manager = game.Get<CreatureManager>();
        game.Puntos.creatures.Add(manager.NewRecord(CreatureType.Beewolf, sap: 4, xp: 0, lv: 3, atk: 5, def: 6, hp: 7, lineup: false));
        game.Get<CraftManager>().AddCraftedItemtoInv(24, 2, false);
        manager.RefreshList();
        // These three rows carry their whole path in their clicks; the others start from the
        // creatures tab.
        if (window is not ("shop" or "perks" or "inventory"))
            game.Click("craft").Click("creatures-tab");
        foreach (var click in clicks)
            game.Click(click);

        var shown = game.TextsIn(path);
        // The texts are functions because the rows are built before there is a game whose Lang
        // could be read.
        Assert.All(texts, text => Assert.Contains(text(game.Lang), shown));
        Assert.DoesNotContain(game.Lang.poweredup, shown);
    }
}
