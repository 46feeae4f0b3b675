using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Zumbrel.Desktop.Drawing;

/// <summary>The SVG pictures, parsed once and painted at any size. It is safe on every thread.</summary>
public sealed class ArtLibrary(string folder)
{
    const float SoftBlur = 6;
    const float SketchSide = 160;

    readonly ConcurrentDictionary<Sprite, Lazy<SKPicture>> pictures = new();
    readonly ConcurrentDictionary<Sprite, Raster> sketches = new();
    readonly ConcurrentDictionary<(Sprite, Shading, float), Task<Raster>> early = new();

    /// <summary>Parses pictures ahead of their use, in the order given, and sketches those that are slow to paint in full.</summary>
    public Task PrepareAsync(IEnumerable<Sprite> sprites, CancellationToken cancel)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4), CancellationToken = cancel };
        return Parallel.ForEachAsync(sprites, options, (sprite, _) =>
        {
            Picture(sprite);
            float side = Math.Max(sprite.Size.X, sprite.Size.Y);
            if (side > 2 * SketchSide)
                sketches[sprite] = Paint(sprite, Shading.Normal, SketchSide / side);
            return ValueTask.CompletedTask;
        });
    }

    /// <summary>A small rendering of a large picture, if one has been prepared. It stays the library's.</summary>
    internal Raster? Sketch(Sprite sprite) => sketches.GetValueOrDefault(sprite);

    /// <summary>Starts to paint a sprite that is about to be asked for at this scale, for the first <see cref="Paint"/> of it to take.</summary>
    internal void PaintEarly(Sprite sprite, Shading shading, float scale) =>
        early.TryAdd((sprite, shading, scale), Task.Run(() => PaintNow(sprite, shading, scale)));

    /// <summary>Gives up what was painted early and has not been asked for.</summary>
    internal void ForgetEarly()
    {
        foreach (var key in early.Keys)
        {
            if (early.TryRemove(key, out var painting))
                painting.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    /// <summary>Paints a sprite at about so many pixels to the art unit, stretched a hair to fill whole pixels so that tiles meet.</summary>
    internal Raster Paint(Sprite sprite, Shading shading, float scale) =>
        early.TryRemove((sprite, shading, scale), out var painting) ? painting.GetAwaiter().GetResult() : PaintNow(sprite, shading, scale);

    Raster PaintNow(Sprite sprite, Shading shading, float scale)
    {
        var picture = Picture(sprite);
        float margin = shading == Shading.Soft ? Sprite.SoftMargin : 0;
        var size = sprite.Size + new Vector2(2 * margin);
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(size * scale));
        return new Raster((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
            canvas.Translate(margin, margin);
            canvas.Scale(sprite.Size.X / picture.CullRect.Width, sprite.Size.Y / picture.CullRect.Height);

            using var blur = shading == Shading.Soft ? SKImageFilter.CreateBlur(SoftBlur, SoftBlur) : null;
            using var layer = blur is null ? null : new SKPaint { ImageFilter = blur };
            canvas.DrawPicture(picture, layer);
            if (shading is Shading.Silhouette or Shading.Soft)
                canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        });
    }

    SKPicture Picture(Sprite sprite) => pictures.GetOrAdd(sprite, _ => new(() => Parse(sprite))).Value;

    SKPicture Parse(Sprite sprite)
    {
        string path = Path.Combine(folder, sprite.Name + ".svg");
        using var file = File.OpenRead(path);

        // Disposing the document would dispose its picture, which is the only part worth keeping.
        return new SKSvg().Load(file) ?? throw new InvalidDataException($"{path} is not a picture.");
    }
}
