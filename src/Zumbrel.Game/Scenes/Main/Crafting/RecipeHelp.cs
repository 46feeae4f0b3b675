/*
 * Builds the dialog that lists the recipes in three columns: materials, seeds and pheromones.
 * Build writes the recipes down as Line values, and Section turns each into a row of icons, using
 * Picture to find the sprite for an ingredient's id. The lists are local and serve only as
 * pictures, so a change to them alters the help and not what can be crafted.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Scenes.Main.Collection;
using static Zumbrel.Game.Colony.CraftRecipes;

namespace Zumbrel.Game.Scenes.Main.Crafting;

/// <summary>The help panel: every recipe as two pictures, what they make, and what that costs.</summary>
static class RecipeHelp
{
    /// <summary>A recipe: two materials, what they make, and what that costs (none when free).</summary>
    readonly record struct Line(int A, int B, Sprite Result, Sprite? Price);

    public static Dialog Build()
    {
        var dialog = new Dialog("recipe help", new(1500, 900), lang => lang.recipes);
        var seeds = CraftingTab.Seeds;
        var pheromones = CraftingTab.Pheromones;
        var (pollen, wax) = (Art.Icons.Pollen, Art.Icons.Wax);
        Line[] materials = [new(Nectar, Nectar, Art.Icons.Honey, null), new(Honey, Pollen, Art.Icons.Wax, null)];
        // The first two numbers are sap ids, while the index into seeds counts from 0. So the
        // first line reads: saps 11 and 12, rose and morning glory, make seeds[3], the pansy, for
        // pollen. Two lines lead to seeds[6], as the hibiscus has two recipes.
        Line[] seedLines =
        [
            new(11, 12, seeds[3], pollen), new(11, 13, seeds[4], pollen), new(12, 13, seeds[5], pollen),
            new(14, 15, seeds[6], pollen), new(15, 16, seeds[7], pollen), new(14, 16, seeds[8], pollen), new(17, 17, seeds[6], pollen),
        ];
        // The last line shows the help icon where the others show a pheromone, and has no price.
        Line[] pheromoneLines =
        [
            new(11, 11, pheromones[0], null), new(13, 13, pheromones[2], null), new(14, 14, pheromones[3], wax),
            new(11, 12, pheromones[3], wax), new(14, 15, pheromones[6], wax), new(18, 19, Art.Icons.Help, null),
        ];
        // Three columns of 440 and two gaps of 40 take 1400 of the dialog's width of 1500.
        dialog.Body.Children.Add(new Row
        {
            Stretch = Axes.Both,
            Gap = 40,
            Align = At.Top,
            Children =
            {
                Section(lang => lang.craftmaterials, materials, Art.Icons.Craft),
                Section(lang => lang.seeds, seedLines, Art.Icons.Seed),
                Section(lang => lang.pheromone, pheromoneLines, Art.Icons.Pheromone),
            },
        });
        return dialog;
    }

    static Column Section(Func<State.Lang, string> title, IEnumerable<Line> lines, Sprite icon)
    {
        var column = new Column { Size = new(440, 700), Gap = 10, Align = At.Top, Children = { new Row { Gap = 10, Children = { new Icon(icon, 48), new FixedLabel(Theme.Heading with { Size = 28 }, title) { Size = new(370, 48), Align = At.Left, Wraps = false } } } } };
        foreach (var line in lines)
        {
            // A free recipe still gets a price icon, made fully transparent. It takes up its room
            // in the row, so the icons of free and paid recipes stay lined up.
            column.Children.Add(new Widget
            {
                Size = new(440, 84),
                Children =
                {
                    new Backing(Art.Ui.Rounded) { Color = Palette.Parchment },
                    new Row
                    {
                        Gap = 8,
                        Children =
                        {
                            new Icon(Picture(line.A), 62), new Icon(Art.Icons.Plus, 30), new Icon(Picture(line.B), 62),
                            new Icon(Art.Icons.Becomes, 40), new Icon(line.Result, 66),
                            new Icon(line.Price ?? Art.Icons.Gift, 40) { Alpha = line.Price is null ? 0 : 1 },
                        },
                    },
                },
            });
        }

        return column;
    }

    /// <summary>
    /// Follows the same rule as CraftingTab.PictureOf, so a change to how ids map to sprites has to
    /// be made in both.
    /// </summary>
    static Sprite Picture(int id) => IsSap(id) ? CollectionScreen.SapPictures[id - FirstSap] : CraftingTab.Materials[id - 1];
}
