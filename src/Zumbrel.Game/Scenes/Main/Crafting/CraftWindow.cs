/*
 * Fills the window with three tabs and connects the widgets to the code that drives them. Add
 * makes the tabs, hands the last page to the collection screen and the first two to Crafting.
 * Crafting has CraftingTab and InventoryTab build their widgets, gives those widgets to one
 * CraftManager, and then points the buttons back at the manager's methods. Add comes last to that
 * manager again, so that a change of tab closes what crafting had open.
 */
using Zumbrel.Game.Colony;
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Scenes.Main.Collection;
using Zumbrel.Game.State;
using static Zumbrel.Game.Colony.CraftRecipes;

namespace Zumbrel.Game.Scenes.Main.Crafting;

/// <summary>The craft window's three tabs: crafting, the inventory, and the creature collection.</summary>
static class CraftWindow
{
    public static void Add(MainScene main, Window window, IReadOnlyList<MapCreature> crs)
    {
        Tab[] tabs =
        [
            window.AddTab("crafting-tab", Art.Icons.Craft, lang => lang.crafting),
            window.AddTab("inventory-tab", Art.Icons.Bag, lang => lang.inventory),
            window.AddTab("creatures-tab", Art.Icons.Creature, lang => lang.creatures),
        ];
        // This plain assignment replaces whatever handler a tab had, so it must come before the
        // loop below that adds CloseAll with +=. In the other order only the click sound would be
        // left.
        foreach (var tab in tabs)
            tab.Changed = _ => main.Scene.Get<SoundFX>().MenuClick1();
        var collection = main.Script(CollectionScreen.Build(main, tabs[^1].Page, crs));
        CareView.Add(main, collection);
        var craft = main.Script(Crafting(main, tabs[0].Page, tabs[1].Page));

        // Leaving a tab puts back what it had picked up.
        foreach (var tab in tabs)
            tab.Changed += on => { if (on) craft.CloseAll(); };
    }

    static CraftManager Crafting(MainScene main, Widget craftPage, Widget inventoryPage)
    {
        var parts = CraftingTab.Build(craftPage, main.Dialogs);
        var inventory = InventoryTab.Build(inventoryPage);
        var bench = parts.Bench;
        var lang = main.Game.Lang;
        // The manager serves both tabs, which is why bench and inventory widgets go into one
        // object. Ids other than the four basic materials are taken as saps and named after their
        // flower: id 11 gives 11 - 10 = 1, the first flower kind.
        var craft = new CraftManager
        {
            slot1 = parts.Slot1,
            slot2 = parts.Slot2,
            tiles = parts.Tiles,
            materialname = id => id switch
            {
                Honey => lang.honey,
                Nectar => lang.nectar,
                Pollen => lang.pollen,
                Wax => lang.wax,
                _ => FlowerManager.GetFlowerName(lang, (FlowerKind)(id - 10)),
            },
            priceobj = bench.PriceObj,
            priceico = bench.PriceIcon,
            pricetx = bench.PriceText,
            resultobj = bench.ResultObj,
            resultico = bench.ResultIcon,
            resulttx = bench.ResultText,
            multtx = bench.Multiplier,
            materialsprs = CraftingTab.Materials,
            craftedspr = CraftingTab.Seeds,
            craftedpspr = CraftingTab.Pheromones,
            qspr = Art.Icons.Help,
            tmode = bench.Mode,
            craftflimg = bench.SeedPicture,
            craftphimg = bench.PheromonePicture,
            togbt = bench.PheromoneOnly,
            infopanel = parts.Help,
            plusbt = bench.Plus,
            minusbt = bench.Minus,
            maxbt = bench.Max,
            firstinv = InventoryTab.Cell,
            invcontainer = inventory.Grid,
            noneinv = inventory.None,
            statobj = inventory.Item,
            stimg = inventory.Picture,
            rarityimg = inventory.RarityBadge,
            stnametx = inventory.Name,
            raritytx = inventory.Rarity,
            stinfotx = inventory.Use,
            raritysprs = [Art.Ui.Rarities.Common, Art.Ui.Rarities.Uncommon, Art.Ui.Rarities.Rare],
        };
        foreach (var tile in parts.Draggables)
        {
            int id = int.Parse(tile.Name, System.Globalization.CultureInfo.InvariantCulture);
            // The tile's name is the material's id as text, set by CraftingTab.Tile, so a name
            // that is not a number would throw here. The id is declared inside the loop, so each
            // copy function keeps its own.
            tile.Behaviours.Add(new Dragger { slot1 = parts.Slot1, slot2 = parts.Slot2, draglayer = main.Dialogs, copy = () => CraftingTab.Copy(id) });
        }

        // The handlers are set only now because each side needs the other: the manager is made
        // from the bench's widgets, and the buttons call the manager.
        bench.Mode.Changed = craft.ModeToggle;
        bench.Plus.Clicked = () => craft.Plus();
        (bench.Minus.Clicked, bench.Max.Clicked, bench.Craft.Clicked, bench.HelpButton.Clicked) = (craft.Minus, craft.Max, craft.ClickCraft, craft.ClickInfoPanel);
        ((Dialog)parts.Help).Window.Close.Clicked = craft.ClickInfoPanel;
        inventory.UseButton.Clicked = craft.ClickUse;
        return craft;
    }
}
