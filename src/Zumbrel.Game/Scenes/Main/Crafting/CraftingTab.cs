/*
 * Builds the crafting tab's widgets and keeps the sprite lists that turn ids into pictures. Build
 * makes one tile for each material and sap, then the two slots, the bench around them and the
 * recipe help, and returns the pieces in a Parts record. Nothing here reacts to a click or counts
 * a stock: CraftWindow passes the parts to a CraftManager and adds the draggers, which call Copy
 * for the widget that follows the pointer. Tiles are known by id throughout, both as dictionary
 * key and as widget name.
 */
using Zumbrel.Game.Colony;
using Zumbrel.Game.Field;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Scenes.Main.Collection;
using Zumbrel.Game.State;
using static Zumbrel.Game.Colony.CraftRecipes;

namespace Zumbrel.Game.Scenes.Main.Crafting;

/// <summary>
/// The crafting tab: the materials' tiles at the left, to be dragged into the two slots of the bench at the right, the mode switch,
/// the multiplier, the price and the result, and the help with the recipes.
/// </summary>
static class CraftingTab
{
    /// <summary>The slots' centres are this far apart: a drop lands within a reach that grows with the map's zoom.</summary>
    public const float SlotDistance = 380;

    const float TileSize = 142, SlotSize = 190;

    /// <summary>
    /// The order follows the ids, with id 1 at index 0, since the lookups here and in RecipeHelp
    /// use id - 1.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Materials = [Art.Icons.Honey, Art.Icons.Nectar, Art.Icons.Pollen, Art.Icons.Wax];

    /// <summary>
    /// The order is that of the flower kinds, from the rose at index 0 to the dahlia at index 8.
    /// RecipeHelp picks from this list by number, so moving an entry changes the pictures of its
    /// recipes.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Seeds =
    [
        Art.Items.SeedRose, Art.Items.SeedMorningGlory, Art.Items.SeedSunflower, Art.Items.SeedPansy, Art.Items.SeedBegonia,
        Art.Items.SeedHellebore, Art.Items.SeedHibiscus, Art.Items.SeedDaylily, Art.Items.SeedDahlia,
    ];

    /// <summary>
    /// Keeps the same flower order as Seeds, so one index means the same flower in both lists.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Pheromones =
    [
        Art.Items.PheromoneRose, Art.Items.PheromoneMorningGlory, Art.Items.PheromoneSunflower, Art.Items.PheromonePansy,
        Art.Items.PheromoneBegonia, Art.Items.PheromoneHellebore, Art.Items.PheromoneHibiscus, Art.Items.PheromoneDaylily,
        Art.Items.PheromoneDahlia,
    ];

    /// <summary>
    /// Saps are tested first because they have their own list, counted from FirstSap. Any other id
    /// must be 1 to 4, or the lookup in Materials throws.
    /// </summary>
    public static Sprite PictureOf(int id) => IsSap(id) ? CollectionScreen.SapPictures[id - FirstSap] : Materials[id - 1];

    /// <summary>
    /// Tiles and Draggables hold the same buttons in two forms: by id with their labels, for
    /// updating, and as a plain list, for attaching the draggers.
    /// </summary>
    public sealed record Parts(Widget Slot1, Widget Slot2, IReadOnlyDictionary<int, MaterialTile> Tiles, IReadOnlyList<Draggable> Draggables, Bench Bench, Widget Help);

    public sealed record Bench(
        Widget PriceObj, Image PriceIcon, Label PriceText, Widget ResultObj, Image ResultIcon, Label ResultText, Label Multiplier,
        Toggle Mode, Image SeedPicture, Image PheromonePicture, Widget PheromoneOnly,
        Button Plus, Button Minus, Button Max, Button Craft, Button HelpButton);

