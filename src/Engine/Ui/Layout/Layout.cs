namespace IronCup.Engine;

/// <summary>
/// Places its node's active children, and places them again when code moves them. Disabled, it leaves them be.
/// </summary>
public abstract class Layout : Component, ISizing
{
    public Insets Padding { get; set; }

    /// <summary>Where the children sit when they leave room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    private protected List<UiNode> Items { get; } = [];

    void ISizing.Fit()
    {
        Items.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child is UiNode { IsActive: true, IsFloating: false } item)
                Items.Add(item);
        }

        Arrange();
    }

    protected override void OnEnable() => UiNode.InvalidateLayout();

    private protected abstract void Arrange();

    private protected static void PutCorner(UiNode item, Vector2 bottomLeft) =>
        item.LocalPosition = new Vector3(bottomLeft - item.Rect.Min, item.LocalPosition.Z);
}
