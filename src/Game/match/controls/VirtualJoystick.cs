using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Match;

/// <summary>A knob that is dragged about its base to steer.</summary>
public sealed class VirtualJoystick(UiNode background, UiNode knob) : Component, IDragHandler
{
    /// <summary>How much of the stick shows while the user's own player runs behind it.</summary>
    private const float SeenThrough = 0.3f;

    /// <summary>Yards above his feet that his badge and his name reach.</summary>
    private const float PlayerHeight = 3;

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

    /// <summary>
    /// The camera follows the ball, so a defender chasing it may run into the corner that the stick holds; the
    /// stick then lets him be seen through it.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var isCovering = DataManager.Instance.CurrentPlayView.OrNull()?.ControlledPlayer.OrNull() is { } player
            && Camera.Main is { } camera && IsBehind(camera, player.Node.Position);
        UiNode.Opacity = isCovering ? SeenThrough : 1;

        bool IsBehind(Camera camera, Vector3 feet)
        {
            var (area, low, high) = (background.ScreenRect, camera.WorldToScreen(feet),
                camera.WorldToScreen(feet + Vector3.UnitY * PlayerHeight));
            return low.Z > 0 && (area.Contains(low.XY()) || area.Contains(high.XY()));
        }
    }

    private void Tilt(Vector2 direction)
    {
        _inputDirection = direction;
        knob.AnchoredPosition = direction * background.Size / 2;
    }
}