    public static Parts Build(Widget page, Widget dialogs)
    {
        var tiles = new Dictionary<int, MaterialTile>();
        var draggables = new List<Draggable>();
        var grid = new Column { Gap = 10, Align = At.TopLeft };
        // The + 1 makes the range include LastSap: a range from 11 to 19 needs 19 - 11 + 1 = 9
        // ids. With the four materials in front that makes 13 tiles, which Chunk splits into rows
        // of 4, 4, 4 and 1.
        int[] ids = [Honey, Nectar, Pollen, Wax, .. Enumerable.Range(FirstSap, LastSap - FirstSap + 1)];
        foreach (var row in ids.Chunk(4))
        {
            var line = new Row { Gap = 10, Align = At.Left };
            foreach (int id in row)
            {
                var (tile, draggable) = Tile(id);
                tiles[id] = tile;
                draggables.Add(draggable);
                line.Children.Add(new Widget { Size = new(TileSize), Children = { tile.Tile } });
            }

            grid.Children.Add(line);
        }

        // The width is worked out from the grid: four tiles of 142, three gaps of 10 and 20 of
        // padding at each side make 568 + 30 + 40 = 638. It has to change along with the chunk
        // size, the gap or the padding.
        var materials = new Widget("materials")
        {
            Width = 4 * TileSize + 3 * 10 + 40,
            Stretch = Axes.Y,
            Children =
            {
                new Backing(Art.Ui.Rounded) { Color = Palette.Parchment },
                new Column { Stretch = Axes.Both, Padding = new(20, 14, 20, 14), Gap = 10, Children = { new Heading(lang => lang.craftmaterials), grid } },
            },
        };

        // The slots are made here rather than in BuildBench because they are needed twice: the
        // bench puts them in place, and Parts hands them on as the targets for drops.
        var (slot1, slot2) = (Slot("slot 1"), Slot("slot 2"));
        var bench = BuildBench(slot1, slot2, out var benchView);
        page.Children.Add(new Row { Stretch = Axes.Both, Gap = 24, Children = { materials, benchView } });

        // The help goes into the dialogs' layer and not into the page, so it is not bound to the
        // tab's own layout.
        var help = RecipeHelp.Build();
        dialogs.Children.Add(help);
        return new(slot1, slot2, tiles, draggables, bench, help);
    }

    /// <summary>
    /// Makes a new widget on each call, so a drag never takes the tile itself out of the grid. The
    /// portion label is returned beside the root without a text, for the caller to fill in.
    /// </summary>
    public static SlotCopy Copy(int id)
    {
        var portion = new Label(Theme.Outlined with { Size = 30 }) { Name = "numtx", Anchor = At.BottomRight, Position = new(-8, 14), Wraps = false };
        var root = new Widget($"copy {id.ToText()}") { Size = new(TileSize), Children = { new Icon(PictureOf(id), 92), portion } };
        return new(root, portion);
    }

    /// <summary>
    /// The id written as the button's name is read back by CraftWindow to learn which material is
    /// dragged, so the name must stay a bare number. The count and name labels start without a
    /// text. The same button is returned twice, inside the MaterialTile and as the Draggable.
    /// </summary>
    static (MaterialTile, Draggable) Tile(int id)
    {
        var count = new Label(Theme.Outlined with { Size = 26 }) { Name = "numtx", Anchor = At.BottomRight, Position = new(-10, 30), Wraps = false };
        var name = new Label(Theme.Small with { Size = 19 }) { Name = "name", Anchor = At.Bottom, Stretch = Axes.X, Margin = new(2, 0), Height = 28, Y = 4, Wraps = false, SmallestSize = 16 };
        var tile = new CardButton(id.ToText()) { Size = new(TileSize), PicksUpAlong = Axes.Both };
        tile.Face.Children.Add([new Icon(PictureOf(id), 78) { Name = "ico", Y = 12 }, count, name]);
        return (new(tile, count, name), tile);
    }

    static Widget Slot(string name) => new Widget(name)
    {
        Size = new(SlotSize),
        Children = { new Image(Art.Ui.Slot) { Stretch = Axes.Both }, new Icon(Art.Icons.Plus, 60) { Alpha = 0.25f } },
    };

