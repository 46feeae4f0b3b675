/*
 * Gives the graphics tests a device without running the game loop, and collects input in Events,
 * where Update looks for the Enter that ends a run.
 */
using Microsoft.Xna.Framework;
using Zumbrel.Desktop.Input;
using Zumbrel.Engine.Input;

namespace Zumbrel.Desktop.Tests;

/// <summary>A window that runs at 15 frames a second until Enter is pressed.</summary>
sealed class SlowWindow : Microsoft.Xna.Framework.Game
{
    public SlowWindow()
    {
        IGraphicsDeviceManager graphics = new GraphicsDeviceManager(this);
        // Run would create the device only when called, yet most tests just draw.
        graphics.CreateDevice();
        Events = new WindowEvents();
        (Window.Title, TargetElapsedTime) = ("slow", TimeSpan.FromSeconds(1 / 15.0));
    }

    public WindowEvents Events { get; }

    protected override void Update(GameTime gameTime)
    {
        // The time limit ends a run whose Enter got lost.
        if (Events.Input.Any(input => input.Key == Key.Enter) || gameTime.TotalGameTime > TimeSpan.FromMinutes(2))
            Exit();
    }

    protected override void Dispose(bool disposing)
    {
        Events.Dispose();
        base.Dispose(disposing);
    }
}
