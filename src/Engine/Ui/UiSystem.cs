/*
 * Keeps the lists of canvases and lifted parts, sorts them into layers from back to front, and
 * turns one frame of input into calls on pointer and drag handlers. Painting and hit-testing share
 * that order, the latter reading it backwards so that the top-most node wins. DispatchInput
 * settles the hover first, then press, drag, release and wheel, and carries the hovered, pressed
 * and dragged targets over to the next frame.
 */
namespace IronCup.Engine;

/// <summary>A canvas, or a part of one that is drawn at an order of its own.</summary>
internal readonly record struct UiLayer(UiNode Root, int Order, int Sequence, bool TakesInput);

/// <summary>Lays the canvases out and hands the pointer to whatever lies under it.</summary>
public sealed class UiSystem
{
    /// <summary>
    /// Refilled by each call of Layers, so a caller must not hold on to the result across another
    /// call, HitTest included.
    /// </summary>
    private readonly List<UiLayer> _layers = [];
    private UiNode? _hovered;
    private UiNode? _pressed;
    private IDragHandler? _dragged;

    /// <summary>What was pressed last; a text field has the keyboard while it is this.</summary>
    public UiNode? Selected { get; set; }

    internal ComponentList<Canvas> Canvases { get; } = new();

    internal ComponentList<DrawOrder> Lifted { get; } = new();

    /// <summary>The top-most node that takes input at a screen point.</summary>
    public UiNode? HitTest(Vector2 point)
    {
        var layers = Layers();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i].TakesInput && HitTest(layers[i].Root, point) is { } hit)
                return hit;
        }

        return null;
    }

    internal void LayOut()
    {
        Canvases.Prune();
        Lifted.Prune();
        foreach (var canvas in Canvases.Items)
            Log.Guard(canvas, static each => each.FitScreen());
    }

    /// <summary>From back to front. The list is reused.</summary>
    internal List<UiLayer> Layers()
    {
        _layers.Clear();
        foreach (var canvas in Canvases.Items)
        {
            if (canvas.IsRunning)
                _layers.Add(new UiLayer(canvas.UiNode, canvas.Order, _layers.Count, TakesInput: true));
        }

        foreach (var lift in Lifted.Items)
        {
            // Numbering runs on from the canvases, so at an equal order a lifted part lies above
            // them.
            if (lift.IsRunning)
                _layers.Add(new UiLayer(lift.UiNode, lift.Order, _layers.Count, lift.LiftsInput));
        }

        // List.Sort is not stable, so the sequence breaks ties. Canvases of order 0 and 5 and a
        // lift of order 0 come out as canvas 0, lift, canvas 5.
        _layers.Sort(static (a, b) => (a.Order, a.Sequence).CompareTo((b.Order, b.Sequence)));
        return _layers;
    }

    internal void DispatchInput(InputQueue input)
    {
        var pointer = new PointerEvent(input.Position, input.Movement, input.PressPosition);
        // During a drag the hover stays where it was, until the release looks again at what is
        // really under the pointer.
        var hit = _dragged is null || input.WentUp ? HitTest(input.Position) : _hovered;
        if (hit != _hovered)
        {
            Notify(_hovered, false, static (handler, isOver) => handler.OnHover(isOver));
            Notify(_hovered = hit, true, static (handler, isOver) => handler.OnHover(isOver));
        }

        // A press on nothing sets both to null, which also takes the keyboard from a text field.
        if (input.WentDown)
            Notify(Selected = _pressed = hit, pointer, static (handler, press) => handler.OnPress(press));
        if (input.IsDragging && input.Movement != Vector2.Zero)
            Drag(pointer);
        if (input.WentUp)
            Release(pointer, hit);
        if (input.Wheel != 0)
            Call(DragHandlerOf(hit), input.Wheel, static (handler, notches) => handler.OnWheel(notches));
    }

    private static UiNode? HitTest(UiNode node, Vector2 point)
    {
        // A mask cuts off its descendants' input by its rectangle; its shape is not consulted.
        if (node.Get<Mask>() is { Enabled: true } && !Contains(node, point))
            return null;
        // Later children are painted over earlier ones and over their parent, so they are asked
        // first.
        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            // Only a child that lifts its input is left to its own layer. One lifted just for
            // drawing is still found here, at its place in the tree.
            if (node.ChildList[i] is UiNode { IsActive: true } child
                && child.Get<DrawOrder>() is not { Enabled: true, LiftsInput: true }
                && HitTest(child, point) is { } hit)
            {
                return hit;
            }
        }

        // Without a HitShape the comparison is null != false, which is true, so the rectangle
        // alone decides.
        return node.TakesInput && Contains(node, point) && node.HitShape?.Invoke(node.ScreenToLocal(point)) != false
            ? node
            : null;
    }

    private static bool Contains(UiNode node, Vector2 point) => node.Rect.Contains(node.ScreenToLocal(point));

    /// <summary>
    /// Climbs to the nearest ancestor with an enabled handler, so a button in a list drags or
    /// scrolls the list.
    /// </summary>
    private static IDragHandler? DragHandlerOf(Node? node) => node is null ? null
        : node.Get<IDragHandler>() is Component { Enabled: true } handler ? (IDragHandler)handler
        : DragHandlerOf(node.Parent);

    private static void Notify<T>(UiNode? node, T argument, Action<IPointerHandler, T> call)
    {
        // Counts by index and reads the count anew, since a handler may add or remove components
        // meanwhile. A null node makes the comparison false and calls nothing.
        for (var i = 0; i < node?.ComponentList.Count; i++)
            Call(node.ComponentList[i] as IPointerHandler, argument, call);
    }

    private static void Call<THandler, T>(THandler? handler, T argument, Action<THandler, T> call)
        where THandler : class
    {
        if (handler is Component { IsDestroyed: false })
            Log.Guard((call, handler, argument), static each => each.call(each.handler, each.argument));
    }

    private void Drag(PointerEvent pointer)
    {
        if (_dragged is null && DragHandlerOf(_pressed) is { } handler)
        {
            // Dragging a list is not pressing the button that it was grabbed by.
            if (((Component)handler).Node != _pressed)
            {
                Notify(_pressed, pointer, static (each, release) => each.OnRelease(release));
                // With the press forgotten, the later release sends the button neither a second
                // OnRelease nor a click.
                _pressed = null;
            }

            Call(_dragged = handler, pointer, static (each, drag) => each.OnDragBegin(drag));
        }

        Call(_dragged, pointer, static (each, drag) => each.OnDrag(drag));
    }

    private void Release(PointerEvent pointer, UiNode? hit)
    {
        // Cleared before any handler runs, so that no handler meets a press or drag that is
        // already over.
        var (pressed, dragged) = (_pressed, _dragged);
        (_pressed, _dragged) = (null, null);
        Notify(pressed, pointer, static (handler, release) => handler.OnRelease(release));
        // A click needs the release to land on the node that was pressed, and follows its
        // OnRelease.
        if (pressed == hit)
            Notify(pressed, pointer, static (handler, click) => handler.OnClick(click));
        Call(dragged, pointer, static (handler, drag) => handler.OnDragEnd(drag));
    }
}
