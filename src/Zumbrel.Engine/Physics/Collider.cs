using System.Runtime.InteropServices;

namespace Zumbrel.Engine.Physics;

/// <summary>A shape that notices overlaps and particles. Nothing is ever pushed.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>Two colliders make a contact only if one of them senses. Units do; surfaces and doors need not.</summary>
    public bool Senses { get; set; }

    public bool Enabled { get; set; } = true;

    /// <summary>What sort of thing it is, as bits that the <see cref="Notices"/> of others may hold. Unless set, 1.</summary>
    public uint Kind { get; set; } = 1;

    /// <summary>
    /// The kinds of others whose contacts its object's handlers act on. Two colliders make a contact only if one of them notices the
    /// other, so that a pair that no handler would act on costs nothing. Unless narrowed, every kind.
    /// </summary>
    public uint Notices { get; set; } = uint.MaxValue;

    /// <summary>Its outline in the world as of the last <see cref="Place"/>; a circle is one point with a radius.</summary>
    internal ReadOnlySpan<Vector2> Points => points ?? MemoryMarshal.CreateReadOnlySpan(ref point, Placed ? 1 : 0);

    internal float WorldRadius { get; private set; }
    internal Rect Bounds { get; private set; }

    /// <summary>Where its contacts as the sensing side lie in the lists of the last two detections, odd and even.</summary>
    (Contacts? By, long Detection, int From, int Count) evenMeeting, oddMeeting;

    // A circle keeps its one point beside its other fields, so that placing the many circles of a scene reads no more memory than that.
    Vector2[]? points;
    Vector2 point;

    /// <summary>Its outline in its object's coordinates, or else the centre of a circle, which is rounded by its radius.</summary>
    private protected virtual ReadOnlySpan<Vector2> Outline => [];
    private protected virtual Vector2? Centre => null;
    private protected virtual float Rounding => 0;

    /// <summary>Whether it has ever been placed.</summary>
    internal bool Placed { get; private set; }

    protected override void OnEnable() => Scene.Contacts.Add(this);

    protected override void OnDisable() => Scene.Contacts.Remove(this);

    internal void Place()
    {
        var toWorld = Object.ToWorld;
        Placed = true;
        if (Centre is { } local)
        {
            point = Vector2.Transform(local, toWorld);
            WorldRadius = Rounding * toWorld.Magnification();
            Bounds = Rect.Around(point, new(2 * WorldRadius));
            return;
        }

        var outline = Outline;
        if (points is null || points.Length != outline.Length)
            points = new Vector2[outline.Length];

        Vector2 min = Vector2.PositiveInfinity, max = Vector2.NegativeInfinity;
        for (int i = 0; i < outline.Length; i++)
        {
            points[i] = Vector2.Transform(outline[i], toWorld);
            (min, max) = (Vector2.Min(min, points[i]), Vector2.Max(max, points[i]));
        }

        WorldRadius = Rounding * toWorld.Magnification();
        Bounds = new Rect(min, max).Grow(WorldRadius);
    }

    internal void Meet(Contacts by, long detection, int from, int count)
    {
        if (detection % 2 == 0)
            evenMeeting = (by, detection, from, count);
        else
            oddMeeting = (by, detection, from, count);
    }

    internal bool Met(Contacts by, long detection, out int from, out int count)
    {
        var meeting = detection % 2 == 0 ? evenMeeting : oddMeeting;
        (from, count) = (meeting.From, meeting.Count);
        return meeting.By == by && meeting.Detection == detection;
    }

    internal bool Touches(Vector2 point, float radius) => Overlap.OfCircle(point, radius + WorldRadius, Points);

    internal bool Touches(Collider other) =>
        Points is [var centre] ? other.Touches(centre, WorldRadius)
        : other.Points is [var otherCentre] ? Touches(otherCentre, other.WorldRadius)
        : Overlap.OfPolygons(Points, other.Points);
}

public sealed class CircleCollider(float radius, Vector2 centre = default) : Collider
{
    public float Radius { get; set; } = radius;

    private protected override Vector2? Centre => centre;
    private protected override float Rounding => Radius;
}

/// <summary>Any simple polygon, hollows allowed.</summary>
public class PolygonCollider(params Vector2[] corners) : Collider
{
    private protected override ReadOnlySpan<Vector2> Outline => corners;
}

public sealed class BoxCollider(Rect box) : PolygonCollider(box.Min, box.At(Vector2.UnitX), box.Max, box.At(Vector2.UnitY))
{
    public BoxCollider(float width, float height) : this(Rect.Around(Vector2.Zero, new(width, height))) { }
}
