namespace IronCup.Frame;

/// <summary>
/// Makes a carousel of the scroll view on its node: an item that leaves one end comes back at the other.
/// </summary>
/// <param name="initByUser">Whether its owner calls <see cref="Init"/>, once the items are in place.</param>
public sealed class InfiniteScroll(bool initByUser = false) : Component
{
    /// <summary>
    /// How much further an item travels before it wraps on the positive side, so that none flips to and fro.
    /// </summary>
    private const float Threshold = 100;

    private ScrollView _scrollView = null!;
    private List<UiNode> _items = [];
    private Vector2? _rowLength;

    public void Init()
    {
        if (Node.Get<ScrollView>() is not { } view)
        {
            Log.Error("InfiniteScroll => No ScrollRect component found");
            return;
        }

        _scrollView = view;
        view.ValueChanged += OnScroll;
        view.IsBounded = false;
        _items = [.. view.Content.Children.OfType<UiNode>()];
        if (view is { Horizontal: true, Vertical: true })
        {
            Log.Error("InfiniteScroll doesn't support scrolling in both directions, "
                + "plase choose one direction (horizontal or vertical)");
        }
    }

    protected override void OnCreate()
    {
        if (!initByUser)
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
            if (_scrollView.Horizontal)
                Wrap(item, place.X, length.X, Vector2.UnitX);
            if (_scrollView.Vertical)
                Wrap(item, place.Y, length.Y, Vector2.UnitY);
        }
    }

    /// <summary>Takes the items over from their layout, and returns the length of the whole row.</summary>
    private Vector2 DisableGridComponents()
    {
        _scrollView.Content.Get<Layout>()?.Enabled = false;
        var step = _items[1].AnchoredPosition - _items[0].AnchoredPosition;
        return new Vector2(step.X, -step.Y) * _items.Count;
    }

    private void Wrap(UiNode item, float place, float length, Vector2 axis)
    {
        if (place > length / 2 + Threshold)
        {
            item.AnchoredPosition -= axis * length;
            _scrollView.Content.Children[_items.Count - 1].MoveToFirst();
        }
        else if (place < -length / 2)
        {
            item.AnchoredPosition += axis * length;
            _scrollView.Content.Children[0].MoveToLast();
        }
    }
}
