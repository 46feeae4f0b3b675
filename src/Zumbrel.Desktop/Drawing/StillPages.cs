using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Zumbrel.Desktop.Drawing;

/// <summary>
/// Still pictures painted once into square pages of window pixels, so that a frame draws a few quads where it would draw thousands of
/// sprites, for as long as the still is shown at the same scale. A still shown at a scale that the last frame did not show is drawn
/// sprite by sprite instead, so that a zoom paints no pages. Pages lie side by side in large textures, so that a screenful of them is
/// one draw.
/// </summary>
/// <param name="paint">Paints a still into a page, with its plane placed on the page's canvas as given.</param>
sealed class StillPages(GraphicsDevice device, StillPages.Painting paint) : IDisposable
{
    public const int Side = 256;

    /// <summary>How many pages a sheet of them holds along each side.</summary>
    const int PagesAcross = 8, SheetSide = PagesAcross * Side;

    /// <summary>Pages kept beyond those in sight, for going back and forth.</summary>
    const int Spare = 32;

    /// <summary>How long a page out of sight is kept, and all the pages of a still that is not drawn at all, such as an old scene's.</summary>
    const int FramesRemembered = 600, FramesUndrawn = 30;

    readonly Dictionary<PageKey, Page> pages = [];
    readonly List<PageKey> leaving = [];
    readonly Dictionary<IStill, long> drawn = [];
    readonly List<PageSheet> sheets = [];
    readonly List<IStill> gone = [];
    readonly uint[] pixels = new uint[Side * Side];

    RenderTarget2D? canvas;
    Dictionary<IStill, float> scales = [], lastScales = [];
    long frame;
    int shown;

    public delegate void Painting(IStill still, in Matrix3x2 placing, RenderTarget2D page);

    /// <summary>Begins a frame by giving up the pages that have been out of sight longest, and those beyond the budget.</summary>
    public void NextFrame()
    {
        (scales, lastScales) = (lastScales, scales);
        scales.Clear();
        int kept = shown + Spare;
        shown = 0;
        frame++;

        foreach (var (still, last) in drawn)
        {
            if (last < frame - FramesUndrawn)
                gone.Add(still);
        }

        foreach (var still in gone)
            drawn.Remove(still);
        gone.Clear();

        foreach (var (key, page) in pages)
        {
            if (page.LastShown < frame - FramesRemembered || !drawn.ContainsKey(key.Still))
                leaving.Add(key);
        }

        foreach (var key in leaving)
            Forget(key);
        leaving.Clear();

        while (pages.Count > kept)
            Forget(pages.MinBy(entry => entry.Value.LastShown).Key);
    }

    /// <summary>
    /// Adds to a frame's list a quad for each page of a still that shows through its clip, painting those that are missing, and their tiles
    /// to <paramref name="tiles"/> in the same order. False if the still must be drawn sprite by sprite.
    /// </summary>
    public bool Show(in DrawCommand command, in Viewport view, DrawList list, List<Tile> tiles)
    {
        // Pages are squares of pixels: only a still shown upright, unstretched and at the last frame's scale has them.
        var placing = command.Placing;
        float scale = placing.M11 * view.PixelsPerUnit;
        var still = command.Still!;
        scales[still] = scale;
        drawn[still] = frame;
        if (placing.M12 != 0 || placing.M21 != 0 || placing.M11 != placing.M22 || scale <= 0
            || !lastScales.TryGetValue(still, out float last) || last != scale)
            return false;

        // The plane's origin, rounded to a pixel so that each page's pixels fall exactly on the window's.
        var origin = Vector2.Round(view.ToPixels(placing.Translation));
        var extent = new Rect(origin + new Vector2(still.Extent.Min.X, -still.Extent.Max.Y) * scale,
            origin + new Vector2(still.Extent.Max.X, -still.Extent.Min.Y) * scale);
        var seen = view.ToWholePixels(command.Clip).Intersect(extent);
        if (seen.IsEmpty)
            return true;

        int left = (int)MathF.Floor((seen.Min.X - origin.X) / Side), right = (int)MathF.Ceiling((seen.Max.X - origin.X) / Side);
        int top = (int)MathF.Floor((seen.Min.Y - origin.Y) / Side), bottom = (int)MathF.Ceiling((seen.Max.Y - origin.Y) / Side);
        for (int row = top; row < bottom; row++)
        {
            for (int column = left; column < right; column++)
            {
                if (Get(new(still, scale, column, row)).Tile is not { } tile)
                    continue;

                var corner = origin + (new Vector2(column, row) * Side);
                var quad = new DrawCommand
                {
                    Kind = DrawKind.Still,
                    Quad = new(view.ToCanvas(corner + new Vector2(0, Side)), view.ToCanvas(corner + new Vector2(Side)),
                        view.ToCanvas(corner + new Vector2(Side, 0)), view.ToCanvas(corner)),
                    Source = new(Rect.Unit),
                    Color = command.Color,
                    Clip = command.Clip,
                };

                // A round view cuts a page into pieces, each of which shows the same tile.
                int pieces = list.Commands.Length;
                if (command.Mask is { } mask)
                    mask.Cut(quad, list);
                else
                    list.Add(quad);
                for (pieces = list.Commands.Length - pieces; pieces > 0; pieces--)
                    tiles.Add(tile);
                shown++;
            }
        }

        return true;
    }

