using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Zumbrel.Desktop.Drawing;

/// <summary>Draws the engine's draw lists on a graphics device, at the resolution of whatever the device is drawing on.</summary>
public sealed class Renderer : IDisposable
{
    const long LeastBudgetBytes = 80 << 20;
    const long BudgetBytesPerPixel = 56;

    static readonly Quad Whole = new(Rect.Unit);
    static readonly Xna.Color Bars = new(0x1C, 0x0E, 0x06);

    readonly GraphicsDevice device;
    readonly Atlas atlas;
    readonly SpriteCache sprites;
    readonly GlyphCache glyphs;
    readonly QuadBatch batch;
    readonly StillPages stills;
    readonly List<Rendition> requested = [];
    readonly List<Tile> pages = [];
    readonly DrawList expanded = new(), page = new();
    Viewport view;
    Tile? white;

    /// <param name="device">The device to draw on.</param>
    /// <param name="art">The pictures.</param>
    /// <param name="exact">Whether a frame waits for every picture at its best size, as a screenshot should.</param>
    public Renderer(GraphicsDevice device, ArtLibrary art, bool exact = false)
    {
        this.device = device;
        atlas = new Atlas(device);
        sprites = new SpriteCache(art, atlas) { AllowsStandIns = !exact };
        glyphs = new GlyphCache(atlas);
        batch = new QuadBatch(device);
        stills = new StillPages(device, PaintPage);
    }

    /// <summary>
    /// Does beforehand what the first frame would otherwise wait for: the shaders are compiled by a draw that changes no pixel, which
    /// also puts the white tile in its sheet.
    /// </summary>
    public void Prepare()
    {
        view = new Viewport(new(Screen.MinWidth, Screen.Height), device.Viewport.Width, device.Viewport.Height);
        batch.Begin();
        Add(new Quad(view.Pixels), White(), Whole, Xna.Color.Transparent, view.Canvas);
        batch.Flush();
    }

    public void Draw(DrawList list)
    {
        view = new Viewport(list.CanvasSize, device.Viewport.Width, device.Viewport.Height);
        atlas.NextFrame(Math.Max(LeastBudgetBytes, (long)view.Area * BudgetBytesPerPixel));
        stills.NextFrame();
        var commands = WithStills(list, Uncovered(list.Commands));
        RequestSprites(commands, view);

        bool hasBars = view.Area < device.Viewport.Width * device.Viewport.Height;
        device.Clear(ClearOptions.Target, hasBars ? Bars : Tint(list.Background with { A = 1 }), 0, 0);
        batch.Begin();
        if (hasBars)
            Add(new Quad(view.Pixels), White(), Whole, Tint(list.Background), view.Canvas);

        DrawAll(commands);
        batch.Flush();
    }

    public void Dispose()
    {
        stills.Dispose();
        batch.Dispose();
        glyphs.Dispose();
        atlas.Dispose();
    }

    static Xna.Color Tint(Color color) => new(color.R * color.A, color.G * color.A, color.B * color.A, color.A);

    /// <summary>The parallelogram about the same centre whose sides are so many times as long.</summary>
    static Quad Stretch(in Quad quad, Vector2 factor) => Within(quad, Rect.Around(new(0.5f), factor));

    /// <summary>The part of a parallelogram that a box marks out, where (0, 0) is its corner A and (1, 1) its corner C.</summary>
    static Quad Within(in Quad frame, Rect box)
    {
        Vector2 along = frame.B - frame.A, up = frame.D - frame.A;
        return new Quad(box).Transform(new Matrix3x2(along.X, along.Y, up.X, up.Y, frame.A.X, frame.A.Y));
    }

    /// <summary>Whether a quad's opposite sides are parallel, up to rounding, so that a part of it is found by <see cref="Within"/>.</summary>
    static bool IsParallelogram(in Quad quad) => Vector2.DistanceSquared(quad.A + quad.C, quad.B + quad.D) < 0.01f;

    /// <summary>What lies behind a closed curtain need be neither painted nor drawn.</summary>
    ReadOnlySpan<DrawCommand> Uncovered(ReadOnlySpan<DrawCommand> commands)
    {
        for (int i = commands.Length - 1; i > 0; i--)
        {
            ref readonly var command = ref commands[i];
            if (command is { Kind: DrawKind.Solid, Color.A: >= 1 } && command.Quad == new Quad(command.Quad.Bounds)
                && command.Quad.Bounds.Intersect(command.Clip).Intersect(view.Canvas) == view.Canvas)
                return commands[i..];
        }

        return commands;
    }

    /// <summary>The commands with each still replaced by its pages, or by its sprites where it has no pages.</summary>
    ReadOnlySpan<DrawCommand> WithStills(DrawList list, ReadOnlySpan<DrawCommand> commands)
    {
        pages.Clear();
        int first = 0;
        while (first < commands.Length && commands[first].Kind != DrawKind.Still)
            first++;
        if (first == commands.Length)
            return commands;

        expanded.Begin(list.CanvasSize, list.Background);
        foreach (ref readonly var command in commands)
        {
            if (command.Kind != DrawKind.Still)
                expanded.Add(command);
            else if (!stills.Show(command, view, expanded, pages))
                command.Still!.Paint(expanded, command.Placing, command.Clip, command.Mask);
        }

        return expanded.Commands;
    }

