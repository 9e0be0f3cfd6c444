using IronCup.Data;
using IronCup.Frame;
using IronCup.Sim;

namespace IronCup.Match;

/// <summary>A knob that is dragged about its base to steer, and that shows the steering of the keys too.</summary>
public sealed class VirtualJoystick(UiNode background, UiNode knob) : Component, IDragHandler
{
    /// <summary>How much of the stick shows while a player runs behind it.</summary>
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
    /// The knob leans the way the user's player is being steered, by the keys too. Any player who runs into the
    /// corner that the stick holds is seen through it: the camera follows the ball, and a receiver or the user's
    /// own defender may be there.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var down = DataManager.Instance.CurrentPlayView.OrNull();
        if (down?.ControlledPlayer.OrNull()?.Node.Get<PlayerControls>() is { } steering)
        {
            var heading = steering.MoveDirection();
            var lean = new Vector2(heading.X, heading.Z);
            knob.AnchoredPosition = (lean.Length() > 1 ? lean.Normalized() : lean) * background.Size / 2;
        }

        var isCovering = down is not null && Camera.Main is { } camera
            && (IsAnyBehind(camera, down.OffensePlayers) || IsAnyBehind(camera, down.DefensePlayers));
        UiNode.Opacity = isCovering ? SeenThrough : 1;
    }

    private bool IsAnyBehind(Camera camera, List<Player> players)
    {
        var area = background.ScreenRect;
        foreach (var player in players)
        {
            var feet = player.Node.Position;
            var (low, high) = (camera.WorldToScreen(feet), camera.WorldToScreen(feet + Vector3.UnitY * PlayerHeight));
            if (low.Z > 0 && (area.Contains(low.XY()) || area.Contains(high.XY())))
                return true;
        }

        return false;
    }

    private void Tilt(Vector2 direction)
    {
        _inputDirection = direction;
        knob.AnchoredPosition = direction * background.Size / 2;
    }
}