    public void Dispose()
    {
        foreach (var sheet in sheets)
            sheet.Sheet.Dispose();

        sheets.Clear();
        pages.Clear();
        canvas?.Dispose();
    }

    Page Get(PageKey key)
    {
        if (!pages.TryGetValue(key, out var page))
        {
            // Page pixels count right and down from the plane's origin; the page's canvas has one unit to a pixel, upwards.
            var placing = new Matrix3x2(key.Scale, 0, 0, key.Scale, -key.Column * Side, (key.Row + 1) * Side);
            // A drawing surface is slow to sample on some drivers, so each page is a plain copy of one.
            canvas ??= new RenderTarget2D(device, Side, Side);
            paint(key.Still, placing, canvas);
            canvas.GetData(pixels);
            pages[key] = page = pixels.AsSpan().ContainsAnyExcept(0u) ? Keep(key) : new Page(null);
        }

        page.LastShown = frame;
        return page;
    }

    /// <summary>The painted pixels in a free place of a sheet of pages.</summary>
    Page Keep(PageKey key)
    {
        var sheet = sheets.Find(sheet => sheet.Free.Count > 0);
        if (sheet is null)
            sheets.Add(sheet = new PageSheet(new Sheet(new Texture2D(device, SheetSide, SheetSide), shared: false, alignedToPixels: true)));

        int place = sheet.Free.Pop(), x = place % PagesAcross * Side, y = place / PagesAcross * Side;
        sheet.Sheet.Texture.SetData(0, new Rectangle(x, y, Side, Side), pixels, 0, pixels.Length);

        float reach = Side / key.Scale;
        var covers = new Rect(key.Column * reach, -(key.Row + 1) * reach, (key.Column + 1) * reach, -key.Row * reach);
        bool isOpaque = key.Still.Opaque.Intersect(covers) == covers;
        return new Page(new Tile(sheet.Sheet, new Vector2(x, y + Side) / SheetSide, new Vector2(Side, -Side) / SheetSide, isOpaque, Rect.Unit))
        {
            Place = (sheet, place),
        };
    }

    /// <summary>
    /// Frees a page's place, and gives up its sheet once that holds no page and another has room. The last sheet stays, so that a new
    /// scene's pages take the place of the old one's.
    /// </summary>
    void Forget(PageKey key)
    {
        if (!pages.Remove(key, out var page) || page.Place is not ({ } sheet, var place))
            return;

        sheet.Free.Push(place);
        if (sheet.Free.Count == PagesAcross * PagesAcross && sheets.Exists(other => other != sheet && other.Free.Count > 0))
        {
            sheets.Remove(sheet);
            sheet.Sheet.Dispose();
        }
    }

    readonly record struct PageKey(IStill Still, float Scale, int Column, int Row);

    /// <summary>A texture of pages, and its places that hold none, the first on top.</summary>
    sealed class PageSheet(Sheet sheet)
    {
        public Sheet Sheet => sheet;

        public Stack<int> Free { get; } = new(Enumerable.Range(0, PagesAcross * PagesAcross).Reverse());
    }

    /// <param name="tile">Nothing where the still leaves the page empty.</param>
    sealed class Page(Tile? tile)
    {
        public Tile? Tile => tile;

        /// <summary>The sheet and the place in it that hold the page, if it is not empty.</summary>
        public (PageSheet Sheet, int Place)? Place { get; init; }

        public long LastShown { get; set; }
    }
}
