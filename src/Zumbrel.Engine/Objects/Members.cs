using System.Collections;

namespace Zumbrel.Engine;

/// <summary>
/// What an object holds. Walking it allocates nothing, and handlers may change it meanwhile. The members lie in an array of its own,
/// one step closer than in a list, for the walks of every step.
/// </summary>
public abstract class Members<T> : IReadOnlyList<T>
    where T : class
{
    T[] items = [];
    int count, version;

    public int Count => count;

    public T this[int index] => (uint)index < (uint)count ? items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => Checked().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => Checked().GetEnumerator();

    private protected void Append(T item)
    {
        if (count == items.Length)
            Array.Resize(ref items, Math.Max(4, 2 * count));
        items[count++] = item;
        version++;
    }

    private protected void Take(T item)
    {
        int at = Array.IndexOf(items, item, 0, count);
        if (at < 0)
            return;

        Array.Copy(items, at + 1, items, at, --count - at);
        items[count] = null!;
        version++;
    }

    /// <summary>A walk that, as over a list, fails once the members change under it.</summary>
    IEnumerable<T> Checked()
    {
        int seen = version;
        for (int i = 0; i < count; i++)
        {
            var item = items[i];
            yield return item;
            if (version != seen)
                throw new InvalidOperationException("Collection was modified; enumeration operation may not execute.");
        }
    }

    public struct Enumerator(Members<T> members)
    {
        int next;

        public readonly T Current => members[next - 1];

        public bool MoveNext() => ++next <= members.count;
    }
}

public sealed class ChildList(SceneObject owner) : Members<SceneObject>
{
    /// <summary>Puts an object last, so in front of its siblings, taking it from any other parent.</summary>
    public void Add(SceneObject child)
    {
        child.Parent?.Children.Remove(child);
        Append(child);
        owner.BranchChanges++;
        child.Parent = owner;
        owner.CountWidgets(child.Widgets);
        owner.CountViewChoices(child.ViewChoices);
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
            this[Count - 1].Destroy();
    }

    internal void Remove(SceneObject child)
    {
        Take(child);
        owner.BranchChanges++;
        child.Parent = null;
        owner.CountWidgets(-child.Widgets);
        owner.CountViewChoices(-child.ViewChoices);
    }
}

public sealed class BehaviourList(SceneObject owner) : Members<Behaviour>
{
    public void Add(Behaviour behaviour)
    {
        Append(behaviour);
        behaviour.Object = owner;
        if (!owner.IsInScene)
            return;

        owner.Scene.Register(behaviour);
        behaviour.Create();
        behaviour.Refresh();
    }
}
