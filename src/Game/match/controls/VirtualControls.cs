using IronCup.Frame;

namespace IronCup.Match;

/// <summary>The on-screen controls of a match.</summary>
public sealed partial class VirtualControls : Manager
{
    public static VirtualControls Instance { get; private set; } = null!;

    public VirtualJoystick Joystick { get; private set; } = null!;

    public override void Init() => Instance = this;
}
