/*
 * Collects quads in a vertex array and draws them when the texture sheet, blending or clipping
 * must change, or the array is full. Begin sets the state that all batches share, Add queues a
 * quad and flushes the earlier ones if it cannot join them, and the caller ends with Flush, or the
 * last quads stay undrawn. Quads are drawn in the order added, with no depth test, so later ones
 * cover earlier ones.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Zumbrel.Desktop.Drawing;

/// <summary>Gathers quads, in window pixels, into as few draw calls as their textures, blending and clipping allow.</summary>
sealed class QuadBatch : IDisposable
{
    /// <summary>
    /// Four corners a quad make 8192 vertices, so the highest index, 8191, fits a short.
    /// </summary>
    const int Capacity = 2048;

    /// <summary>Leaving out the blending of fewer pixels than this saves less than the extra draw call costs.</summary>
    const float WorthUnblended = 96 * 96;

    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4 * Capacity];
    readonly short[] indices = new short[6 * Capacity];
    readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly GraphicsDevice device;
    readonly SpriteEffect effect;
    Sheet? sheet;
    bool unblended;
    Rect scissor;
    int count;

    public QuadBatch(GraphicsDevice device)
    {
        this.device = device;
        effect = new SpriteEffect(device);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        // Each quad is two triangles over its own four vertices: the second takes 4, 5, 6 and 4,
        // 6, 7.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / 6 * 4 + corners[i % 6]);
    }

    public void Begin()
    {
        device.RasterizerState = clipping;
        device.DepthStencilState = DepthStencilState.None;
        // The effect takes its projection from the viewport when applied, so Begin must follow a
        // change of render target.
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>Adds a quad showing the shares <paramref name="source"/> of a tile, tinted by a premultiplied colour.</summary>
    public void Add(in Quad quad, Tile tile, in Quad source, Xna.Color tint, Rect clip)
    {
        var bounds = quad.Bounds;
        var seen = bounds.Intersect(clip);
        if (seen.IsEmpty)
            return;

        // A small opaque quad does not start an unblended batch, but joins one already under way.
        bool opaque = tile.IsOpaque && tint.A == byte.MaxValue && (unblended || seen.Width * seen.Height >= WorthUnblended);
        // A different clip alone forces no flush if the current scissor cuts the quad's bounds
        // alike: bounds from 10 to 20 fit both a clip to 100 and a scissor to 50.
        if (count == Capacity || tile.Sheet != sheet || opaque != unblended || bounds.Intersect(scissor) != seen)
        {
            // Comes before the new state is stored, as the queued quads need the old one.
            Flush();
            (sheet, unblended, scissor) = (tile.Sheet, opaque, clip);
        }

        int first = 4 * count++;
        vertices[first] = Vertex(quad.A, tile.At(source.A), tint);
        vertices[first + 1] = Vertex(quad.B, tile.At(source.B), tint);
        vertices[first + 2] = Vertex(quad.C, tile.At(source.C), tint);
        vertices[first + 3] = Vertex(quad.D, tile.At(source.D), tint);
    }

    public void Flush()
    {
        if (count == 0)
            return;

        device.Textures[0] = sheet!.Texture;
        device.SamplerStates[0] = sheet.Sampling;
        device.BlendState = unblended ? BlendState.Opaque : BlendState.AlphaBlend;
        device.ScissorRectangle = new((int)scissor.Min.X, (int)scissor.Min.Y, (int)scissor.Width, (int)scissor.Height);
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, 4 * count, indices, 0, 2 * count);
        count = 0;
    }

    public void Dispose()
    {
        effect.Dispose();
        clipping.Dispose();
    }

    static VertexPositionColorTexture Vertex(Vector2 position, Vector2 source, Xna.Color tint) =>
        new(new(position.X, position.Y, 0), tint, new(source.X, source.Y));
}
