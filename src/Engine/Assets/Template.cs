namespace IronCup.Engine;

/// <summary>A recipe for a tree of nodes.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>Builds a copy that is not in the scene yet, to be nested in another template.</summary>
    public Node Build() => build().Named(name);

    /// <summary>Builds a copy and brings it to life under a parent, or at the top of the scene.</summary>
    public Node Instantiate(Node? parent = null) => Build().Do(copy => copy.SetParent(parent ?? Scene.Root));
}
