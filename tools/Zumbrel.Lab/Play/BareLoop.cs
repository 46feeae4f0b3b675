/*
 * Draws a plain scene for a set number of frames and times them, as a floor to hold the game's own
 * frames against. The constructor sets up the window and scatters the sprites, and LoadContent
 * makes the two textures. Each frame then begins the watch in Update and may end it in EndDraw,
 * where the count of drawn frames decides which are kept and when the loop exits. Without counts
 * it only clears the window, prints one line after the first frame and runs on until something
 * else ends it.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Zumbrel.Lab.Play;

/// <summary>
/// The least that a game of this size could do: a window of the game's size that tiles a background and moves 300 sprites over it,
/// with the game's settings for the loop. Without sprites it is an empty window, which tells when its first frame is on the screen.
/// </summary>
sealed class BareLoop : Xna.Game
{
    public const int Width = 1280, Height = 720;
    const int Sprites = 300, TileSide = 128, SpriteSide = 48;

    readonly FrameWatch watch = new();
    readonly (int Warm, int Measured)? frames;
    readonly System.Numerics.Vector2[] places = new System.Numerics.Vector2[Sprites];
    readonly System.Numerics.Vector2[] speeds = new System.Numerics.Vector2[Sprites];
    SpriteBatch? batch;
    Texture2D? ground, sprite;
    int drawn;

    /// <param name="frames">How many frames to draw before and while measuring; none for an empty window.</param>
    public BareLoop((int Warm, int Measured)? frames)
    {
        this.frames = frames;
        // The manager registers itself with the game, which keeps it.
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            SynchronizeWithVerticalRetrace = frames is null,
        };
        // A fixed step would hold the loop to its target rate, and the median would then show that
        // rate instead of the cost of a frame.
        IsFixedTimeStep = false;
        // The fixed seed gives each run the same places and speeds.
        var dice = new Random(1);
        for (int i = 0; i < Sprites; i++)
        {
            places[i] = new(dice.Next(Width), dice.Next(Height));
            speeds[i] = new(dice.Next(-120, 121), dice.Next(-120, 121));
        }
    }

    public Samples Milliseconds => watch.Milliseconds;

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        ground = Texture(TileSide, (x, y) => ((x / 16) + (y / 16)) % 2 == 0 ? new Color(96, 148, 62) : new Color(88, 136, 58));
        sprite = Texture(SpriteSide, (x, y) =>
        {
            float dx = x - (SpriteSide / 2f), dy = y - (SpriteSide / 2f);
            // The distance left to the rim, cut to 0 to 1: the centre gives 24, so 1; a pixel 23.5
            // away gives 0.5; the corner gives 0. This makes a disc with a soft edge.
            float alpha = Math.Clamp((SpriteSide / 2f) - MathF.Sqrt((dx * dx) + (dy * dy)), 0, 1);
            var colour = y % 12 < 6 ? new Color(240, 190, 40) : new Color(40, 30, 20);
            // Scales the colour along with its alpha, since AlphaBlend expects premultiplied
            // colour.
            return colour * alpha;
        });
    }

    protected override void Update(GameTime gameTime)
    {
        watch.Begin();
        float seconds = 1 / 60f;
        for (int i = 0; i < Sprites; i++)
        {
            places[i] += speeds[i] * seconds;
            if (places[i].X is < 0 or > Width)
                speeds[i].X = -speeds[i].X;
            if (places[i].Y is < 0 or > Height)
                speeds[i].Y = -speeds[i].Y;
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        if (frames is null)
            return;

        batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        // Ten columns fill the width exactly; the sixth row starts at 640 and runs past the lower
        // edge.
        for (int y = 0; y < Height; y += TileSide)
        {
            for (int x = 0; x < Width; x += TileSide)
                batch.Draw(ground, new Vector2(x, y), Color.White);
        }

        var middle = new Vector2(SpriteSide / 2f);
        for (int i = 0; i < Sprites; i++)
            batch.Draw(sprite, new Vector2(places[i].X, places[i].Y), null, Color.White, speeds[i].X / 100, middle, 1, SpriteEffects.None, 0);
        batch.End();
    }

    protected override void EndDraw()
    {
        // Presents the frame, so it must come before the watch ends for that time to count.
        base.EndDraw();
        drawn++;
        if (frames is not { } counts)
        {
            if (drawn == 1)
                Console.WriteLine(GameBench.Presented);
            return;
        }

        // With 10 warm and 20 measured, frames 11 to 30 are kept, and the 30th asks to exit.
        if (drawn > counts.Warm)
            watch.End();
        if (drawn >= counts.Warm + counts.Measured)
            Exit();
    }

    protected override void UnloadContent()
    {
        batch?.Dispose();
        ground?.Dispose();
        sprite?.Dispose();
    }

    Texture2D Texture(int side, Func<int, int, Color> colour)
    {
        var pixels = new Color[side * side];
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
                pixels[(y * side) + x] = colour(x, y);
        }

        var texture = new Texture2D(GraphicsDevice, side, side);
        texture.SetData(pixels);
        return texture;
    }
}
