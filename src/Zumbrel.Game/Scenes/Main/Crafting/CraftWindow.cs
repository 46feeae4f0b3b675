using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Scenes.Main.Collection;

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
        foreach (var tab in tabs)
            tab.Changed = _ => main.Scene.Get<SoundFX>().MenuClick1();
        tabs[^1].IsOn = true;
        main.Script(CollectionScreen.Build(main, tabs[^1].Page, crs));
    }
}
