namespace IronCup.Engine;

/// <summary>
/// Keeps its node at a design size and scales it, contents and all, to fit the rectangle that its anchors span. Put a
/// widget that is drawn for one size below a node with this, and it will serve in a slot of any size.
/// </summary>
public sealed class AspectFitter(Vector2 designSize) : Component, ISizing
{
    void ISizing.Fit()
    {
        var ratio = ((Node.Parent as UiNode)?.Size ?? designSize) / designSize;
        UiNode.Size = designSize;
        Node.LocalScale = new Vector3(MathF.Min(ratio.X, ratio.Y));
    }

    // Being stretched is what tells the node that its parent's size has changed.
    private protected override void OnAttach() => UiNode.Stretched();
}
