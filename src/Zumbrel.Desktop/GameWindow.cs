using Microsoft.Xna.Framework.Graphics;
using Zumbrel.Desktop.Audio;
using Zumbrel.Desktop.Drawing;
using Zumbrel.Desktop.Input;
using Viewport = Zumbrel.Desktop.Drawing.Viewport;
using Xna = Microsoft.Xna.Framework;

namespace Zumbrel.Desktop;

/// <summary>The window and its loop: it passes input on, lets the game catch up with the clock, and draws whenever the game has moved.</summary>
sealed class GameWindow : Xna.Game
{
    const int IconSide = 128;

    /// <summary>By then the first frames have taken what they needed of the pictures painted early.</summary>
    const int ForgetEarlyAfter = 60;

    readonly Xna.GraphicsDeviceManager graphics;
    readonly ArtLibrary art;
    readonly DrawList frame = new();
    readonly WindowEvents events;
    Renderer? renderer;
    (RunningGame Game, Speakers Speakers) playing;
    int frames;
    Task<Raster>? icon;
    volatile bool closeAsked;

    public GameWindow(ArtLibrary art)
    {
        this.art = art;
        graphics = new(this) { GraphicsProfile = GraphicsProfile.HiDef, PreferredDepthStencilFormat = DepthFormat.None };
        events = new WindowEvents();
        events.CloseAsked += AskToClose;
        (IsMouseVisible, IsFixedTimeStep, InactiveSleepTime) = (true, false, TimeSpan.Zero);
        (Window.Title, Window.AllowUserResizing) = ("Zumbrel", true);
    }

    /// <summary>Told each time a frame has been handed to the screen.</summary>
    internal Action? Presented { get; init; }

    /// <summary>A picture that fills the canvas in the first frames, painted while the graphics device is made.</summary>
    internal Sprite? Backdrop { get; init; }

    /// <summary>Does what the close button does. Safe on any thread.</summary>
    public void AskToClose() => closeAsked = true;

    /// <summary>Sizes the window and makes its graphics device. Call it on the thread that will play.</summary>
    public void Open()
    {
        // Two thirds of a large desktop, and never less than a size at which all text is easy to read.
        var desktop = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        int height = Math.Min(Math.Max(720, desktop.Height * 2 / 3), Math.Min(desktop.Height, desktop.Width * 9 / 16));
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = (height * 16 / 9, height);
        if (Backdrop is not null)
        {
            var canvas = new Screen();
            canvas.Fit(height * 16 / 9, height);
            art.PaintEarly(Backdrop, Shading.Normal, new Viewport(canvas.Size, height * 16 / 9, height).PixelsPerUnit);
        }

        ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
        Sdl.SetMinimumSize(Window.Handle, 640, 360);
        renderer = new Renderer(GraphicsDevice, art);
        renderer.Prepare();
    }

    /// <summary>Shows the opened window until the game has quit.</summary>
    public void Play(RunningGame game, Speakers speakers)
    {
        playing = (game, speakers);
        icon = Task.Run(() => art.Paint(Art.Title.Icon, Shading.Normal, IconSide / Art.Title.Icon.Size.X));
        Run();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        var runtime = playing.Game.Runtime;
        var size = GraphicsDevice.Viewport;
        runtime.Screen.Fit(size.Width, size.Height);
        var view = new Viewport(runtime.Screen.Size, size.Width, size.Height);
        while (events.Input.TryDequeue(out var input))
            runtime.Input.Post(input with { Position = view.ToCanvas(input.Position) });
        if (closeAsked)
            playing.Game.RequestClose();

        int steps = runtime.CatchUp();
        playing.Speakers.Update();
        ShowIconOnceReady();
        if (runtime.HasQuit)
        {
            Exit();
        }
        else if ((steps == 0 && frames > 0) || events.IsMinimised)
        {
            SuppressDraw();
            Thread.Sleep(events.IsMinimised ? 15 : 1);
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        playing.Game.Runtime.Draw(frame);
        renderer!.Draw(frame);
        if (++frames == ForgetEarlyAfter)
            art.ForgetEarly();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        Presented?.Invoke();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            renderer?.Dispose();
            events.Dispose();
        }

        base.Dispose(disposing);
    }

    void ShowIconOnceReady()
    {
        if (icon is not { IsCompletedSuccessfully: true })
            return;

        using var raster = icon.Result;
        Sdl.SetIcon(Window.Handle, raster.Pixels, raster.Width);
        icon = null;
    }
}
