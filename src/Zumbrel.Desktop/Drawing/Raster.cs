using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zumbrel.Desktop.Drawing;

/// <summary>Premultiplied pixels on their way to a texture. They lie outside the managed heap, which large pictures would bloat.</summary>
sealed class Raster : IDisposable
{
    const uint AlphaBits = 0xFF000000;

    readonly SKBitmap bitmap;

    public Raster(int width, int height, Action<SKCanvas> paint)
    {
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        IsOpaque = !Pixels.ContainsAnyExceptInRange(AlphaBits, uint.MaxValue);
        Content = IsOpaque ? new(0, 0, width, height) : Painted(Pixels, width, height);
    }

    public int Width => bitmap.Width;
    public int Height => bitmap.Height;
    public bool IsOpaque { get; }

    /// <summary>The pixels that are not wholly clear, in rows from the top; empty if none is painted.</summary>
    public SKRectI Content { get; }

    /// <summary>Row after row from the top, with red in the lowest byte.</summary>
    public ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    public void Dispose() => bitmap.Dispose();

    static SKRectI Painted(ReadOnlySpan<uint> pixels, int width, int height)
    {
        int left = width, right = 0, top = height, bottom = 0;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return top < bottom ? new(left, top, right, bottom) : SKRectI.Empty;
    }
}
