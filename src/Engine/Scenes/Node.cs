namespace IronCup.Engine;

/// <summary>
/// A named place in the scene's tree, carrying components. A new node is only data; it comes to life, and its
/// components' hooks begin, when it is put under a live node or added to the <see cref="Scene"/>.
/// </summary>
public partial class Node : SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isLive;
    private bool _isDying;

    public Node(string name = "Node", params ReadOnlySpan<Node?> children)
    {
        Name = name;
        foreach (var child in children)
            child?.SetParent(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>From 0 to 31; cameras and physics queries choose nodes by it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>This node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether it is in the scene with itself and all its ancestors switched on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>
    /// Its place among its parent's children; later ones are drawn on top. Values out of range clamp.
    /// </summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings })
                return;
            var index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] == this)
                return;
            siblings.Remove(this);
            siblings.Insert(index, this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>The names from the top of the scene down to this node, joined by slashes.</summary>
    public string Path => Parent is { Parent: not null } ? $"{Parent.Path}/{Name}" : Name;

    internal List<Node> ChildList => _children;

    internal List<Component> ComponentList => _components;

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Makes it the last child of another node; a live node given none goes to the top of the scene.</summary>
    /// <param name="keepWorldPlacement">Stay where it is in the world, rather than keep its local placement.</param>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        parent ??= _isLive ? World.Current.Root : null;
        if (parent == Parent || _isDying)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be put under itself.");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        parent?.OnChildrenChanged();
        InvalidateWorld();
        OnParentChanged();
        if (keepWorldPlacement)
            PlaceInWorld(position, rotation, scale);

        if (!_isLive && parent is { _isLive: true })
            ComeToLife();
        else
            RefreshActivity();
    }

    /// <summary>Adds a component. On a live node its creation hook runs before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (_isLive)
            component.Create();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public void DestroyChildrenNow()
    {
        foreach (var child in _children.ToArray())
            child.DestroyNow();
    }

    public override void DestroyNow()
    {
        if (_isDying)
            return;

        // Every hook of the subtree runs while the subtree is still whole.
        var nodes = SelfAndDescendants(includeInactive: true);
        nodes.ForEach(static node => node._isDying = true);
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.Retire();
        foreach (var node in nodes)
            (node.IsDestroyed, node.IsActiveInHierarchy, node._isLive) = (true, false, false);
        Detach();
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("Scene") { _isLive = true, IsActiveInHierarchy = true };

    private protected virtual void OnParentChanged()
    {
    }

    /// <summary>A child came, went, moved in the order or was switched.</summary>
    private protected virtual void OnChildrenChanged()
    {
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void ComeToLife()
    {
        foreach (var node in SelfAndDescendants(includeInactive: true))
            (node._isLive, node.IsActiveInHierarchy) = (true, node.IsActive && node.Parent!.IsActiveInHierarchy);
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.Create();
    }

    private void RefreshActivity()
    {
        var active = _isLive && IsActive && Parent is { IsActiveInHierarchy: true };
        if (active == IsActiveInHierarchy)
            return;
        SpreadActivity(active);
        AnnounceActivity();
    }

    private void SpreadActivity(bool active)
    {
        IsActiveInHierarchy = active;
        foreach (var child in _children)
        {
            if (child.IsActive)
                child.SpreadActivity(active);
        }
    }

    // Hooks may add and remove nodes, hence the indices.
    private void AnnounceActivity()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshRunning();
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].IsActive)
                _children[i].AnnounceActivity();
        }
    }
}
