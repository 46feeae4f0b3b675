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
    }

    public int Width => bitmap.Width;
    public int Height => bitmap.Height;
    public bool IsOpaque { get; }

    /// <summary>Row after row from the top, with red in the lowest byte.</summary>
    public ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    public void Dispose() => bitmap.Dispose();
}
