/*
 * Checks drawing, the texture atlas and window input against a real graphics device, by reading
 * back pixels, tile data and events. The first test needs no window; the others hand their bodies
 * to GraphicsThread.RunAsync, which queues them for the one thread that owns the window. The class
 * fixture shares that thread, so the bodies run one after another on the same device. The drawing
 * tests write small SVG files to a scratch folder, draw them through a Renderer into a render
 * target and read that back. Random layouts use fixed seeds, so a failure can be repeated.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Zumbrel.Desktop.Drawing;
using Zumbrel.Engine;
using Zumbrel.Engine.Drawing;
using Zumbrel.Engine.Input;
using Xna = Microsoft.Xna.Framework;

namespace Zumbrel.Desktop.Tests;

public sealed class GraphicsTests(GraphicsThread graphics) : IClassFixture<GraphicsThread>
{
    /// <summary>
    /// The canvas counts y up from its bottom edge, while pixels read back from a target come in
    /// rows counted down from the top; the tests convert between the two.
    /// </summary>
    static readonly Rect Canvas = new(0, 0, 1920, 1080);

    [Fact]
    public void Every_picture_paints_something()
    {
        var art = new ArtLibrary(ContentFolders.Art);
        Assert.Empty(Art.All.AsParallel().Where(sprite =>
        {
            // The scale brings the longer side to 64 pixels: a sprite of 128 by 32 is painted as
            // 64 by 16. What passes the filter painted nothing but zeros, so a failure lists the
            // blank sprites.
            using var raster = art.Paint(sprite, Shading.Normal, 64 / Math.Max(sprite.Size.X, sprite.Size.Y));
            return !raster.Pixels.ContainsAnyExcept(0u);
        }));
    }

    [Fact]
    public Task Sprites_are_placed_clipped_and_shaded_and_tiles_meet_without_a_seam() => graphics.RunAsync(window =>
    {
        using var folder = new ScratchFolder();
        // SVG counts y downwards, so the second path lays red over the upper half of the blue
        // square.
        File.WriteAllText(Path.Combine(folder.Path, "flag.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
              <path d="M-50-50h100v100h-100z" fill="#00F"/><path d="M-50-50h100v50h-100z" fill="#F00"/>
            </svg>
            """);
        var flag = new Sprite("flag", new(100), new(50), default, default);
        var frame = new DrawList();
        frame.Begin(Canvas.Size, Color.Hex(0x00FF00));
        // The flags start 0.6 units off the grid, which is 0.3 pixels at half scale. The first two
        // meet at 100.6 units, inside pixel column 50, where a seam would let the green background
        // through.
        Add(0, Shading.Normal, Canvas);
        Add(100, Shading.Normal, Canvas);
        Add(400, Shading.Silhouette, new Rect(0, 0, 450, 1080));
        Add(600, Shading.Glow, Canvas);

        // At 4:3 the canvas is halved, with bars of 90 pixels above and below.
        using var renderer = new Renderer(window.GraphicsDevice, new ArtLibrary(folder.Path));
        using var target = new RenderTarget2D(window.GraphicsDevice, 960, 720);
        var pixels = new Xna.Color[960 * 720];
        window.GraphicsDevice.SetRenderTarget(target);
        renderer.Draw(frame);
        // A render target must be off the device before it is read.
        window.GraphicsDevice.SetRenderTarget(null);
        target.GetData(pixels);

        // The canvas ends at row 90 + 540 = 630 and a flag is 50 pixels high, so red fills rows
        // 580 to 605 and blue the rest. Columns 1 to 98 cross the joint and leave out the partly
        // covered outer edges.
        Assert.All(Enumerable.Range(1, 98), x => Assert.Equal((Xna.Color.Red, Xna.Color.Blue), (Pixel(x, 590), Pixel(x, 620))));
        // The silhouette would reach column 250, but its clip ends at 450 / 2 = 225: column 220
        // has the draw colour in place of the flag's red, and column 230 keeps the background.
        Assert.Equal((Xna.Color.White, Xna.Color.Lime), (Pixel(220, 590), Pixel(230, 590)));
        // Glow adds to what lies beneath: red on green gives yellow.
        Assert.Equal(Xna.Color.Yellow, Pixel(325, 590));
        // Row 45 is in the upper bar, which the frame's background colour must not fill.
        Assert.NotEqual(Xna.Color.Lime, Pixel(480, 45));

        Xna.Color Pixel(int x, int y) => pixels[960 * y + x];

        void Add(float x, Shading shading, Rect clip) => frame.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Sprite = flag,
            Quad = new(new Rect(x + 0.6f, 0, x + 100.6f, 100)),
            Source = new(Rect.Unit),
            Color = Color.White,
            Magnification = 1,
            Shading = shading,
            Clip = clip,
        });
    });

    [Fact]
    public Task A_still_drawn_from_its_kept_pages_looks_as_drawn_sprite_by_sprite_wherever_the_view_moves() => graphics.RunAsync(window =>
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(Path.Combine(folder.Path, "dot.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 72 72"><circle cx="36" cy="36" r="30" fill="#E0A020"/></svg>
            """);
        var dot = new Sprite("dot", new(72), new(36), default, default);

        // Dots and soft shadows on a backdrop, many across the edges of pages; one unit of the plane is 100 pixels.
        var still = new Scenery { Backdrop = (new Rect(-1, -1, 17, 9), Color.Hex(0x3A7A30)) };
        var dice = new Random(5);
        for (int i = 0; i < 300; i++)
        {
            var at = new Vector2((float)dice.NextDouble() * 16, (float)dice.NextDouble() * 8);
            still.Stamp(dot, at, new((float)dice.NextDouble() + 0.3f), 0, Color.White, i % 3 == 0 ? Shading.Soft : Shading.Normal);
        }

        var device = window.GraphicsDevice;
        using var target = new RenderTarget2D(device, 1920, 1080);
        var art = new ArtLibrary(folder.Path);
        using var kept = new Renderer(device, art);
        // The pixels of this first view are dropped. It is drawn so that the renderer already has
        // pages when the view moves, and the later views put those to the test.
        Photograph(kept, Matrix3x2.CreateScale(100));

        // Pages are painted with every sprite at its size, as a screenshot is. A round view cuts the pages.
        foreach (var (offset, mask) in (ReadOnlySpan<(Vector2, RoundMask?)>)[
            (new(0, 0), null), (new(40, 60), null), (new(-377, 23), null), (new(-1023, -145), null), (new(-377, 23), new(new(900, 500), 333))])
        {
            var placing = Matrix3x2.CreateScale(100) * Matrix3x2.CreateTranslation(offset);
            using var exact = new Renderer(device, art, exact: true);
            // The exact picture is taken without the mask: inside the circle the two must agree,
            // and outside it the paged one must still show the untouched magenta background.
            var (paged, bySprite) = (Photograph(kept, placing, mask), Photograph(exact, placing));
            int differing = Enumerable.Range(0, paged.Length).Count(i => Seen(i, mask) switch
            {
                true => Differs(paged[i], bySprite[i]),
                false => paged[i] != Xna.Color.Magenta,
                null => false,
            });
            // A few pixels may round differently at the edges of dots; 200 is about one in ten
            // thousand of the 1920 by 1080.
            Assert.True(differing < 200, $"At {offset}, {differing} pixels differ.");
        }

        Xna.Color[] Photograph(Renderer renderer, Matrix3x2 placing, RoundMask? mask = null)
        {
            var frame = new DrawList();
            frame.Begin(Canvas.Size, Color.Hex(0xFF00FF));
            frame.Add(new DrawCommand { Kind = DrawKind.Still, Still = still, Placing = placing, Mask = mask, Quad = new(Canvas), Color = Color.White, Clip = Canvas });
            device.SetRenderTarget(target);
            renderer.Draw(frame);
            device.SetRenderTarget(null);
            var pixels = new Xna.Color[1920 * 1080];
            target.GetData(pixels);
            return pixels;
        }

        // Inside a round view, outside it, or too near its edge to tell.
        static bool? Seen(int pixel, RoundMask? mask)
        {
            if (mask is not { } round)
                return true;
            // Takes the pixel's centre and turns its row upside down: pixel 0, at the top left,
            // lies at (0.5, 1079.5). The result is negative inside the circle, and within two
            // pixels of its edge no verdict is given.
            float off = Vector2.Distance(new(pixel % 1920 + 0.5f, 1080 - (pixel / 1920) - 0.5f), round.Centre) - round.Radius;
            return off < -2 ? true : off > 2 ? false : null;
        }

        static bool Differs(Xna.Color a, Xna.Color b) => Math.Abs(a.R - b.R) > 2 || Math.Abs(a.G - b.G) > 2 || Math.Abs(a.B - b.B) > 2;
    });

    [Fact]
    public Task The_atlas_gives_up_what_was_used_longest_ago() => graphics.RunAsync(window =>
    {
        using var atlas = new Atlas(window.GraphicsDevice);
        // With the border of one pixel on each side this takes 512 by 512 pixels of four bytes,
        // exactly one megabyte, so the budget holds two.
        using var megabyte = new Raster(510, 510, _ => { });
        var tiles = new List<Tile>();
        for (int frame = 0; frame < 5; frame++)
        {
            atlas.NextFrame(budgetBytes: 2 << 20);
            tiles.Add(atlas.Add(megabyte));
            // Marks the first tile as used in the current frame, so it has to follow NextFrame.
            // The other tiles are not touched again after they are added.
            tiles[0].Sheet.LastUsed = atlas.Frame;
        }

        // The oldest tile survives because it was used in each frame, while the second and third
        // were idle longest. Three megabytes are left under a budget of two because the last tile
        // came after the last NextFrame.
        Assert.Equal([true, false, false, true, true], tiles.Select(tile => tile.IsKept));
    });

    [Fact]
    public Task A_tile_knows_the_share_of_its_raster_outside_which_filtering_finds_only_clear_pixels() => graphics.RunAsync(window =>
    {
        // Painted: columns 3 to 6 and rows 2 to 3 from the top of a raster 10 wide and 8 high, so with a clear pixel round them columns
        // 2 to 7 and rows 1 to 4; a share counts up from the bottom.
        using var atlas = new Atlas(window.GraphicsDevice);
        using var red = new SKPaint { Color = SKColors.Red };
        using var block = new Raster(10, 8, canvas => canvas.DrawRect(3, 2, 4, 2, red));
        using var edge = new Raster(10, 8, canvas => canvas.DrawRect(0, 6, 1, 2, red));
        using var clear = new Raster(10, 8, _ => { });
        using var full = new Raster(10, 8, canvas => canvas.Clear(SKColors.Red));

        Assert.Equal(new Rect(0.2f, 3 / 8f, 0.8f, 7 / 8f), atlas.Add(block).Content);
        // The painted pixels touch the left and bottom edges, so the clear margin is cut off
        // there: columns 0 to 1 of 10 and the lowest 3 rows of 8.
        Assert.Equal(new Rect(0, 0, 0.2f, 3 / 8f), atlas.Add(edge).Content);
        Assert.True(atlas.Add(clear).Content.IsEmpty);
        Assert.Equal(Rect.Unit, atlas.Add(full).Content);
    });

    [Fact]
    public Task Rasters_of_mixed_sizes_that_cover_three_quarters_of_a_sheet_share_it_and_each_stays_whole() => graphics.RunAsync(window =>
    {
        // Mostly letters, some icons, a few large pictures, in no order, as a game asks for them.
        using var atlas = new Atlas(window.GraphicsDevice);
        var dice = new Random(7);
        var tiles = new List<(Tile Tile, uint Pixel)>();
        // The area counts each raster with its border, as it lies on the sheet.
        for (long area = 0; area < 2048 * 2048 * 3 / 4;)
        {
            // Of every twenty rasters, fourteen are letters, five are icons and one is a large
            // picture.
            int kind = tiles.Count % 20, high = kind < 14 ? dice.Next(10, 41) : kind < 19 ? dice.Next(40, 131) : dice.Next(150, 381);
            int wide = kind < 14 ? (int)(high * (0.8 + dice.NextDouble() * 0.8)) : high;
            // The colour carries the tile's number in red and green, so no two tiles look alike
            // and a neighbour that paints over one is noticed.
            using var raster = new Raster(wide, high, canvas => canvas.Clear(new SKColor((byte)tiles.Count, (byte)(tiles.Count >> 8), 0x80)));
            tiles.Add((atlas.Add(raster), raster.Pixels[0]));
            area += (wide + 2) * (high + 2);
        }

        var sheet = Assert.Single(tiles.Select(tile => tile.Tile.Sheet).Distinct());
        var pixels = new uint[2048 * 2048];
        sheet.Texture.GetData(pixels);
        Assert.All(tiles, tile =>
        {
            // The raster and the border that repeats its edge, untouched by any other.
            var (corner, span) = (tile.Tile.At(new(0, 1)) * 2048, tile.Tile.Span * 2048);
            // The corner at (0, 1) is the raster's top left. The span's height is negative because
            // texture rows run downwards, hence the minus sign; one pixel more on each side takes
            // in the border.
            int left = (int)corner.X - 1, top = (int)corner.Y - 1, wide = (int)span.X + 2, high = (int)-span.Y + 2;
            for (int row = top; row < top + high; row++)
                Assert.False(pixels.AsSpan(row * 2048 + left, wide).ContainsAnyExcept(tile.Pixel));
        });
    });

    [Fact]
    public Task A_slow_window_misses_no_quick_click_and_no_letter() => graphics.RunAsync(window =>
    {
        const string Letters = "añçğıßЖãà";
        // Run holds the graphics thread until the window closes, so the typing and clicking must
        // come from another. The search waits for the window to appear, so it may start first.
        var hands = Task.Run(() =>
        {
            graphics.Display.Operate("search", "--sync", "--onlyvisible", "--name", "slow", "windowfocus", "--sync");
            graphics.Display.Operate("mousemove", "640", "360", "click", "--repeat", "20", "--delay", "10", "1");
            graphics.Display.Operate("click", "4", "type", "--delay", "1000", Letters);
            graphics.Display.Operate("key", "Return");
        });
        window.Run();
        // Brings any failure of the input tool into this test.
        hands.Wait();

        var seen = window.Events.Input.ToLookup(input => input.Kind);
        // A frame lasts about 67 milliseconds and the clicks are 10 apart, so several fall within
        // one frame; reading only the button's state once a frame would lose some.
        Assert.Equal((20, 20), (seen[InputKind.Press].Count(), seen[InputKind.Release].Count()));
        // X reports a notch of the wheel upwards as a click of button 4.
        Assert.Equal(1, Assert.Single(seen[InputKind.Wheel]).Notches);
        Assert.Equal(Letters, string.Concat(seen[InputKind.Character].Select(input => input.Character)));
    });
}
