using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Zumbrel.Desktop.Drawing;
using Zumbrel.Engine;
using Zumbrel.Engine.Drawing;
using Zumbrel.Testing;
using Xna = Microsoft.Xna.Framework;

namespace Zumbrel.Lab.Play;

/// <summary>
/// A game in a window of the bare loop's size and settings, drawn by the real renderer: each frame takes one step and draws it. A plan
/// says, frame by frame, whether to measure; between its frames it may change the scene.
/// </summary>
sealed class WindowedGame : Xna.Game
{
    static readonly TimeSpan StepLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Clock.StepsPerSecond);

    readonly TestGame game;
    readonly ArtLibrary art;
    readonly IEnumerator<bool> plan;
    readonly DrawList frame = new();
    readonly FrameWatch watch = new();
    Renderer? renderer;
    bool measuring;

    /// <param name="plan">Yields once a frame, true for a frame to measure, and ends when all is measured.</param>
    public WindowedGame(TestGame game, ArtLibrary art, Func<IEnumerable<bool>> plan)
    {
        (this.game, this.art) = (game, art);
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
            PreferredBackBufferWidth = BareLoop.Width,
            PreferredBackBufferHeight = BareLoop.Height,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
        game.Resize(BareLoop.Width, BareLoop.Height);
        this.plan = plan().GetEnumerator();
    }

    public Samples FrameMilliseconds => watch.Milliseconds;
    public Samples StepMilliseconds { get; } = new();
    public Samples StepBytes { get; } = new();

    /// <summary>The time to fill the draw list, and to hand it to the device.</summary>
    public Samples ListMilliseconds { get; } = new();
    public Samples RenderMilliseconds { get; } = new();

    protected override void LoadContent() => renderer = new Renderer(GraphicsDevice, art);

    protected override void Update(Xna.GameTime gameTime)
    {
        if (!plan.MoveNext())
        {
            Exit();
            return;
        }

        measuring = plan.Current;
        watch.Begin();
        game.World.Time.Advance(StepLength);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long began = Stopwatch.GetTimestamp();
        game.Runtime.Step();
        var took = Stopwatch.GetElapsedTime(began);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (measuring)
        {
            StepMilliseconds.Add(took.TotalMilliseconds);
            StepBytes.Add(bytes);
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        var size = GraphicsDevice.Viewport;
        game.Runtime.Screen.Fit(size.Width, size.Height);
        long began = Stopwatch.GetTimestamp();
        game.Runtime.Draw(frame);
        long listed = Stopwatch.GetTimestamp();
        renderer!.Draw(frame);
        if (measuring)
        {
            ListMilliseconds.Add(Stopwatch.GetElapsedTime(began, listed).TotalMilliseconds);
            RenderMilliseconds.Add(Stopwatch.GetElapsedTime(listed).TotalMilliseconds);
        }
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (measuring)
            watch.End();
    }

    protected override void UnloadContent() => renderer?.Dispose();
}
