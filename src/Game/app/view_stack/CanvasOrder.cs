namespace IronCup.Frame;

/// <summary>
/// The layers of the interface, back to front, for a <see cref="Canvas"/> or a <see cref="DrawOrder"/>.
/// </summary>
public static class CanvasOrder
{
    public const int Backgrounds = 0;

    /// <summary>The joystick, and the markers that follow players about the field.</summary>
    public const int MatchControls = 100;

    public const int Screens = 200;
    public const int Modals = 300;
    public const int Tutorial = 400;

    /// <summary>Widgets that the tutorial lifts out of a screen and over its own dimming.</summary>
    public const int Lifted = 500;

    public const int CoinShower = 600;
    public const int Transition = 700;
    public const int InputBlocker = 800;

    /// <summary>Adverts and purchase sheets. The game blocks its own input while it waits for them.</summary>
    public const int Sheets = 900;
}
