namespace IronCup.Match;

/// <summary>The on-screen joystick.</summary>
public sealed partial class VirtualJoystick : Component
{
    public Vector2 InputDirection { get; private set; }

    /// <summary>The input along the ground.</summary>
    public Vector3 MovementDirection => new(InputDirection.X, 0, InputDirection.Y);
}
