namespace IronCup.Frame;

/// <summary>A fixed stock of copies, kept as its children. A copy is in use while it is switched on.</summary>
public sealed class PoolManager : Component
{
    private List<Node> _pooledObjects = [];

    public IReadOnlyList<Node> Objects => _pooledObjects;

    public void Init(int poolSize, Template prefab) => _pooledObjects = [.. Enumerable.Range(0, poolSize)
        .Select(_ => prefab.Build().Hidden().Scaled(1).Do(copy => copy.SetParent(Node)))];

    /// <summary>The first free copy, which the caller switches on; null when all are in use.</summary>
    public Node? GetNextPooledObject() =>
        _pooledObjects.Find(static copy => !copy.IsActiveInHierarchy) ?? Exhausted<Node>();

    public T? GetNextPooledObjectAsComponent<T>() where T : Component =>
        GetNextPooledObject()?.Get<T>() ?? Exhausted<T>();

    public void Reset() => _pooledObjects.ForEach(static copy => copy.SetActive(false));

    private T? Exhausted<T>() where T : class
    {
        Log.Error($"Couldn't get next pooled object: {Node.Name}");
        return null;
    }
}
