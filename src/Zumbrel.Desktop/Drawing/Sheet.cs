using Microsoft.Xna.Framework.Graphics;

namespace Zumbrel.Desktop.Drawing;

/// <summary>A texture that is filled shelf by shelf, and only ever given up whole.</summary>
sealed class Sheet(Texture2D texture, bool shared) : IDisposable
{
    readonly int width = texture.Width, height = texture.Height;
    readonly List<(int Top, int Height, int Filled)> shelves = [];
    int top;

    public Texture2D Texture => texture;

    /// <summary>Whether it holds many small rasters rather than one large one.</summary>
    public bool IsShared => shared;

    public long Bytes => 4L * width * height;

    /// <summary>The last frame that drew from it.</summary>
    public long LastUsed { get; set; }

    /// <summary>The top left corner of a free place of this size, if there is one.</summary>
    public (int X, int Y)? Reserve(int wide, int high)
    {
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (high <= shelf.Height && high * 1.5f + 8 >= shelf.Height && shelf.Filled + wide <= width)
            {
                shelves[i] = shelf with { Filled = shelf.Filled + wide };
                return (shelf.Filled, shelf.Top);
            }
        }

        if (top + high > height)
            return null;

        // A little headroom lets near sizes share the shelf.
        int shelfHeight = Math.Min((high + 7) / 8 * 8, height - top);
        shelves.Add((top, shelfHeight, wide));
        top += shelfHeight;
        return (0, top - shelfHeight);
    }

    public void Dispose() => Texture.Dispose();
}

/// <summary>A raster's place on a sheet, as the texture coordinates of its bottom left corner and the way to its top right.</summary>
sealed record Tile(Sheet Sheet, Vector2 Origin, Vector2 Span, bool IsOpaque)
{
    /// <summary>False once the atlas has given up its sheet.</summary>
    public bool IsKept => !Sheet.Texture.IsDisposed;

    public Vector2 At(Vector2 share) => Origin + Span * share;
}
