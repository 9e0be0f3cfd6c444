using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>Keeps a widget of the screen drawn above the tutorial's dimming, and puts it back afterwards.</summary>
public sealed class FTUXElement : Component
{
    private const float ReassertSeconds = 0.5f;

    private DrawOrder? _canvas;
    private DrawOrder? _sourceCanvas;
    private int _sourceSortingOrder;
    private bool _sourceOverrideSorting;
    private bool _sourceLiftsInput;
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
        _sourceCanvas = Node.Get<DrawOrder>();
        _canvas = _sourceCanvas ?? Node.Add(new DrawOrder(0) { Enabled = false });
        (_sourceSortingOrder, _sourceOverrideSorting, _sourceLiftsInput) =
            (_canvas.Order, _canvas.Enabled, _canvas.LiftsInput);
    }

    /// <summary>A widget that already has an order of its own keeps it.</summary>
    public void HandleSortingFlag()
    {
        if (_canvas is null)
            AddCanvas();
        if (_canvas is { Enabled: false })
        {
            (_canvas.Order, _canvas.Enabled, _canvas.LiftsInput) =
                (CanvasOrder.Lifted + _desiredSortingOrder, true, false);
        }
    }

    public void HideElement()
    {
        if (_canvas is not null && _canvas == _sourceCanvas)
        {
            (_canvas.Order, _canvas.Enabled, _canvas.LiftsInput) =
                (_sourceSortingOrder, _sourceOverrideSorting, _sourceLiftsInput);
        }
        else
        {
            _canvas?.DestroyNow();
        }

        _canvas = null;
        CancelCalls(HandleSortingFlag);
    }
}
