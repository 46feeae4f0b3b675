namespace Zumbrel.Engine.Physics;

/// <summary>Finds the overlaps of a scene's colliders once a step, and tells both sides: exits first, then entries and stays.</summary>
public sealed class Contacts(Runtime runtime)
{
    readonly List<Collider> colliders = [];
    readonly List<(Rect Bounds, Collider Collider)> sensing = [], passive = [];
    Touching current = new(), previous = new();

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

            if (placeAnew || collider.Points is [])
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
        foreach (var contact in previous.InOrder)
        {
            if (!current.Set.Contains(contact))
                TellBoth(contact, static call => call.Listener.OnExit(call.Other));
        }

        foreach (var contact in current.InOrder)
        {
            if (!contact.BothLive)
                continue;

            if (previous.Set.Contains(contact))
                TellBoth(contact, static call => call.Listener.OnStay(call.Other));
            else
                TellBoth(contact, static call => call.Listener.OnEnter(call.Other));
        }
    }

    internal void Tell(SceneObject target, SceneObject other, Action<(Behaviour Listener, SceneObject Other)> handler)
    {
        foreach (var behaviour in target.Behaviours)
        {
            if (behaviour.IsRunning)
                runtime.Guard((behaviour, other), handler);
        }
    }

    void TellBoth(Contact contact, Action<(Behaviour Listener, SceneObject Other)> handler)
    {
        if (contact.A.Object.Life == contact.LifeOfA)
            Tell(contact.A.Object, contact.B.Object, handler);
        if (contact.B.Object.Life == contact.LifeOfB)
            Tell(contact.B.Object, contact.A.Object, handler);
    }

    void FindOverlaps()
    {
        current.Clear();
        sensing.Clear();
        passive.Clear();
        foreach (var collider in colliders)
        {
            if (!collider.Enabled)
                continue;

            collider.Place();
            (collider.Senses ? sensing : passive).Add((collider.Bounds, collider));
        }

        for (int i = 0; i < sensing.Count; i++)
        {
            Match(sensing[i].Collider, passive, from: 0);
            Match(sensing[i].Collider, sensing, from: i + 1);
        }
    }

    void Match(Collider collider, List<(Rect Bounds, Collider Collider)> candidates, int from)
    {
        var bounds = collider.Bounds;
        foreach (ref var other in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(candidates)[from..])
        {
            if (bounds.Overlaps(other.Bounds) && collider.Object != other.Collider.Object && collider.Touches(other.Collider))
                current.Add(new(collider, other.Collider, collider.Object.Life, other.Collider.Object.Life));
        }
    }

    /// <summary>The lives are part of a contact, so a pooled copy that is reused on the spot enters anew.</summary>
    readonly record struct Contact(Collider A, Collider B, int LifeOfA, int LifeOfB)
    {
        public bool BothLive => A.Object.IsLive && B.Object.IsLive;
    }

    sealed class Touching
    {
        public List<Contact> InOrder { get; } = [];
        public HashSet<Contact> Set { get; } = [];

        public void Add(Contact contact)
        {
            InOrder.Add(contact);
            Set.Add(contact);
        }

        public void Clear()
        {
            InOrder.Clear();
            Set.Clear();
        }
    }
}
