namespace Zumbrel.Engine.UI;

/// <summary>Gives each active child widget a slot, in which that child anchors or stretches itself as it would in a parent.</summary>
public abstract class Layout(string name) : Widget(name)
{
    public Insets Padding { get; set; }
    public float Gap { get; set; }

    /// <summary>Where the children lie together when they leave room.</summary>
    public Vector2 Align { get; set; } = At.Centre;

    /// <summary>What the children need, padding included.</summary>
    private protected Vector2 Needed { get; set; }

    /// <summary>Along an axis whose size is left at 0 it is as large as its children need.</summary>
    protected internal override Vector2 OwnSize => new(Width > 0 ? Width : Needed.X, Height > 0 ? Height : Needed.Y);

    protected internal override void LayOut()
    {
        // Children need their width to know their height, and this needs their heights to place them.
        Arrange();
        base.LayOut();
        Arrange();
    }

    private protected abstract void Arrange();
}

/// <summary>Children one after another. Those that stretch along the run share what the others leave.</summary>
public abstract class Stack(Axes along, string name) : Layout(name)
{
    readonly int main = along == Axes.X ? 0 : 1, cross = along == Axes.X ? 1 : 0;

    private protected override void Arrange()
    {
        var (taken, sharers) = Measure();
        Needed = taken + Padding.Total;
        var room = Bounds.Shrink(Padding);
        float spare = room.Size[main] - taken[main], share = sharers > 0 ? Math.Max(0, spare) / sharers : 0;
        if (sharers > 0)
            spare = 0;

        // Rows run left to right, columns from the top down.
        float direction = along == Axes.X ? 1 : -1;
        float edge = along == Axes.X ? room.Min.X + spare * Align.X : room.Max.Y - spare * (1 - Align.Y);
        foreach (var child in Children)
        {
            if (child is not Widget { Active: true } widget)
                continue;

            float end = edge + direction * (Shares(widget) ? share : Extent(widget)[main]);
            Vector2 min = room.Min, max = room.Max;
            (min[main], max[main]) = (Math.Min(edge, end), Math.Max(edge, end));
            widget.Slot = new(min, max);
            edge = end + direction * Gap;
        }
    }

    static Vector2 Extent(Widget widget) => widget.OwnSize + widget.Margin.Total;

    bool Shares(Widget widget) => (widget.Stretch & along) != 0;

    (Vector2 Taken, int Sharers) Measure()
    {
        var taken = Vector2.Zero;
        int count = 0, sharers = 0;
        foreach (var child in Children)
        {
            if (child is not Widget { Active: true } widget)
                continue;

            var extent = Extent(widget);
            taken[main] += (count++ > 0 ? Gap : 0) + (Shares(widget) ? 0 : extent[main]);
            taken[cross] = Math.Max(taken[cross], extent[cross]);
            sharers += Shares(widget) ? 1 : 0;
        }

        return (taken, sharers);
    }
}

public class Row(string name = "") : Stack(Axes.X, name);

public class Column(string name = "") : Stack(Axes.Y, name);

/// <summary>Children in equal cells, row by row from the top left.</summary>
public class Grid(string name = "") : Layout(name)
{
    public required int Columns { get; set; }
    public required Vector2 Cell { get; set; }

    private protected override void Arrange()
    {
        int count = 0;
        foreach (var child in Children)
            count += child is Widget { Active: true } ? 1 : 0;

        var pitch = Cell + new Vector2(Gap);
        var taken = Vector2.Max(Vector2.Zero, new Vector2(Columns, (count + Columns - 1) / Columns) * pitch - new Vector2(Gap));
        Needed = taken + Padding.Total;
        var room = Bounds.Shrink(Padding);
        var firstCell = room.Min + (room.Size - taken) * Align + new Vector2(0, taken.Y - Cell.Y);
        int index = 0;
        foreach (var child in Children)
        {
            if (child is not Widget { Active: true } widget)
                continue;

            var corner = firstCell + new Vector2(index % Columns, -(index / Columns)) * pitch;
            widget.Slot = new(corner, corner + Cell);
            index++;
        }
    }
}
