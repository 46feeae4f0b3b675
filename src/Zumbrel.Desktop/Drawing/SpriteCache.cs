namespace Zumbrel.Desktop.Drawing;

/// <summary>
/// Finds each sprite a tile near the size that it is shown at. A size that stays on screen is painted in the background while a near one
/// stands in; with nothing fit to stand in, the frame waits, so that no picture is ever missing.
/// </summary>
sealed class SpriteCache(ArtLibrary art, Atlas atlas)
{
    const float SizesPerDoubling = 4;
    const int FramesToSettle = 6;
    const float LargestSide = 4090;
    const float MostScreenfuls = 2.5f;

    readonly Dictionary<(Sprite, Shading), List<Rendition>> renditions = [];
    readonly List<Rendition> painting = [];

    /// <summary>For screenshots: wait for the right size every time.</summary>
    public bool AllowsStandIns { get; init; } = true;

    /// <summary>Says that a frame will draw a sprite. Its tile can be read after <see cref="Collect"/>.</summary>
    /// <param name="view">Where the sprite is drawn.</param>
    /// <param name="screen">The window's canvas, when drawing on something else.</param>
    /// <param name="exact">Whether nothing may stand in, because what is drawn will be kept.</param>
    public Rendition Request(in DrawCommand command, in Viewport view, in Viewport screen, bool exact = false)
    {
        var sprite = command.Sprite!;
        var shading = command.Shading == Shading.Glow ? Shading.Normal : command.Shading;
        if (!renditions.TryGetValue((sprite, shading), out var sizes))
            renditions[(sprite, shading)] = sizes = [];

        var wanted = WithScale(sizes, ScaleFor(command, view.PixelsPerUnit, screen.Area));
        if (wanted.IsReady)
            return wanted;

        wanted.CountWish(atlas.Frame);
        bool standIns = AllowsStandIns && !exact;
        var near = standIns ? Nearest(sizes, wanted.Scale) : null;
        if (near is null || wanted.FramesWanted >= FramesToSettle)
            StartPainting(wanted, sprite, shading);

        bool comingIntoView = standIns && shading == Shading.Normal && !view.Canvas.Contains(command.Quad.Bounds.Centre);
        near ??= comingIntoView ? Sketch(sizes, sprite) : null;
        wanted.IsAwaited |= near is null;
        return near ?? wanted;
    }

    /// <summary>Takes in what has been painted, waiting for all that this frame cannot do without.</summary>
    public void Collect()
    {
        for (int i = painting.Count - 1; i >= 0; i--)
        {
            var rendition = painting[i];
            if (!rendition.IsAwaited && !rendition.Painting!.IsCompleted)
                continue;

            painting.RemoveAt(i);
            using var raster = rendition.Painting!.GetAwaiter().GetResult();
            rendition.Finish(atlas.Add(raster));
        }
    }

    /// <summary>Sizes come in steps, of which one is exact for a sprite shown as drawn.</summary>
    static float ScaleFor(in DrawCommand command, float pixelsPerUnit, float screenArea)
    {
        const float Slack = 0.15f;
        float step = MathF.Ceiling(MathF.Log2(Math.Max(command.Magnification, 1 / 64f)) * SizesPerDoubling - Slack);
        float scale = pixelsPerUnit * float.Exp2(step / SizesPerDoubling) * (command.Shading == Shading.Soft ? 0.5f : 1);

        var size = command.Sprite!.Size + new Vector2(2 * Sprite.SoftMargin);
        return Math.Min(scale, Math.Min(LargestSide / Math.Max(size.X, size.Y), MathF.Sqrt(MostScreenfuls * screenArea / (size.X * size.Y))));
    }

    /// <summary>The closest size at hand that is neither blurred nor jagged at this scale, or one that the frame waits for anyway.</summary>
    static Rendition? Nearest(List<Rendition> sizes, float scale)
    {
        Rendition? nearest = null;
        float leastDoublings = 1.01f;
        foreach (var size in sizes)
        {
            float doublings = size.Scale > scale ? MathF.Log2(size.Scale / scale) / 2 : MathF.Log2(scale / size.Scale);
            if ((size.IsReady || size.IsAwaited) && doublings < leastDoublings)
                (nearest, leastDoublings) = (size, doublings);
        }

        return nearest;
    }

    Rendition WithScale(List<Rendition> sizes, float scale)
    {
        for (int i = sizes.Count - 1; i >= 0; i--)
        {
            if (sizes[i].Scale == scale)
                return sizes[i];
            if (sizes[i].IsForgotten(atlas.Frame))
                sizes.RemoveAt(i);
        }

        sizes.Add(new Rendition(scale));
        return sizes[^1];
    }

    Rendition? Sketch(List<Rendition> sizes, Sprite sprite)
    {
        if (art.Sketch(sprite) is not { } raster)
            return null;

        var sketch = WithScale(sizes, raster.Width / sprite.Size.X);
        if (!sketch.IsReady && sketch.Painting is null)
            sketch.Finish(atlas.Add(raster));
        return sketch.IsReady ? sketch : null;
    }

    void StartPainting(Rendition rendition, Sprite sprite, Shading shading)
    {
        if (rendition.Painting is not null)
            return;

        rendition.Painting = Task.Run(() => art.Paint(sprite, shading, rendition.Scale));
        painting.Add(rendition);
    }
}
