namespace Zumbrel.Engine.Drawing;

/// <summary>Cuts quads to a circle on the screen, so that a round view needs nothing special of the renderer.</summary>
public readonly record struct RoundMask(Vector2 Centre, float Radius)
{
    const int Sides = 40;

    public void Cut(DrawCommand command, DrawList list)
    {
        var (quad, source) = (command.Quad, command.Source);
        if (Holds(quad.A) && Holds(quad.B) && Holds(quad.C) && Holds(quad.D))
        {
            list.Add(command);
            return;
        }

        // Each corner is its place followed by its point of the sprite, so a cut interpolates both.
        Span<Vector4> corners = stackalloc Vector4[Sides + 8], spare = stackalloc Vector4[Sides + 8];
        (corners[0], corners[1]) = (Corner(quad.A, source.A), Corner(quad.B, source.B));
        (corners[2], corners[3]) = (Corner(quad.C, source.C), Corner(quad.D, source.D));
        int count = 4;
        for (int side = 0; side < Sides && count > 0; side++)
        {
            count = CutAlong(Geometry.Heading(360f * side / Sides), corners[..count], spare);
            spare[..count].CopyTo(corners);
        }

        for (int i = 1; i + 1 < count; i += 2)
        {
            Vector4 a = corners[0], b = corners[i], c = corners[i + 1], d = corners[Math.Min(i + 2, count - 1)];
            command.Quad = new(a.AsVector2(), b.AsVector2(), c.AsVector2(), d.AsVector2());
            command.Source = new(new(a.Z, a.W), new(b.Z, b.W), new(c.Z, c.W), new(d.Z, d.W));
            list.Add(command);
        }
    }

    static Vector4 Corner(Vector2 place, Vector2 source) => new(place, source.X, source.Y);

    bool Holds(Vector2 point) => Vector2.DistanceSquared(point, Centre) <= Radius * Radius;

    /// <summary>Keeps what lies inside the tangent that faces <paramref name="outward"/>.</summary>
    int CutAlong(Vector2 outward, ReadOnlySpan<Vector4> polygon, Span<Vector4> kept)
    {
        int count = 0;
        var from = polygon[^1];
        foreach (var to in polygon)
        {
            float fromBeyond = Vector2.Dot(from.AsVector2() - Centre, outward) - Radius;
            float toBeyond = Vector2.Dot(to.AsVector2() - Centre, outward) - Radius;
            if (fromBeyond > 0 != toBeyond > 0)
                kept[count++] = Vector4.Lerp(from, to, fromBeyond / (fromBeyond - toBeyond));
            if (toBeyond <= 0)
                kept[count++] = to;
            from = to;
        }

        return count;
    }
}
