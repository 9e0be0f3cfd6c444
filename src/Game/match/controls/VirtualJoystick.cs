using IronCup.Frame;

namespace IronCup.Match;

/// <summary>A knob that is dragged about its base to steer, and that springs back to its middle when let go.</summary>
public sealed class VirtualJoystick(UiNode background, UiNode knob) : Component, IDragHandler
{
    private Vector2 _inputDirection;

    /// <summary>At most 1 long; zero while untouched.</summary>
    public Vector2 InputDirection => _inputDirection;

    /// <summary>The input on the ground plane.</summary>
    public Vector3 MovementDirection => new(InputDirection.X, 0, InputDirection.Y);

    /// <summary>Drops the direction that is being held.</summary>
    public void OnPointerUp() => Tilt(Vector2.Zero);

    public void OnPress(PointerEvent press) => OnDrag(press);

    public void OnRelease(PointerEvent release) => OnPointerUp();

    public void OnDrag(PointerEvent drag)
    {
        var reach = (background.ScreenToLocal(drag.Position) - background.Rect.Center) / (background.Size / 2);
        Tilt(reach.Length() > 1 ? reach.Normalized() : reach);
        if (InputDirection != Vector2.Zero)
            MessageBus.Send(MessageNames.OnJoystickPointerDownWithDirection);
    }

    private void Tilt(Vector2 direction)
    {
        _inputDirection = direction;
        knob.AnchoredPosition = direction * background.Size / 2;
    }
}
