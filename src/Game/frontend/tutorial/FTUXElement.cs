using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>Keeps a widget of the screen drawn above the tutorial's dimming, and puts it back afterwards.</summary>
public sealed class FTUXElement : Component
{
    private const float ReassertSeconds = 0.5f;

    private DrawOrder? _canvas;
    private (int Order, bool Enabled, bool LiftsInput)? _source;
    private int _desiredSortingOrder = 1;

    public bool Dispose { get; private set; } = true;

    public void ShowElement(int desiredSortingOrder, bool dispose)
    {
        (_desiredSortingOrder, Dispose) = (desiredSortingOrder, dispose);
        HandleSortingFlag();
        CancelCalls(HandleSortingFlag);
        CallEvery(ReassertSeconds, HandleSortingFlag, firstAfter: ReassertSeconds);
    }

    /// <summary>Borrows the widget's own draw order, or gives it one.</summary>
    public void AddCanvas()
    {
        _canvas = Node.Get<DrawOrder>();
        _source = _canvas is null ? null : (_canvas.Order, _canvas.Enabled, _canvas.LiftsInput);
        _canvas ??= Node.Add(new DrawOrder(0) { Enabled = false });
    }

    /// <summary>A widget that already has an order of its own keeps it.</summary>
    public void HandleSortingFlag()
    {
        if (_canvas is null)
            AddCanvas();
        if (_canvas is { Enabled: false })
            (_canvas.Order, _canvas.Enabled, _canvas.LiftsInput) =
                (CanvasOrder.Lifted + _desiredSortingOrder, true, false);
    }

    public void HideElement()
    {
        if (_canvas is not null && _source is { } source)
            (_canvas.Order, _canvas.Enabled, _canvas.LiftsInput) = source;
        else
            _canvas?.DestroyNow();
        _canvas = null;
        CancelCalls(HandleSortingFlag);
    }
}
