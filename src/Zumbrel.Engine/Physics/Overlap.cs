namespace Zumbrel.Engine.Physics;

static class Overlap
{
    /// <summary>Whether a circle reaches a polygon, which may be a single point.</summary>
    public static bool OfCircle(Vector2 centre, float radius, ReadOnlySpan<Vector2> polygon)
    {
        var from = polygon[^1];
        foreach (var to in polygon)
        {
            var edge = to - from;
            float along = edge == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(centre - from, edge) / edge.LengthSquared(), 0, 1);
            if (Vector2.DistanceSquared(centre, from + edge * along) <= radius * radius)
                return true;
            from = to;
        }

        return Encloses(polygon, centre);
    }

    public static bool OfPolygons(ReadOnlySpan<Vector2> first, ReadOnlySpan<Vector2> second)
    {
        for (int i = 0; i < first.Length; i++)
        {
            for (int j = 0; j < second.Length; j++)
            {
                Vector2 a = first[i], b = first[(i + 1) % first.Length], c = second[j], d = second[(j + 1) % second.Length];
                if (Separates(a, b, c, d) && Separates(c, d, a, b))
                    return true;
            }
        }

        return Encloses(first, second[0]) || Encloses(second, first[0]);
    }

    /// <summary>Whether the line through the first two points has the other two on different sides.</summary>
    static bool Separates(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => Geometry.Cross(b - a, c - a) > 0 != Geometry.Cross(b - a, d - a) > 0;

    /// <summary>A ray from a point inside crosses the outline an odd number of times.</summary>
    static bool Encloses(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        bool inside = false;
        var from = polygon[^1];
        foreach (var to in polygon)
        {
            if (from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;
            from = to;
        }

        return inside;
    }
}
