using Zumbrel.Engine.Text;

namespace Zumbrel.Engine.Drawing;

/// <summary>What an object draws with, in its own coordinates. It applies what the object inherits and drops what is out of sight.</summary>
public sealed class Painter
{
    DrawList list = null!;
    Placement at;
    float magnification;

    /// <summary>While set, sprites and solids are cut to this circle.</summary>
    internal RoundMask? Mask { get; set; }

    /// <summary>The part of the object's own plane that can be seen.</summary>
    public Rect Visible => Matrix3x2.Invert(at.ToScreen, out var inverse) ? at.Clip.Transform(inverse) : default;

    internal ref readonly Placement Current => ref at;

    public void Solid(Quad quad, Color color) => Add(new() { Kind = DrawKind.Solid, Quad = quad, Color = color });

    /// <summary>Draws a whole sprite over a rectangle.</summary>
    public void Sprite(Sprite sprite, Rect area, Color color, Shading shading = Shading.Normal) =>
        Sprite(sprite, new(area), new(Rect.Unit), Math.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y), color, shading);

    /// <summary>Draws a sprite at its size in the world, with its pivot at the origin of <paramref name="placing"/>.</summary>
    public void Stamp(Sprite sprite, in Matrix3x2 placing, Color color, Shading shading = Shading.Normal) =>
        Sprite(sprite, new Quad(sprite.WorldBounds).Transform(placing), new(Rect.Unit),
            placing.Magnification() / Drawing.Sprite.PerWorldUnit, color, shading);

    /// <summary>Draws the <paramref name="source"/> part of a sprite, of which one art unit is <paramref name="scale"/> long here.</summary>
    public void Sprite(Sprite sprite, Quad quad, Quad source, float scale, Color color, Shading shading = Shading.Normal)
    {
        var command = new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Sprite = sprite,
            Quad = quad,
            Source = source,
            Color = color,
            Shading = shading,
            Magnification = scale * magnification,
        };
        Add(command);
        if (at.Flash.A > 0 && shading == Shading.Normal)
            Add(command with { Shading = Shading.Silhouette, Color = at.Flash.Fade(color.A) });
    }

    internal void Glyph(FontFace face, char character, Vector2 pen, float em, float slant, float outline, Color color)
    {
        Vector2 along = new(em, 0), up = new(em * slant, em);
        var quad = new Quad(pen, pen + along, pen + along + up, pen + up).Transform(at.ToScreen);
        if (!quad.Bounds.Grow(em * magnification / 2).Overlaps(at.Clip))
            return;

        list.Add(new()
        {
            Kind = DrawKind.Glyph,
            Face = face,
            Character = character,
            Quad = quad,
            Outline = outline,
            Color = color * at.Tint,
            Clip = at.Clip,
            Magnification = em * magnification,
        });
    }

    internal void Begin(DrawList frame) => list = frame;

    /// <summary>Begins painting a plane placed on the canvas by a matrix, outside any scene.</summary>
    internal void Begin(DrawList frame, in Matrix3x2 placing, Rect clip, RoundMask? mask)
    {
        (list, Mask) = (frame, mask);
        at = new Placement { Object = null!, ToScreen = placing, Clip = clip, Tint = Color.White };
        magnification = placing.Magnification();
    }

    /// <summary>Hands still pictures to the renderer whole, unless they are tinted or flashing.</summary>
    internal bool Still(IStill still)
    {
        if (at.Tint != Color.White || at.Flash.A > 0)
            return false;

        list.Add(new()
        {
            Kind = DrawKind.Still,
            Still = still,
            Placing = at.ToScreen,
            Mask = Mask,
            Quad = new(at.Clip),
            Color = Color.White,
            Clip = at.Clip,
        });
        return true;
    }

    internal void Paint(Placements placements)
    {
        foreach (ref readonly var placement in placements)
        {
            if (placement.Tint.A <= 0)
                continue;

            at = placement;
            magnification = at.ToScreen.Magnification();
            placement.Object.Draw(this);
        }
    }

    /// <summary>How far the blur of a soft shape reaches past its quad's bounds; a turned quad's corners move on a slant.</summary>
    internal static float SoftReach(float magnification) => Drawing.Sprite.SoftMargin * magnification * 1.42f;

    void Add(DrawCommand command)
    {
        command.Quad = command.Quad.Transform(at.ToScreen);
        command.Color *= at.Tint;
        command.Clip = at.Clip;
        var bounds = command.Quad.Bounds;
        if (command.Shading == Shading.Soft)
            bounds = bounds.Grow(SoftReach(command.Magnification));
        if (command.Color.A <= 0 || bounds.IsEmpty || !bounds.Overlaps(at.Clip))
            return;

        if (Mask is { } mask)
            mask.Cut(command, list);
        else
            list.Add(command);
    }
}
