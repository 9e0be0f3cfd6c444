namespace IronCup.Frame;

/// <summary>
/// Makes a carousel of the scroll view on its node: an item that leaves one end comes back at the other.
/// </summary>
public sealed class InfiniteScroll : Component
{
    /// <summary>
    /// How much further an item travels before it wraps on the positive side, so that none flips to and fro.
    /// </summary>
    private readonly float _threshHold = 100;

    private ScrollView _scrollRect = null!;
    private List<UiNode> _items = [];
    private bool _isHorizontal;
    private bool _isVertical;
    private Vector2? _rowLength;

    /// <summary>Whether its owner calls <see cref="Init"/>, once the items are in place.</summary>
    public bool InitByUser { get; init; }

    public void Init()
    {
        if (Node.Get<ScrollView>() is not { } view)
        {
            Log.Error("InfiniteScroll => No ScrollRect component found");
            return;
        }

        _scrollRect = view;
        view.ValueChanged += OnScroll;
        view.IsBounded = false;
        _items = [.. view.Content.Children.OfType<UiNode>()];
        (_isHorizontal, _isVertical) = (view.Horizontal, view.Vertical);
        if (_isHorizontal && _isVertical)
        {
            Log.Error("InfiniteScroll doesn't support scrolling in both directions, "
                + "plase choose one direction (horizontal or vertical)");
        }
    }

    protected override void OnCreate()
    {
        if (!InitByUser)
            Init();
    }

    private void OnScroll(Vector2 pos)
    {
        if (_items.Count < 2)
            return;
        var length = _rowLength ??= DisableGridComponents();
        foreach (var item in _items)
        {
            var place = Node.ToLocal(item.Position);
            if (_isHorizontal)
                Wrap(item, place.X, length.X, Vector2.UnitX);
            if (_isVertical)
                Wrap(item, place.Y, length.Y, Vector2.UnitY);
        }
    }

    /// <summary>Takes the items over from their layout, and returns the length of the whole row.</summary>
    private Vector2 DisableGridComponents()
    {
        _scrollRect.Content.Get<Layout>()?.Enabled = false;
        var step = _items[1].AnchoredPosition - _items[0].AnchoredPosition;
        return new Vector2(step.X, -step.Y) * _items.Count;
    }

    private void Wrap(UiNode item, float place, float length, Vector2 axis)
    {
        if (place > length / 2 + _threshHold)
        {
            item.AnchoredPosition -= axis * length;
            _scrollRect.Content.Children[_items.Count - 1].MoveToFirst();
        }
        else if (place < -length / 2)
        {
            item.AnchoredPosition += axis * length;
            _scrollRect.Content.Children[0].MoveToLast();
        }
    }
}
