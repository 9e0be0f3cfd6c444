namespace IronCup.Frame;

/// <summary>
/// Lines its children up to the right of its origin, again whenever their number or the spacing changes.
/// </summary>
public sealed class HorizontalSpaceElements(float spacing) : Component
{
    private int _lastChildCount = -1;
    private float _lastSpacing = -1;

    public float Spacing { get; set; } = spacing;

    public void PerformLayout(bool force = false)
    {
        if (!force && (_lastChildCount, _lastSpacing) == (Node.Children.Count, Spacing))
            return;
        (_lastChildCount, _lastSpacing) = (Node.Children.Count, Spacing);
        foreach (var (index, child) in Node.Children.Index())
            child.LocalPosition = child.LocalPosition with { X = index * Spacing };
    }

    protected override void OnUpdate() => PerformLayout();
}
