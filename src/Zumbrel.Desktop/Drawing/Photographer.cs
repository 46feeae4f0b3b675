/*
 * Renders a draw list into an off-screen target and copies the pixels into a bitmap. The
 * constructor builds a game host only for its graphics device, and each Take goes through the one
 * renderer, whose cached textures serve later photos.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Zumbrel.Desktop.Input;
using Xna = Microsoft.Xna.Framework;

namespace Zumbrel.Desktop.Drawing;

/// <summary>Draws frames through the real renderer without showing a window; it needs no display. Use it on one thread only.</summary>
public sealed class Photographer : IDisposable
{
    readonly Xna.Game host;
    readonly Renderer renderer;

    public Photographer(ArtLibrary art)
    {
        Sdl.SkipAbsentDisplays();
        host = new();
        Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(host) { GraphicsProfile = GraphicsProfile.HiDef };
        // The host is never run, which would otherwise create the device.
        graphics.CreateDevice();
        renderer = new Renderer(host.GraphicsDevice, art, exact: true);
    }

    public SKBitmap Take(DrawList frame, int width, int height)
    {
        using var target = new RenderTarget2D(host.GraphicsDevice, width, height);
        host.GraphicsDevice.SetRenderTarget(target);
        renderer.Draw(frame);
        // The target is unbound before its pixels are read back.
        host.GraphicsDevice.SetRenderTarget(null);

        var photo = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        byte[] pixels = new byte[photo.ByteCount];
        target.GetData(pixels);
        pixels.CopyTo(photo.GetPixelSpan());
        return photo;
    }

    public void Dispose()
    {
        // The renderer's textures belong to the host's device, so they go first.
        renderer.Dispose();
        host.Dispose();
    }
}
