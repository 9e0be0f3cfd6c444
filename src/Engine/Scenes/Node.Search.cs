namespace IronCup.Engine;

// Searches run depth first, a parent before its children, and start with this node whatever its own switch says.
public partial class Node
{
    /// <summary>The first component of a class or interface on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the node's template always gives it.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].IsActive)
                found = _children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectComponents(found, includeInactive);
        return found;
    }

    public List<Node> SelfAndDescendants(bool includeInactive = false)
    {
        List<Node> found = [];
        CollectNodes(found, includeInactive);
        return found;
    }

    /// <summary>The descendant at a path of names such as "Torso/Model", switched on or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal void CollectComponents<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
                child.CollectComponents(found, includeInactive);
        }
    }

    private void CollectNodes(List<Node> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
                child.CollectNodes(found, includeInactive);
        }
    }
}
