using Microsoft.Xna.Framework.Graphics;

namespace Zumbrel.Desktop.Drawing;

/// <summary>
/// A texture that is filled from the top down along its skyline: each raster goes where its bottom edge stays highest. Unlike rows of
/// fixed height, this leaves little room unused between rasters of mixed sizes. A sheet is only ever given up whole.
/// </summary>
/// <param name="alignedToPixels">
/// Whether it is only ever drawn with each of its texels on one pixel of the window, so that its nearest texel is all that filtering
/// would give.
/// </param>
sealed class Sheet(Texture2D texture, bool shared, bool alignedToPixels = false) : IDisposable
{
    readonly int width = texture.Width, height = texture.Height;

    /// <summary>Runs of columns, left to right across the whole width, each with the rows above it that are taken.</summary>
    readonly List<(int Left, int Width, int Depth)> skyline = [(0, texture.Width, 0)];

    public Texture2D Texture => texture;

    /// <summary>Whether it holds many small rasters rather than one large one.</summary>
    public bool IsShared => shared;

    public long Bytes => 4L * width * height;

    /// <summary>How it is sampled: a software rasteriser fills the nearest texel much faster than a blend of four.</summary>
    public SamplerState Sampling => alignedToPixels ? SamplerState.PointClamp : SamplerState.LinearClamp;

    /// <summary>The last frame that drew from it.</summary>
    public long LastUsed { get; set; }

    /// <summary>The top left corner of a free place of this size, if there is one.</summary>
    public (int X, int Y)? Reserve(int wide, int high)
    {
        // Places start where runs start; a place lies below the deepest run that it spans.
        int best = -1, top = 0, bottom = int.MaxValue;
        for (int i = 0; i < skyline.Count && skyline[i].Left + wide <= width; i++)
        {
            int depth = 0;
            for (int j = i; j < skyline.Count && skyline[j].Left < skyline[i].Left + wide; j++)
                depth = Math.Max(depth, skyline[j].Depth);
            if (depth + high <= height && depth + high < bottom)
                (best, top, bottom) = (i, depth, depth + high);
        }

        if (best < 0)
            return null;

        int left = skyline[best].Left;
        Cover(best, left + wide, bottom);
        return (left, top);
    }

    public void Dispose() => Texture.Dispose();

    /// <summary>Lowers the skyline from the start of a run to the given column, joining runs that end up level.</summary>
    void Cover(int first, int right, int depth)
    {
        int left = skyline[first].Left, after = first;
        while (after < skyline.Count && skyline[after].Left + skyline[after].Width <= right)
            after++;

        if (after < skyline.Count && skyline[after].Left < right)
            skyline[after] = (right, skyline[after].Left + skyline[after].Width - right, skyline[after].Depth);
        skyline.RemoveRange(first, after - first);
        skyline.Insert(first, (left, right - left, depth));

        if (first + 1 < skyline.Count && skyline[first + 1].Depth == depth)
        {
            skyline[first] = (left, skyline[first].Width + skyline[first + 1].Width, depth);
            skyline.RemoveAt(first + 1);
        }

        if (first > 0 && skyline[first - 1].Depth == depth)
        {
            skyline[first - 1] = (skyline[first - 1].Left, skyline[first - 1].Width + skyline[first].Width, depth);
            skyline.RemoveAt(first);
        }
    }
}

/// <summary>A raster's place on a sheet, as the texture coordinates of its bottom left corner and the way to its top right.</summary>
/// <param name="Content">
/// The share of the raster, (0, 0) its bottom left and (1, 1) its top right, outside which filtering finds only clear pixels.
/// </param>
sealed record Tile(Sheet Sheet, Vector2 Origin, Vector2 Span, bool IsOpaque, Rect Content)
{
    /// <summary>False once the atlas has given up its sheet.</summary>
    public bool IsKept => !Sheet.Texture.IsDisposed;

    public Vector2 At(Vector2 share) => Origin + Span * share;
}
