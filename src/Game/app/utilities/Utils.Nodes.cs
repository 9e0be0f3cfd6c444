using IronCup.Data;

namespace IronCup.Frame;

public static partial class Utils
{
    private static readonly Vector2[] Corners =
        [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];

    /// <summary>
    /// Puts a header bar along the top of a screen. It is not stacked, and goes when the screen does.
    /// </summary>
    public static ModelViewController? SpawnHeaderPrefab(Node parent)
    {
        if (Assets.Shipped<Template>(Constants.Prefabs.HeaderBar)?.Instantiate(parent) is not { } bar)
            return null;
        var (model, controller) = (new HeaderBarModel(), bar.Require<HeaderBarController>());
        controller.Bind(model);
        return new ModelViewController(model, controller.View, controller);
    }

    /// <summary>The first descendant of a name. A node's own children are tried before anything deeper.</summary>
    public static Node? FindDeepChild(Node aParent, string aName, bool includeInactive = false) =>
        aParent.Children.FirstOrDefault(child => child.Name == aName) is { } direct
        && (includeInactive || direct.IsActiveInHierarchy)
            ? direct
            : aParent.Children.Select(child => FindDeepChild(child, aName, includeInactive)).OfType<Node>()
                .FirstOrDefault();

    /// <summary>The first node of a name, depth first, beginning with the parent itself.</summary>
    public static Node? FindChild(Node parent, string name, bool includeHidden = false) => parent
        .SelfAndDescendants(includeHidden)
        .Find(node => node.Name == name && (includeHidden || node.IsActiveInHierarchy));

    public static void SetLayerRecursively(Node obj, int newLayer) =>
        obj.SelfAndDescendants(includeInactive: true).ForEach(node => node.Layer = newLayer);

    public static void SetTagsRecursively(Node obj, string pTag) =>
        obj.SelfAndDescendants(includeInactive: true).ForEach(node => node.Tag = pTag);

    /// <summary>Where the main camera shows a point: pixels from the bottom left, with its distance as z.</summary>
    public static Vector3 CalculateWorldToScreenFromPosition(Vector3 pPos) =>
        Camera.Main?.WorldToScreen(pPos) ?? default;

    /// <inheritdoc cref="CalculateWorldToScreenFromPosition"/>
    public static Vector3 CalculateWorldToScreenPos(Node obj, Vector3 offset = default) =>
        CalculateWorldToScreenFromPosition(obj.Position + offset);

    /// <summary>The world position of a rectangle's corner, or of any other node, moved and then flattened.</summary>
    /// <param name="cornerPosition">From 0 to 3, clockwise from the bottom left.</param>
    public static Vector3 CalculatePosition(Node go, Vector3 offset, int cornerPosition)
    {
        var point = go is UiNode rectangle ? rectangle.WorldPoint(Corners[cornerPosition]) : go.Position;
        return (point + offset) with { Z = 0 };
    }
}
