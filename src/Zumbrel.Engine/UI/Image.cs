using Zumbrel.Engine.Drawing;

namespace Zumbrel.Engine.UI;

/// <summary>How a part-filled image is revealed.</summary>
public enum Filling
{
    FromLeft,
    FromBottom,

    /// <summary>Like a clock's hand, from twelve. The sprite should be round.</summary>
    Clockwise,
}

/// <summary>A sprite on a widget. A nine-slice sprite covers the rectangle; any other is fitted inside it, keeping its shape.</summary>
public class Image : Widget
{
    const int Sectors = 32;

    public Image(Sprite? sprite = null, string name = "") : base(name)
    {
        Sprite = sprite;
        Size = sprite?.Size ?? Vector2.Zero;
    }

    public Sprite? Sprite { get; set; }
    public Shading Shading { get; set; }

    /// <summary>Multiplies this sprite's colours alone, where <see cref="SceneObject.Tint"/> also takes the children.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Pulls a sprite without slices over the whole rectangle, out of shape if need be.</summary>
    public bool Distorts { get; set; }

    /// <summary>Enlarges a nine-slice sprite's borders.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>Leaves out a nine-slice sprite's middle, which saves drawing what something else will cover.</summary>
    public bool Hollow { get; set; }

    /// <summary>The share that is shown, from 0 to 1. A nine-slice sprite shortens and keeps both of its ends.</summary>
    public float Fill { get; set; } = 1;

    public Filling Filling { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || Fill <= 0)
            return;

        var bounds = Bounds;
        float fill = Math.Min(Fill, 1);
        var shown = new Rect(Vector2.Zero, Filling == Filling.FromBottom ? new(1, fill) : new(fill, 1));
        if (sprite.Slice != default)
        {
            DrawSliced(painter, sprite, Part(bounds, shown));
            return;
        }

        var ratio = bounds.Size / sprite.Size;
        float scale = Distorts ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
        var area = Distorts ? bounds : Rect.Around(Vector2.Zero, sprite.Size * scale);
        if (Filling == Filling.Clockwise && fill < 1)
            DrawSectors(painter, sprite, area, scale);
        else
            painter.Sprite(sprite, new(Part(area, shown)), new(shown), scale, Color, Shading);
    }

    static Rect Part(Rect whole, Rect share) => new(whole.At(share.Min), whole.At(share.Max));

    void DrawSliced(Painter painter, Sprite sprite, Rect area)
    {
        // Borders that do not fit shrink together, so that corners stay round.
        var fit = area.Size / Vector2.Max(sprite.Slice.Total, new(0.001f));
        float scale = Math.Min(SliceScale, Math.Min(fit.X, fit.Y));
        Rect middle = area.Shrink(sprite.Slice * scale), core = new Rect(Vector2.Zero, sprite.Size).Shrink(sprite.Slice);
        ReadOnlySpan<Vector2> at = [area.Min, middle.Min, middle.Max, area.Max];
        ReadOnlySpan<Vector2> from = [Vector2.Zero, core.Min / sprite.Size, core.Max / sprite.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                Rect cell = new(at[x].X, at[y].Y, at[x + 1].X, at[y + 1].Y), source = new(from[x].X, from[y].Y, from[x + 1].X, from[y + 1].Y);
                if (!cell.IsEmpty && !(Hollow && x == 1 && y == 1))
                    painter.Sprite(sprite, new(cell), new(source), scale, Color, Shading);
            }
        }
    }

    void DrawSectors(Painter painter, Sprite sprite, Rect area, float scale)
    {
        for (int sector = 0; sector < Fill * Sectors; sector++)
        {
            Vector2 from = Rim((float)sector / Sectors), to = Rim(Math.Min(Fill, (sector + 1f) / Sectors));
            var quad = new Quad(area.Centre, area.At(from), area.At(to), area.At(to));
            painter.Sprite(sprite, quad, new(At.Centre, from, to, to), scale, Color, Shading);
        }

        static Vector2 Rim(float turn)
        {
            var heading = Geometry.Heading(90 - 360 * turn);
            return At.Centre + heading / (2 * Math.Max(Math.Abs(heading.X), Math.Abs(heading.Y)));
        }
    }
}

/// <summary>A rectangle of one colour: a dimmer, a fade, a rule.</summary>
public class Box(Color color, string name = "") : Widget(name)
{
    public Color Color { get; set; } = color;

    protected internal override void Draw(Painter painter) => painter.Solid(new(Bounds), Color);
}
