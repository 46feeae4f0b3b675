using System.Collections;

namespace Zumbrel.Engine;

/// <summary>What an object holds. Walking it allocates nothing, and handlers may change it meanwhile.</summary>
public abstract class Members<T> : IReadOnlyList<T>
{
    private protected readonly List<T> items = [];

    public int Count => items.Count;

    public T this[int index] => items[index];

    public Enumerator GetEnumerator() => new(items);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();

    public struct Enumerator(List<T> items)
    {
        int next;

        public readonly T Current => items[next - 1];

        public bool MoveNext() => ++next <= items.Count;
    }
}

public sealed class ChildList(SceneObject owner) : Members<SceneObject>
{
    /// <summary>Puts an object last, so in front of its siblings, taking it from any other parent.</summary>
    public void Add(SceneObject child)
    {
        child.Parent?.Children.Remove(child);
        items.Add(child);
        owner.BranchChanges++;
        child.Parent = owner;
        owner.CountWidgets(child.Widgets);
        child.Adopted();
    }

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public void DestroyAll()
    {
        while (Count > 0)
            items[^1].Destroy();
    }

    internal void Remove(SceneObject child)
    {
        items.Remove(child);
        owner.BranchChanges++;
        child.Parent = null;
        owner.CountWidgets(-child.Widgets);
    }
}

public sealed class BehaviourList(SceneObject owner) : Members<Behaviour>
{
    public void Add(Behaviour behaviour)
    {
        items.Add(behaviour);
        behaviour.Object = owner;
        if (!owner.IsInScene)
            return;

        owner.Scene.Register(behaviour);
        behaviour.Create();
        behaviour.Refresh();
    }
}
