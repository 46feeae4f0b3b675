using SkiaSharp;
using Zumbrel.Engine.Text;

namespace Zumbrel.Desktop.Drawing;

/// <summary>A letter's tile, and the box that it covers about the pen, in ems with y up.</summary>
sealed record Glyph(Tile Tile, Rect Box);

/// <summary>Paints letters and their outlines into the atlas, white, at the size shown.</summary>
sealed class GlyphCache(Atlas atlas) : IDisposable
{
    /// <summary>Up to this many pixels to the em every whole size is painted; above it, sizes come in steps.</summary>
    public const int LargestExactSize = 40;

    const int LargestSize = 256;
    const float OutlineStepsPerPixel = 4;

    /// <summary>Letters start between pixels. Painted twice as wide, they stay sharp there.</summary>
    const int Oversampling = 2;

    const float ShapeSize = 256;

    readonly Dictionary<FontFace, SKFont> fonts = [];
    readonly Dictionary<(FontFace Face, char Character, int Size, int Outline), Glyph> glyphs = [];

    /// <summary>The size that is painted for so many pixels to the em.</summary>
    public static int SizeFor(float pixels) =>
        Math.Clamp((int)(pixels <= LargestExactSize ? MathF.Round(pixels) : MathF.Ceiling(pixels / 8) * 8), 1, LargestSize);

    public Glyph Get(FontFace face, char character, int size, float outline)
    {
        int steps = (int)MathF.Round(outline * size * OutlineStepsPerPixel);
        if (!glyphs.TryGetValue((face, character, size, steps), out var glyph) || !glyph.Tile.IsKept)
            glyphs[(face, character, size, steps)] = glyph = Paint(Font(face), character, size, steps / OutlineStepsPerPixel);
        return glyph;
    }

    public void Dispose()
    {
        foreach (var font in fonts.Values)
            font.Dispose();
    }

    SKFont Font(FontFace face)
    {
        if (!fonts.TryGetValue(face, out var font))
            fonts[face] = font = new SKFont(SKTypeface.FromFile(face.Path), ShapeSize) { Hinting = SKFontHinting.None };
        return font;
    }

    Glyph Paint(SKFont font, char character, int size, float outlinePixels)
    {
        using var shape = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
        float scale = size / ShapeSize;
        var bounds = SKMatrix.CreateScale(scale, scale).MapRect(shape.Bounds);
        var box = SKRectI.Ceiling(SKRect.Inflate(bounds, outlinePixels + 1, outlinePixels + 1), outwards: true);

        using var raster = new Raster(box.Width * Oversampling, box.Height, canvas =>
        {
            canvas.Scale(Oversampling, 1);
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.DrawPath(shape, paint);
            if (outlinePixels > 0)
            {
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * outlinePixels / scale);
                canvas.DrawPath(shape, paint);
            }
        });
        return new(atlas.Add(raster), new Rect(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Right, -box.Top) / size));
    }
}
