/*
 * Leads the game through its first run, player profile, gear and parental gate, and takes named
 * pictures of the screens on the way. Each method is a separate run marked with a Picture name: it
 * brings the game to a known start, then taps, waits and snaps in order. They share no state of
 * their own.
 */
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.Piloting;

internal static class ProfilePictures
{
    [Picture("TeamSelection")]
    private static void FirstRun(Pilot pilot)
    {
        // StartAtMainMenu would skip these screens, so this run passes the title itself.
        pilot.PassTitle();
        pilot.CentreTeam(Team.Kingsbridge);
        pilot.Snap("TeamSelection");
        pilot.Tap("Continue");
        pilot.Wait(4);
        pilot.Snap("AvatarCreator");
        pilot.Tap("Male");
        pilot.Wait(1);
        pilot.Snap("AvatarCreator-Skin");
        // CreateAvatar begins on the creator's first panel and picks Female there, so the skin
        // panel is left first.
        pilot.Tap("Back");
        pilot.CreateAvatar();
    }

    [Picture("Stats")]
    private static void MyPlayer(Pilot pilot)
    {
        pilot.StartAtMainMenu(Team.Riverton);
        pilot.Open(GameScreen.Stats);
        pilot.Tap("Knight_Helmet");
        pilot.Wait(1);
        pilot.Snap("Stats");
        pilot.Tap("ProfileTab");
        pilot.Tap("GENDER");
        pilot.Wait(1);
        pilot.Snap("Stats-Gender");
        pilot.Tap("Female");
        pilot.Tap("SKIN");
        pilot.Tap("Skin6");
        pilot.Wait(1);
        pilot.Snap("Stats-Skin");
        pilot.Tap("JERSEY");
        pilot.Wait(1);
        pilot.Snap("Stats-Jersey");
    }

    [Picture("Gear")]
    private static void Gear(Pilot pilot)
    {
        pilot.StartAtMainMenu(Team.QV);
        ViewManager.PushView(
            ViewManager.InstantiateView<StatsScreenModel, StatsScreenView, StatsScreenController>(
                StatsScreenView.Path, null));
        pilot.Wait(1);
        pilot.Snap("Gear");
        pilot.Tap("Equip1");
        pilot.Tap("Buy");
        pilot.Snap("Gear-Popup");
    }

    [Picture("ParentalGate")]
    private static void ParentalGate(Pilot pilot)
    {
        pilot.StartAtMainMenu();
        pilot.Open(Modals.ParentalGate);
        pilot.Tap("Digit4");
        pilot.Tap("Digit2");
    }
}
