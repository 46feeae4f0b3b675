using Zumbrel.Engine.UI;

namespace Zumbrel.Engine.Tests.Play;

/// <summary>Where widgets land in their containers on the 1920 by 1080 interface, whose origin is the bottom left.</summary>
public sealed class LayoutTests
{
    [Fact]
    public void A_row_gives_its_children_their_widths_in_turn_and_shares_the_rest_among_those_that_stretch()
    {
        Widget back = Box("back", 100, 40), search = new("search") { Height = 40, Stretch = Axes.X }, hidden = Box("hidden", 500, 40);
        Widget close = Box("close", 60, 60);
        var bar = new Row("bar") { Width = 1000, Padding = 10, Gap = 20, Children = { back, search, hidden, close } };
        hidden.Active = false;
        Bench.Of(new Canvas { Children = { bar } });

        // 1000 less the padding, the gaps and the two fixed widths leaves 780; the row is as tall as its tallest child needs.
        Assert.Equal(new Rect(460, 500, 1460, 580), bar.ScreenBounds);
        Assert.Equal(
            [new Rect(470, 520, 570, 560), new Rect(590, 520, 1370, 560), new Rect(1390, 510, 1450, 570)],
            [back.ScreenBounds, search.ScreenBounds, close.ScreenBounds]);
    }

    [Fact]
    public void A_column_runs_from_the_top_down_and_a_grid_fills_its_rows_from_the_top_left()
    {
        Widget title = Box("title", 200, 50), line = Box("line", 100, 30);
        line.Anchor = At.Left;
        var column = new Column("column") { Width = 300, Gap = 10, Align = At.Top, Height = 200, Children = { title, line } };
        var cells = Enumerable.Range(0, 5).Select(i => Box($"cell {i}", 10, 10)).ToArray();
        var grid = new Grid("grid") { Columns = 2, Cell = new(40, 40), Gap = 10, Children = { cells } };
        var panel = new Widget("panel") { Size = new(400, 300), Anchor = At.TopLeft, Children = { column } };
        Bench.Of(new Canvas { Children = { panel, grid } });

        Assert.Equal(new Rect(0, 780, 400, 1080), panel.ScreenBounds);
        Assert.Equal([new Rect(100, 980, 300, 1030), new Rect(50, 940, 150, 970)], [title.ScreenBounds, line.ScreenBounds]);

        // Two columns and three rows of cells, each child at the centre of its own.
        Assert.Equal(new Rect(915, 470, 1005, 610), grid.ScreenBounds);
        Assert.Equal(
            [new Vector2(935, 590), new Vector2(985, 590), new Vector2(935, 540), new Vector2(985, 540), new Vector2(935, 490)],
            cells.Select(cell => cell.ScreenBounds.Centre));
    }

    static Widget Box(string name, float width, float height) => new(name) { Size = new(width, height) };
}
