namespace IronCup.Engine;

/// <summary>Positions are pixels from the bottom left of the screen.</summary>
/// <param name="Movement">Since the last event.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Movement, Vector2 PressPosition);

/// <summary>
/// A component that hears the pointer while its own node is the top-most one under it that takes input. These events
/// never travel up the tree: a child that takes input shields its parent.
/// </summary>
public interface IPointerHandler
{
    void OnHover(bool isOver)
    {
    }

    void OnPress(PointerEvent press)
    {
    }

    /// <summary>Follows every press, wherever the pointer has gone.</summary>
    void OnRelease(PointerEvent release)
    {
    }

    /// <summary>A release over the node that was pressed, with no drag of an ancestor in between.</summary>
    void OnClick(PointerEvent click)
    {
    }
}

/// <summary>
/// A component that is dragged by presses on its node or below it. It keeps the pointer until the release.
/// </summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragBegin(PointerEvent drag)
    {
    }

    void OnDrag(PointerEvent drag);

    void OnDragEnd(PointerEvent drag)
    {
    }

    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches)
    {
    }
}
