/*
 * Builds the inventory tab: a scrolling grid beside a panel for the chosen item. Build leaves the
 * grid empty and returns the widgets in a Parts record, which CraftWindow gives to the
 * CraftManager together with Cell, the function that makes one grid entry. The side panel holds a
 * hint and the item's details in the same space, and the details' active state decides which of
 * them shows.
 */
using Zumbrel.Game.Colony;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Main.Crafting;

/// <summary>The inventory tab: the seeds and pheromones in rows of five, and the chosen item's picture, rarity, use and button.</summary>
static class InventoryTab
{
    public sealed record Parts(
        Widget Grid, Widget None, Widget Item, Image Picture, Image RarityBadge, Label Name, Label Rarity, Label Use, Button UseButton);

    public static Parts Build(Widget page)
    {
        // Five cells of one step each fill the width, so the row length here must agree with how
        // the cells are placed. No height is set at this point.
        var grid = new Widget("inventory") { Anchor = At.TopLeft, Width = 5 * InventoryCell.Step };
        var none = new Column
        {
            Gap = Theme.Gap,
            Children =
            {
                new Icon(Art.Icons.Bag, 120) { Behaviours = { Motion.Bob(period: 2.4f) } },
                new FixedLabel(Theme.Prose, lang => lang.noitems) { MaxWidth = 560 },
            },
        };
        var picture = new Showcase(size: 190);
        var name = new Label(Theme.Title with { Size = 34 }) { Name = "item name", Stretch = Axes.X, Height = 90 };
        var (badge, rarity) = (new Icon(size: 46), new Label(Theme.Strong with { Size = 26 }) { Wraps = false });
        var use = new Label(Theme.Prose) { Name = "item use", Stretch = Axes.X, Height = 70 };
        var button = new PushButton("use-item", Tone.Leaf, lang => lang.use, Art.Icons.Check) { Size = new(300, 88) };
        var hint = new Column
        {
            Stretch = Axes.Both,
            Gap = Theme.Gap,
            Padding = new(30, 0),
            Children = { new Icon(Art.Icons.Pointer, 90) { Alpha = 0.6f }, new FixedLabel(Theme.Prose, lang => lang.selectany) { Stretch = Axes.X, Height = 72 } },
        };
        // Starts inactive, so the tab opens with the hint until an item is chosen.
        var item = new Column
        {
            Name = "item panel",
            Stretch = Axes.Both,
            Padding = new(20, 16, 20, 20),
            Gap = 10,
            Active = false,
            Children = { picture, name, new Row { Gap = 10, Children = { badge, rarity } }, use, button },
        };
        // Ties the hint to the panel: whoever switches the item panel on or off need not know of
        // the hint. Without this the two would be drawn over each other, as both stretch over the
        // same side widget.
        item.Behaviours.Add(new Hooks { Enabled = _ => hint.Active = false, Disabled = _ => hint.Active = true });
        page.Children.Add(new Row
        {
            Stretch = Axes.Both,
            Gap = 24,
            Children =
            {
                new Widget { Stretch = Axes.Both, Children = { new ScrollView(grid, "inventory list"), none } },
                new Widget("item side")
                {
                    Width = 400,
                    Stretch = Axes.Y,
                    Children = { new Backing(Art.Ui.Rounded) { Color = Palette.Parchment }, hint, item },
                },
            },
        });
        return new(grid, none, item, picture.Picture, badge, name, rarity, use, button);
    }

    /// <summary>
    /// Each call makes a separate cell. The card is 14 smaller than the step, which leaves the gap
    /// between neighbours, and its anchor and pivot are both top left, so a position means the
    /// offset of its corner from the grid's corner. The labels get no text here.
    /// </summary>
    public static InventoryCell Cell()
    {
        var picture = new Icon(size: 92) { Name = "ico", Y = 14 };
        var amount = new Label(Theme.Outlined with { Size = 28 }) { Name = "numtx", Anchor = At.BottomRight, Position = new(-8, 32), Wraps = false };
        var name = new Label(Theme.Small with { Size = 18 }) { Name = "name", Anchor = At.Bottom, Stretch = Axes.X, Height = 36, Y = 2, SmallestSize = 14 };
        var card = new CardButton("cell") { Size = new(InventoryCell.Step - 14), Anchor = At.TopLeft, Pivot = At.TopLeft };
        card.Face.Children.Add([picture, amount, name]);
        return new(card, card, picture, name, amount, card.Selection);
    }
}
