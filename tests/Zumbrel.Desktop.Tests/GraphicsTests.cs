using Microsoft.Xna.Framework.Graphics;
using Zumbrel.Desktop.Drawing;
using Zumbrel.Engine;
using Zumbrel.Engine.Drawing;
using Zumbrel.Engine.Input;
using Xna = Microsoft.Xna.Framework;

namespace Zumbrel.Desktop.Tests;

public sealed class GraphicsTests(GraphicsThread graphics) : IClassFixture<GraphicsThread>
{
    static readonly Rect Canvas = new(0, 0, 1920, 1080);

    [Fact]
    public void Every_picture_paints_something()
    {
        var art = new ArtLibrary(ContentFolders.Art);
        Assert.Empty(Art.All.AsParallel().Where(sprite =>
        {
            using var raster = art.Paint(sprite, Shading.Normal, 64 / Math.Max(sprite.Size.X, sprite.Size.Y));
            return !raster.Pixels.ContainsAnyExcept(0u);
        }));
    }

    [Fact]
    public Task Sprites_are_placed_clipped_and_shaded_and_tiles_meet_without_a_seam() => graphics.RunAsync(window =>
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(Path.Combine(folder.Path, "flag.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
              <path d="M-50-50h100v100h-100z" fill="#00F"/><path d="M-50-50h100v50h-100z" fill="#F00"/>
            </svg>
            """);
        var flag = new Sprite("flag", new(100), new(50), default, default);
        var frame = new DrawList();
        frame.Begin(Canvas.Size, Color.Hex(0x00FF00));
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
        window.GraphicsDevice.SetRenderTarget(null);
        target.GetData(pixels);

        Assert.All(Enumerable.Range(1, 98), x => Assert.Equal((Xna.Color.Red, Xna.Color.Blue), (Pixel(x, 590), Pixel(x, 620))));
        Assert.Equal((Xna.Color.White, Xna.Color.Lime), (Pixel(220, 590), Pixel(230, 590)));
        Assert.Equal(Xna.Color.Yellow, Pixel(325, 590));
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
    public Task The_atlas_gives_up_what_was_used_longest_ago() => graphics.RunAsync(window =>
    {
        using var atlas = new Atlas(window.GraphicsDevice);
        using var megabyte = new Raster(510, 510, _ => { });
        var tiles = new List<Tile>();
        for (int frame = 0; frame < 5; frame++)
        {
            atlas.NextFrame(budgetBytes: 2 << 20);
            tiles.Add(atlas.Add(megabyte));
            tiles[0].Sheet.LastUsed = atlas.Frame;
        }

        Assert.Equal([true, false, false, true, true], tiles.Select(tile => tile.IsKept));
    });

    [Fact]
    public Task A_slow_window_misses_no_quick_click_and_no_letter() => graphics.RunAsync(window =>
    {
        const string Letters = "añçğıßЖãà";
        var hands = Task.Run(() =>
        {
            graphics.Display.Operate("search", "--sync", "--onlyvisible", "--name", "slow", "windowfocus", "--sync");
            graphics.Display.Operate("mousemove", "640", "360", "click", "--repeat", "20", "--delay", "10", "1");
            graphics.Display.Operate("click", "4", "type", "--delay", "1000", Letters);
            graphics.Display.Operate("key", "Return");
        });
        window.Run();
        hands.Wait();

        var seen = window.Events.Input.ToLookup(input => input.Kind);
        Assert.Equal((20, 20), (seen[InputKind.Press].Count(), seen[InputKind.Release].Count()));
        Assert.Equal(1, Assert.Single(seen[InputKind.Wheel]).Notches);
        Assert.Equal(Letters, string.Concat(seen[InputKind.Character].Select(input => input.Character)));
    });
}
