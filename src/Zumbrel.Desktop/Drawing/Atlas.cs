using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Zumbrel.Desktop.Drawing;

/// <summary>Keeps rasters in textures within a budget. Small ones share sheets, so that most of a frame is one batch.</summary>
sealed class Atlas(GraphicsDevice device) : IDisposable
{
    const int SharedSide = 2048;
    const int LargestShared = 384 * 384;
    const int FramesBetweenPurges = 600;

    readonly List<Sheet> sheets = [];
    readonly uint[] strip = new uint[256 * 1024];
    long bytes;
    long nextPurge;

    public long Frame { get; private set; }

    /// <summary>Begins a frame by giving up sheets, longest unused first, until the rest fit the budget.</summary>
    public void NextFrame(long budgetBytes)
    {
        while (bytes > budgetBytes && Expendable() is { } sheet)
        {
            sheets.Remove(sheet);
            bytes -= sheet.Bytes;
            sheet.Dispose();
        }

        Frame++;
    }

    public Tile Add(Raster raster)
    {
        var (sheet, x, y) = Place(raster.Width + 2, raster.Height + 2);
        Upload(raster, sheet.Texture, x, y);
        sheet.LastUsed = Frame;

        var size = new Vector2(sheet.Texture.Width, sheet.Texture.Height);
        return new(sheet, new Vector2(x + 1, y + 1 + raster.Height) / size, new Vector2(raster.Width, -raster.Height) / size, raster.IsOpaque,
            Content(raster));
    }

    public void Dispose() => sheets.ForEach(sheet => sheet.Dispose());

    /// <summary>
    /// The share of a raster that holds its painted pixels and a clear one round them: a sample outside it blends only clear pixels, for
    /// a bilinear sample reaches less than a pixel.
    /// </summary>
    static Rect Content(Raster raster)
    {
        var painted = raster.Content;
        if (painted.IsEmpty)
            return default;

        int left = Math.Max(painted.Left - 1, 0), right = Math.Min(painted.Right + 1, raster.Width);
        int top = Math.Max(painted.Top - 1, 0), bottom = Math.Min(painted.Bottom + 1, raster.Height);
        var size = new Vector2(raster.Width, raster.Height);
        return new(new Vector2(left, raster.Height - bottom) / size, new Vector2(right, raster.Height - top) / size);
    }

    Sheet? Expendable()
    {
        if (sheets.MinBy(sheet => sheet.LastUsed) is { } stalest && stalest.LastUsed < Frame)
            return stalest;

        // One letter on screen keeps a sheet full of dead rasters alive, so now and then the oldest goes anyway.
        if (Frame < nextPurge)
            return null;
        nextPurge = Frame + FramesBetweenPurges;
        return sheets.Find(sheet => sheet.IsShared);
    }

    (Sheet Sheet, int X, int Y) Place(int width, int height)
    {
        bool shared = width * height <= LargestShared && Math.Max(width, height) <= SharedSide / 2;
        foreach (var sheet in sheets)
        {
            if (shared && sheet.IsShared && sheet.Reserve(width, height) is var (x, y))
                return (sheet, x, y);
        }

        var fresh = new Sheet(new Texture2D(device, shared ? SharedSide : width, shared ? SharedSide : height), shared);
        fresh.Reserve(width, height);
        sheets.Add(fresh);
        bytes += fresh.Bytes;
        return (fresh, 0, 0);
    }

    /// <summary>Copies a raster with its edge pixels repeated all round, so that filtering never reaches a neighbour.</summary>
    void Upload(Raster raster, Texture2D texture, int x, int y)
    {
        int width = raster.Width + 2, height = raster.Height + 2, rowsPerStrip = strip.Length / width;
        var pixels = raster.Pixels;
        for (int first = 0; first < height; first += rowsPerStrip)
        {
            int rows = Math.Min(rowsPerStrip, height - first);
            for (int row = 0; row < rows; row++)
            {
                var from = pixels.Slice(Math.Clamp(first + row - 1, 0, raster.Height - 1) * (width - 2), width - 2);
                var to = strip.AsSpan(row * width, width);
                from.CopyTo(to[1..]);
                (to[0], to[^1]) = (from[0], from[^1]);
            }

            texture.SetData(0, new Rectangle(x, y + first, width, rows), strip, 0, width * rows);
        }
    }
}
