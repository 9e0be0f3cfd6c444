using IronCup.Frame;
using IronCup.Match;

namespace IronCup.Sim;

/// <summary>The user's steering, by joystick and keys. A player has one for as long as the user controls him.</summary>
public sealed class PlayerControls : Component
{
    private bool _leftPressed;
    private bool _rightPressed;
    private bool _upPressed;
    private bool _downPressed;

    /// <summary>Along the ground, of any length.</summary>
    public Vector3 MoveDirection() => VirtualControls.Instance.Joystick.MovementDirection
        + new Vector3(Axis(_leftPressed, _rightPressed), 0, Axis(_downPressed, _upPressed));

    protected override void OnUpdate()
    {
        _leftPressed = Keyboard.IsDown(Key.A) || Keyboard.IsDown(Key.Left);
        _rightPressed = Keyboard.IsDown(Key.D) || Keyboard.IsDown(Key.Right);
        _upPressed = Keyboard.IsDown(Key.W) || Keyboard.IsDown(Key.Up);
        _downPressed = Keyboard.IsDown(Key.S) || Keyboard.IsDown(Key.Down);
        if (_leftPressed || _rightPressed || _upPressed || _downPressed)
            MessageBus.Send(MessageNames.OnJoystickPointerDownWithDirection);
    }

    private static int Axis(bool negative, bool positive) => (positive ? 1 : 0) - (negative ? 1 : 0);
}