    /// <summary>
    /// Places the two slots it is given and returns the controls in a Bench record, while the
    /// finished layout leaves through the out parameter. Price and result start inactive, and the
    /// multiplier starts at x1.
    /// </summary>
    static Bench BuildBench(Widget slot1, Widget slot2, out Widget view)
    {
        var seedPicture = new Icon(Art.Icons.Seed, 60);
        var pheromonePicture = new Icon(Art.Icons.Pheromone, 60);
        var mode = new Switch("pheromone-switch");
        var pheromoneOnly = new FixedLabel(Theme.Small, lang => lang.attractcreature) { Stretch = Axes.X, Height = 30 };

        var plus = new RoundButton("craft-plus", Tone.Leaf, Art.Icons.Plus, 72);
        var minus = new RoundButton("craft-minus", Tone.Ember, Art.Icons.Minus, 72);
        var max = new PushButton("craft-max", Tone.Amber, lang => lang.max.TrimEnd()) { Size = new(150, 72) };
        var multiplier = new Label(Theme.Title) { Name = "multiplier", Text = "x1", Size = new(110, 60), Wraps = false };

        var (priceIcon, priceText) = (new Icon(size: 56), new Label(Theme.Strong with { Size = 34 }) { Wraps = false });
        var price = new Row { Name = "craft price", Gap = 8, Active = false, Children = { new Icon(Art.Icons.Minus, 30), priceIcon, priceText } };
        var (resultIcon, resultText) = (new Icon(size: 120), new Label(Theme.Banner with { Size = 40 }) { Anchor = At.BottomRight, Position = new(-4, 16), Wraps = false });
        var result = new Widget("craft result") { Size = new(150), Active = false, Children = { new Icon(Art.Ui.Glow, 170) { Color = Palette.Honey }, resultIcon, resultText } };

        var craft = new PushButton("craft-button", Tone.Leaf, lang => lang.craft, Art.Icons.Craft) { Size = new(300, 90) };
        var help = new RoundButton("recipes", Tone.Sky, Art.Icons.Help, 72) { Anchor = At.TopRight, Position = new(-10, -10) };

        // The slots' centres lie at -190 and 190, and each slot reaches 95 further, so the row
        // spans 570, which is SlotDistance + SlotSize. That leaves 190 between the slots for the
        // plus sign.
        var slots = new Widget("slots")
        {
            Size = new(SlotDistance + SlotSize, SlotSize),
            Children =
            {
                slot1.With(s => s.Position = new(-SlotDistance / 2, 0)),
                slot2.With(s => s.Position = new(SlotDistance / 2, 0)),
                new Icon(Art.Icons.Plus, 64),
            },
        };
        // The row with price and result has a fixed height of 150, the result's own size, so the
        // craft button below it keeps its place while both are hidden.
        view = new Widget("bench")
        {
            Stretch = Axes.Both,
            Children =
            {
                new Backing(Art.Ui.Rounded) { Color = Palette.Parchment },
                new Column
                {
                    Stretch = Axes.Both,
                    Padding = new(24, 20, 24, 20),
                    Gap = 14,
                    Children =
                    {
                        new Row { Gap = 14, Children = { seedPicture, mode, pheromonePicture } },
                        pheromoneOnly,
                        slots,
                        new Row { Gap = 18, Children = { minus, multiplier, plus, max } },
                        new Row { Gap = 30, Height = 150, Children = { price, new Icon(Art.Icons.Becomes, 56), result } },
                        craft,
                    },
                },
                help,
            },
        };
        // The arguments go by position and many share a type. Two swapped buttons would still
        // compile and then do each other's work.
        return new(price, priceIcon, priceText, result, resultIcon, resultText, multiplier, mode, seedPicture, pheromonePicture, pheromoneOnly, plus, minus, max, craft, help);
    }

    /// <summary>
    /// Returns the widget it was given after changing it, so a slot that already exists can be
    /// positioned in the middle of a list of children.
    /// </summary>
    static T With<T>(this T widget, Action<T> set) where T : Widget
    {
        set(widget);
        return widget;
    }
}
