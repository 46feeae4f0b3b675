using System.Reflection;

namespace Zumbrel.Engine;

/// <summary>Handlers that a behaviour may leave empty, which the engine then need not call.</summary>
[Flags]
enum Handlers
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    Enter = 4,
    Stay = 8,
    Exit = 16,
}

/// <summary>Which of those handlers each class of behaviour overrides, looked up once a class.</summary>
sealed class HandlerCatalogue
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly Dictionary<Type, Handlers> byClass = [];

    public Handlers Of(Type type)
    {
        if (!byClass.TryGetValue(type, out var handlers))
            byClass[type] = handlers = Find(type);
        return handlers;
    }

    static Handlers Find(Type type)
    {
        var found = Handlers.None;
        if (Overrides(type, nameof(Behaviour.OnUpdate), Type.EmptyTypes))
            found |= Handlers.Update;
        if (Overrides(type, nameof(Behaviour.OnLateUpdate), Type.EmptyTypes))
            found |= Handlers.LateUpdate;
        if (Overrides(type, nameof(Behaviour.OnEnter), [typeof(SceneObject)]))
            found |= Handlers.Enter;
        if (Overrides(type, nameof(Behaviour.OnStay), [typeof(SceneObject)]))
            found |= Handlers.Stay;
        if (Overrides(type, nameof(Behaviour.OnExit), [typeof(SceneObject)]))
            found |= Handlers.Exit;
        return found;
    }

    /// <summary>A method of that name that is declared below <see cref="Behaviour"/> may do something; one found only there does not.</summary>
    static bool Overrides(Type type, string name, Type[] parameters) =>
        type.GetMethod(name, Instance, parameters)?.DeclaringType != typeof(Behaviour);
}

/// <summary>
/// The enabled behaviours of a scene that fill in one handler, in the scene's order. A walk over them calls just those that a walk
/// over every behaviour of the scene would call, also while handlers enable and disable others.
/// </summary>
sealed class HandlerRoll
{
    readonly List<Behaviour> members = [];
    int changes;

    public int Count => members.Count;

    public void Add(Behaviour behaviour)
    {
        int at = Find(behaviour.Order);
        if (at >= 0)
            return;

        members.Insert(~at, behaviour);
        changes++;
    }

    public void Remove(Behaviour behaviour)
    {
        int at = Find(behaviour.Order);
        if (at < 0)
            return;

        members.RemoveAt(at);
        changes++;
    }

    /// <summary>Calls a handler of each member that is running when its turn comes.</summary>
    public void Each(Runtime runtime, Action<Behaviour> handler)
    {
        int next = 0, seen = changes;
        long after = -1;
        while (true)
        {
            // A member that joined or left has moved the rest: find the place again by the order of the last one called.
            if (seen != changes)
                (next, seen) = (Find(after + 1) is var at && at >= 0 ? at : ~at, changes);
            if (next >= members.Count)
                return;

            var behaviour = members[next++];
            after = behaviour.Order;
            if (behaviour.IsRunning)
                runtime.Guard(behaviour, handler);
        }
    }

    /// <summary>The index of the member with this order, or the complement of where it would go.</summary>
    int Find(long order)
    {
        int low = 0, high = members.Count - 1;
        while (low <= high)
        {
            int middle = low + ((high - low) >> 1);
            long found = members[middle].Order;
            if (found == order)
                return middle;
            if (found < order)
                low = middle + 1;
            else
                high = middle - 1;
        }

        return ~low;
    }
}
