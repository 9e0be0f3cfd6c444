/*
 * Turns pointer events into a visible state and into events for listeners. The handlers record
 * hover and press in two flags, and RefreshState derives State from these and Interactable. Clicks
 * take a separate path through the virtual OnClick, which Toggle overrides to switch its value
 * first.
 */
namespace IronCup.Engine;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// Makes its rectangle clickable. It has no looks of its own: those follow <see cref="StateChanged"/>.
/// </summary>
public class Button : Component, IPointerHandler
{
    private bool _isHovered;
    private bool _isPressed;

    /// <summary>On release.</summary>
    public event Action? Clicked;

    public event Action? Pressed;

    public event Action? Released;

    public event Action<ButtonState>? StateChanged;

    /// <summary>A button that is not still stops the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ButtonState State { get; private set; }

    void IPointerHandler.OnHover(bool isOver)
    {
        _isHovered = isOver;
        RefreshState();
    }

    void IPointerHandler.OnPress(PointerEvent press)
    {
        // A press while disabled is not remembered, so its release raises no Released.
        _isPressed = Interactable;
        RefreshState();
        if (_isPressed)
            Pressed?.Invoke();
    }

    void IPointerHandler.OnRelease(PointerEvent release)
    {
        // Interactable is not asked here: a button disabled while held still raises the Released
        // that matches its Pressed.
        var wasPressed = _isPressed;
        _isPressed = false;
        RefreshState();
        if (wasPressed)
            Released?.Invoke();
    }

    void IPointerHandler.OnClick(PointerEvent click)
    {
        if (Interactable)
            OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    private void RefreshState()
    {
        // The order decides: a held button shows Normal once the pointer leaves and Pressed again
        // when it returns.
        var state = !Interactable ? ButtonState.Disabled
            : !_isHovered ? ButtonState.Normal
            : _isPressed ? ButtonState.Pressed
            : ButtonState.Hovered;
        if (state == State)
            return;
        State = state;
        StateChanged?.Invoke(state);
    }
}
