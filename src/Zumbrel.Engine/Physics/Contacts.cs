using System.Runtime.InteropServices;

namespace Zumbrel.Engine.Physics;

/// <summary>Finds the overlaps of a scene's colliders once a step, and tells both sides: exits first, then entries and stays.</summary>
public sealed class Contacts(Runtime runtime)
{
    readonly List<Collider> colliders = [];
    readonly List<Collider> sensing = [], passive = [];
    readonly List<(int Sensing, int Other)> found = [];
    List<Contact> current = [], previous = [];
    float[] lefts = [];
    Rect[] boxes = [];
    uint[] kinds = [], noticed = [];
    int[] sweep = [], starts = [], others = [];
    long detections;

    /// <summary>A point ray: the object with the smallest collider over a point, among those that a filter lets through.</summary>
    public SceneObject? At(Vector2 point, Predicate<SceneObject> filter) => Probe(point, 0, filter, placeAnew: true);

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);

    internal SceneObject? Probe(Vector2 point, float radius, Predicate<SceneObject> filter, bool placeAnew)
    {
        Collider? smallest = null;
        foreach (var collider in colliders)
        {
            if (!collider.Enabled || !filter(collider.Object))
                continue;

            if (placeAnew || !collider.Placed)
                collider.Place();
            if (collider.Touches(point, radius) && (smallest is null || collider.Bounds.Width < smallest.Bounds.Width))
                smallest = collider;
        }

        return smallest?.Object;
    }

    internal void Detect()
    {
        (previous, current) = (current, previous);
        FindOverlaps();
        foreach (var contact in previous)
        {
            if (!Holds(current, detections, contact))
                TellBoth(contact, Handlers.Exit, static call => call.Listener.OnExit(call.Other));
        }

        foreach (var contact in current)
        {
            if (!contact.BothLive)
                continue;

            if (Holds(previous, detections - 1, contact))
                TellBoth(contact, Handlers.Stay, static call => call.Listener.OnStay(call.Other));
            else
                TellBoth(contact, Handlers.Enter, static call => call.Listener.OnEnter(call.Other));
        }
    }

    internal void Tell(SceneObject target, SceneObject other, Action<(Behaviour Listener, SceneObject Other)> handler) =>
        Tell(target, other, Handlers.None, handler);

    /// <summary>Calls a handler of each running behaviour of an object, passing over those that leave it empty.</summary>
    void Tell(SceneObject target, SceneObject other, Handlers only, Action<(Behaviour Listener, SceneObject Other)> handler)
    {
        if ((target.Handlers & only) != only)
            return;

        foreach (var behaviour in target.Behaviours)
        {
            if ((behaviour.Handlers & only) == only && behaviour.IsRunning)
                runtime.Guard((behaviour, other), handler);
        }
    }

    void TellBoth(Contact contact, Handlers only, Action<(Behaviour Listener, SceneObject Other)> handler)
    {
        if (contact.A.Object.Life == contact.LifeOfA)
            Tell(contact.A.Object, contact.B.Object, only, handler);
        if (contact.B.Object.Life == contact.LifeOfB)
            Tell(contact.B.Object, contact.A.Object, only, handler);
    }

    /// <summary>Whether a detection found a contact: its sensing side knows where its own contacts lie in that detection's list.</summary>
    bool Holds(List<Contact> contacts, long detection, Contact contact)
    {
        if (!contact.A.Met(this, detection, out int from, out int count))
            return false;

        foreach (var held in CollectionsMarshal.AsSpan(contacts).Slice(from, count))
        {
            if (held == contact)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Each sensing collider meets the passive ones and then the sensing ones after it, in the order in which they came, that it notices
    /// or that notice it. The pairs to try are those whose extents along x overlap, found by a sweep over the colliders sorted by their
    /// left edges.
    /// </summary>
    void FindOverlaps()
    {
        detections++;
        current.Clear();
        sensing.Clear();
        passive.Clear();
        foreach (var collider in colliders)
        {
            if (!collider.Enabled)
                continue;

            collider.Place();
            (collider.Senses ? sensing : passive).Add(collider);
        }

        // A collider's number is its place among the passive ones, or after all of those its place among the sensing ones.
        int count = passive.Count + sensing.Count;
        if (lefts.Length < count)
        {
            (lefts, sweep, boxes) = (new float[2 * count], new int[2 * count], new Rect[2 * count]);
            (kinds, noticed) = (new uint[2 * count], new uint[2 * count]);
        }

        for (int i = 0; i < count; i++)
            (lefts[i], sweep[i]) = (Numbered(i).Bounds.Min.X, i);
        Array.Sort(lefts, sweep, 0, count);

        // What the sweep asks of a collider lies side by side in the order of the sweep, so that it need not visit the colliders.
        for (int i = 0; i < count; i++)
        {
            var collider = Numbered(sweep[i]);
            (boxes[i], kinds[i], noticed[i]) = (collider.Bounds, collider.Kind, collider.Notices);
        }

        // Rectangles that overlap overlap along x; one with no number for an edge overlaps nothing.
        found.Clear();
        int sensed = passive.Count;
        for (int i = 0; i < count; i++)
        {
            var box = boxes[i];
            var (one, kind, notices) = (sweep[i], kinds[i], noticed[i]);
            for (int j = i + 1; j < count && lefts[j] < box.Max.X; j++)
            {
                if ((one >= sensed || sweep[j] >= sensed) && ((notices & kinds[j]) | (noticed[j] & kind)) != 0 && box.Overlaps(boxes[j]))
                    Try(one, sweep[j]);
            }
        }

        Meet();
    }

    Collider Numbered(int number) => number < passive.Count ? passive[number] : sensing[number - passive.Count];

    /// <summary>Keeps a pair of overlapping bounds that touches, with the sensing side first: the earlier of the two, if both sense.</summary>
    void Try(int one, int another)
    {
        int sensed = passive.Count;
        var (first, second) = one < sensed || (another >= sensed && another < one) ? (another, one) : (one, another);
        Collider collider = Numbered(first), other = Numbered(second);
        if (collider.Object != other.Object && collider.Touches(other))
            found.Add((first - sensed, second));
    }

    /// <summary>Puts the pairs in the order of meeting: by their sensing side, and then by the other's number.</summary>
    void Meet()
    {
        if (starts.Length < sensing.Count + 1)
            starts = new int[2 * sensing.Count + 1];
        if (others.Length < found.Count)
            others = new int[2 * found.Count];
        Array.Clear(starts, 0, sensing.Count + 1);
        foreach (var (first, _) in found)
            starts[first + 1]++;
        for (int i = 1; i <= sensing.Count; i++)
            starts[i] += starts[i - 1];
        foreach (var (first, second) in found)
            others[starts[first]++] = second;

        // Each sensing collider has a few pairs, so a simple sort of its own ones is enough.
        for (int i = 0, from = 0; i < sensing.Count; from = starts[i++])
        {
            var mine = others.AsSpan(from, starts[i] - from);
            for (int j = 1; j < mine.Length; j++)
            {
                int moving = mine[j], k = j;
                for (; k > 0 && mine[k - 1] > moving; k--)
                    mine[k] = mine[k - 1];
                mine[k] = moving;
            }

            var collider = sensing[i];
            collider.Meet(this, detections, current.Count, mine.Length);
            foreach (int number in mine)
            {
                var other = Numbered(number);
                current.Add(new(collider, other, collider.Object.Life, other.Object.Life));
            }
        }
    }

    /// <summary>The lives are part of a contact, so a pooled copy that is reused on the spot enters anew.</summary>
    readonly record struct Contact(Collider A, Collider B, int LifeOfA, int LifeOfB)
    {
        public bool BothLive => A.Object.IsLive && B.Object.IsLive;
    }
}
