namespace Zumbrel.Game.Field;

/// <summary>One kind of pooled object.</summary>
/// <param name="Tag">The tag that its copies carry while they are free.</param>
/// <param name="amountToPool">The copies made when the scene starts.</param>
/// <param name="objectToPool">Builds one copy.</param>
/// <param name="shouldExpand">Another copy may be made when none is free.</param>
public sealed record ObjectPoolItem(string Tag, int amountToPool, Func<SceneObject> objectToPool, bool shouldExpand = true);

/// <summary>Hands out the scene's units and effects by tag. A copy is free again as soon as it is deactivated.</summary>
public sealed class ObjectPooler : Behaviour
{
    readonly List<SceneObject> pooledObjects = [];

    public List<ObjectPoolItem> itemsToPool { get; } = [];

    /// <summary>An inactive copy, for the caller to place and activate; none if all are in use and the pool may not grow.</summary>
    public SceneObject? GetPooledObject(string tag)
    {
        foreach (var copy in pooledObjects)
        {
            if (!copy.Active && copy.Tag == tag)
                return copy;
        }

        foreach (var item in itemsToPool)
        {
            if (item.Tag == tag && item.shouldExpand)
                return Copy(item);
        }

        return null;
    }

    protected override void OnEnable()
    {
        foreach (var item in itemsToPool)
        {
            for (int i = 0; i < item.amountToPool; i++)
                Copy(item);
        }
    }

    SceneObject Copy(ObjectPoolItem item)
    {
        var copy = item.objectToPool();
        (copy.Tag, copy.Active) = (item.Tag, false);
        Scene.Add(copy);
        pooledObjects.Add(copy);
        return copy;
    }
}
