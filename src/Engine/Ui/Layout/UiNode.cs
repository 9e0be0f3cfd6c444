namespace IronCup.Engine;

/// <summary>
/// A rectangle of the interface, placed by anchors within its parent's rectangle. Fractions run from (0, 0) at the
/// bottom left to (1, 1) at the top right; y points up. On an axis where the two anchors differ, it stretches.
/// </summary>
public sealed class UiNode(string name = "Rect") : Node(name)
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private bool _isLayoutStale = true;

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point of the rectangle that is its position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>Its size beyond the span of its anchors: the size itself where it does not stretch.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>
    /// From the lower anchors to the bottom-left corner. Setting it leaves the opposite corner in place.
    /// </summary>
    public Vector2 OffsetMin { get => _anchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper anchors to the top-right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeDelta; set => SetOffsets(OffsetMin, value); }

    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - AnchorSpan; }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            StoreLocalPosition(base.LocalPosition with { Z = value.Z });
            AnchoredPosition = value.XY() - AnchorPoint;
        }
    }

    /// <summary>Of this node and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether the pointer stops here. Components that handle the pointer switch it on.</summary>
    public bool TakesInput { get; set; }

    /// <summary>
    /// Narrows <see cref="TakesInput"/> to the points of its own space that pass, for a shape that is no rectangle.
    /// </summary>
    public Predicate<Vector2>? HitShape { get; set; }

    /// <summary>Whether it, with everything below it, is left undrawn while it is turned away.</summary>
    public bool IsOneSided { get; set; }

    /// <summary>Whether its width follows what it holds: its text, or the children of its layout.</summary>
    public bool HugsWidth { get; set; }

    /// <inheritdoc cref="HugsWidth"/>
    public bool HugsHeight { get; set; }

    /// <summary>Where hugging stops.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Whether its parent's layout leaves it to its anchors.</summary>
    public bool IsFloating { get; set; }

    /// <summary>Its upright bounds in pixels from the bottom left of the screen.</summary>
    public Rect ScreenRect => Rect.Transformed(WorldMatrix * Screen.InterfaceToPixels);

    private Rect ParentRect => (Parent as UiNode)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentRect.At(Vector2.Lerp(_anchorMin, _anchorMax, _pivot));

    /// <summary>
    /// The world position of a point given as a fraction of the rectangle, such as <see cref="Anchor.TopLeft"/>.
    /// </summary>
    public Vector3 WorldPoint(Vector2 fraction) => ToWorld(new Vector3(Rect.At(fraction), 0));

    /// <summary>The point of its own space that lies under a screen point, however the rectangle is turned.</summary>
    public Vector2 ScreenToLocal(Vector2 point)
    {
        var m = WorldMatrix * Screen.InterfaceToPixels;
        return Matrix3x2.Invert(new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse)
            ? Vector2.Transform(point, inverse)
            : new Vector2(float.MaxValue);
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    /// <summary>Lays it and everything below it out at once, rather than at the end of the frame.</summary>
    public void LayOutNow()
    {
        if (!_isLayoutStale)
            return;
        foreach (var component in ComponentList)
        {
            if (component is ISizing sizing && component.Enabled)
                sizing.Fit();
        }

        LayOutChildren(this);
        _isLayoutStale = false;
    }

    /// <summary>Asks for it, and whatever depends on its size, to be laid out again.</summary>
    public void InvalidateLayout()
    {
        for (Node? node = this; node is not null; node = node.Parent)
            (node as UiNode)?._isLayoutStale = true;
    }

    internal bool Stretches(int axis) => _anchorMin[axis] != _anchorMax[axis];

    /// <summary>Takes the size of its contents on the axes that hug.</summary>
    internal void Hug(Vector2 contents)
    {
        if (HugsWidth || HugsHeight)
            Size = new Vector2(HugsWidth ? MathF.Min(contents.X, MaxWidth) : Size.X, HugsHeight ? contents.Y : Size.Y);
    }

    private protected override void OnParentChanged() => Place();

    private protected override void OnChildrenChanged() => InvalidateLayout();

    private static void LayOutChildren(Node parent)
    {
        foreach (var child in parent.ChildList)
        {
            if (child is UiNode { IsActive: true } rectangle)
                rectangle.LayOutNow();
        }
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        // Layout converts back and forth between sizes and offsets; rounding must not count as a change.
        if (Vector2.DistanceSquared(setting, value) < 1e-7f)
            return;
        setting = value;
        Place();
    }

    private void Place()
    {
        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-size * _pivot, size * (Vector2.One - _pivot));
        StoreLocalPosition(new Vector3(AnchorPoint + _anchoredPosition, base.LocalPosition.Z));
        if (rect == Rect)
        {
            (Parent as UiNode)?.InvalidateLayout();
            return;
        }

        Rect = rect;
        InvalidateLayout();
        foreach (var child in ChildList)
            (child as UiNode)?.Place();
    }
}

/// <summary>A component that sets its node's size, or places its children, when the layout is worked out.</summary>
internal interface ISizing
{
    void Fit();
}