    /// <summary>Paints a still into a page with every sprite at its exact size, for the page is kept.</summary>
    void PaintPage(IStill still, in Matrix3x2 placing, RenderTarget2D target)
    {
        var screen = view;
        view = new Viewport(new(StillPages.Side), StillPages.Side, StillPages.Side);
        page.Begin(view.Canvas.Size, Color.Clear);
        still.Paint(page, placing, view.Canvas);
        RequestSprites(page.Commands, screen, exact: true);

        var drawingOn = device.GetRenderTargets();
        device.SetRenderTarget(target);
        device.Clear(Xna.Color.Transparent);
        batch.Begin();
        DrawAll(page.Commands);
        batch.Flush();
        device.SetRenderTargets(drawingOn);
        view = screen;
    }

    /// <summary>Asks for all the sprites of a list before waiting for any, so that the missing ones are painted side by side.</summary>
    void RequestSprites(ReadOnlySpan<DrawCommand> commands, in Viewport screen, bool exact = false)
    {
        requested.Clear();
        foreach (ref readonly var command in commands)
        {
            if (command.Kind == DrawKind.Sprite)
                requested.Add(sprites.Request(command, view, screen, exact));
        }

        sprites.Collect();
    }

    void DrawAll(ReadOnlySpan<DrawCommand> commands)
    {
        int nextSprite = 0, nextPage = 0;
        foreach (ref readonly var command in commands)
        {
            switch (command.Kind)
            {
                case DrawKind.Sprite:
                    DrawSprite(command, requested[nextSprite++].Tile!);
                    break;
                case DrawKind.Glyph:
                    DrawGlyph(command);
                    break;
                case DrawKind.Still:
                    Add(view.ToPixels(command.Quad), pages[nextPage++], command.Source, Tint(command.Color), command.Clip);
                    break;
                default:
                    Add(view.ToPixels(command.Quad), White(), Whole, Tint(command.Color), command.Clip);
                    break;
            }
        }
    }

    void DrawSprite(in DrawCommand command, Tile tile)
    {
        var (quad, source, tint) = (view.ToPixels(command.Quad), command.Source, Tint(command.Color));
        if (command.Shading == Shading.Glow)
        {
            // A premultiplied colour that hides nothing is simply added.
            tint.A = 0;
        }
        else if (command.Shading == Shading.Soft)
        {
            var spill = Vector2.One + new Vector2(2 * Sprite.SoftMargin) / command.Sprite!.Size;
            if (source.Bounds == Rect.Unit)
                quad = Stretch(quad, spill);
            else
                source = source.Transform(Matrix3x2.CreateScale(Vector2.One / spill, new Vector2(0.5f)));
        }

        Add(quad, tile, source, tint, command.Clip);
    }

    void DrawGlyph(in DrawCommand command)
    {
        int size = GlyphCache.SizeFor(command.Magnification * view.PixelsPerUnit);
        var glyph = glyphs.Get(command.Face!, command.Character, size, command.Outline);
        var em = view.ToPixels(command.Quad);

        // Small level text is crisp only with its rows of pixels exactly on the window's.
        float height = em.A.Y - em.D.Y;
        if (size <= GlyphCache.LargestExactSize && Math.Abs(em.A.Y - em.B.Y) < 0.01f && Math.Abs(height - size) <= 0.51f)
        {
            var pen = em.A with { Y = MathF.Round(em.A.Y) };
            Vector2 along = (em.B - em.A) * size / height, up = (em.D - em.A) * size / height;
            em = new Quad(pen, pen + along, pen + along + up, pen + up);
        }

        Add(Within(em, glyph.Box), glyph.Tile, Whole, Tint(command.Color), command.Clip);
    }

    /// <summary>
    /// Hands a quad to the batch, without the clear margin of its tile where it shows an upright part of it: that margin would cost the
    /// filling of its pixels and change none of them.
    /// </summary>
    void Add(in Quad quad, Tile tile, in Quad source, Xna.Color tint, Rect clip)
    {
        tile.Sheet.LastUsed = atlas.Frame;
        var (part, pixels) = (source.Bounds, view.ToWholePixels(clip));
        var kept = part.Intersect(tile.Content);
        if (tile.Content == Rect.Unit || kept == part || part.IsEmpty || source != new Quad(part) || !IsParallelogram(quad))
            batch.Add(quad, tile, source, tint, pixels);
        else if (!kept.IsEmpty)
            batch.Add(Within(quad, new((kept.Min - part.Min) / part.Size, (kept.Max - part.Min) / part.Size)), tile, new(kept), tint, pixels);
    }

    Tile White()
    {
        if (white is not { IsKept: true })
        {
            using var raster = new Raster(1, 1, canvas => canvas.Clear(SKColors.White));
            white = atlas.Add(raster);
        }

        return white;
    }
}
