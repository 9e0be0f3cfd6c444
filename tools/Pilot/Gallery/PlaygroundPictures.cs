/*
 * Opens the throw playground from the main menu, taps at 0.7 and 0.62 of the screen's size, and
 * stops 0.3 seconds after a football is airborne.
 */
using IronCup.Sim;

namespace IronCup.Piloting;

/// <summary>The developers' field for passes and kicks.</summary>
internal static class PlaygroundPictures
{
    [Picture("ThrowPlayground", Developer = true)]
    private static void ThrowPlayground(Pilot pilot)
    {
        pilot.StartAtMainMenu();
        pilot.Tap("OpenThrowPlayground");
        pilot.Wait(2);
        pilot.TapAt(Screen.Size * new Vector2(0.7f, 0.62f));
        pilot.Until(() => Scene.Find<Football>() is { IsAirborn: true });
        pilot.Wait(0.3f);
    }
}
