namespace IronCup.Engine;

/// <summary>The top of the tree of live nodes.</summary>
public static class Scene
{
    public static Node Root => World.Current.Root;

    /// <summary>Brings a node to life at the top of the scene.</summary>
    public static TNode Add<TNode>(TNode node) where TNode : Node => node.Do(static each => each.SetParent(Root));

    /// <summary>The first active node of a name anywhere in the scene; slashes lead on to its descendants.</summary>
    public static Node? Find(string path) => Root.SelfAndDescendants()
        .Select(node => node.Find(path))
        .FirstOrDefault(found => found is { IsActiveInHierarchy: true });

    public static T? Find<T>() where T : class => Root.GetInChildren<T>();

    /// <summary>At the start of the next frame, destroys everything and builds the template of this path.</summary>
    public static void Load(string path) => World.Current.NextScene = path;

    internal static void LoadPending(World world)
    {
        if (world.NextScene is not { } path)
            return;
        world.NextScene = null;
        world.Root.DestroyChildrenNow();
        world.Subscriptions.Clear();
        Log.Guard(path, static scene => Assets.Require<Template>(scene).Instantiate());
    }
}
