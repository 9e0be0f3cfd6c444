/*
 * Brings matches and modals to chosen moments and pictures the interface at each. StartMatch and
 * StartPlay set up the match, in some methods after StartAtMainMenu has picked a club, and taps,
 * keys and waits then move it along. Many methods take several pictures on the way, and each
 * picture builds on the state left by the steps before it, so a step moved or dropped also changes
 * the pictures that follow.
 */
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.Piloting;

/// <summary>What lies over a match: the display, the selector, the controls, pause and how to play.</summary>
internal static class MatchInterfacePictures
{
    [Picture("PlaySelector")]
    private static void Selector(Pilot pilot)
    {
        pilot.StartMatch();
        pilot.Wait(1.5f);
        pilot.Snap("PlaySelector-Turn");

        (pilot.Match.homeScore, pilot.Match.awayScore) = (14, 9);
        // The score and the ball are changed only after the first picture, which shows the turn as
        // the match itself opens it.
        pilot.PlaceBall(73, down: 2);
        pilot.Wait(5);
        pilot.Snap("PlaySelector");

        pilot.Tap("Huddle");
        pilot.Wait(0.6f);
        pilot.Snap("PlaySelector-Huddle");

        // One ghost is left, which is greyed as spent once it is chosen.
        var inventory = Data.InventoryManager.Instance;
        // The method takes a change and not a total, hence the subtraction: a count of 3 is
        // changed by -2 and a count of 0 by +1, and both come to 1.
        inventory.ChangePowerupCount(Powerup.Ghost, 1 - inventory.GetPowerupCount(Powerup.Ghost));
        pilot.Tap("1_Passing");
        pilot.Wait(0.6f);
        pilot.Snap("PlaySelector-Plays");

        pilot.Tap("Powerups/Ghost");
        pilot.Wait(0.3f);
        pilot.Snap("PlaySelector-Powerup");
    }

    [Picture("PlaySelector-Champions")]
    private static void Champions(Pilot pilot)
    {
        pilot.StartAtMainMenu(Team.Kingsbridge);
        // The week is set between the main menu and the match, so that the match is already the
        // cup one when it starts and when it is finished.
        pilot.Match.weekType = WeekEnum.IronCup;
        pilot.StartMatch(Team.Lakeshore, GameType.Season);
        pilot.FinishMatch(homeScore: 16, awayScore: 8);
        pilot.Wait(2);
    }

    [Picture("GameHUD")]
    private static void Display(Pilot pilot)
    {
        pilot.StartPlay("SLANTS", yard: 73);
        pilot.Wait(1);
        pilot.Snap("GameHUD-Snap");

        pilot.Press(Key.Space);
        pilot.Find("Pass1");
        pilot.Wait(0.3f);
        pilot.Snap("GameHUD");

        // No pass is thrown after the snap, so the play runs on until the quarterback is sacked
        // and the banner comes up.
        pilot.Find("Banner");
        pilot.Wait(0.6f);
        pilot.Snap("GameHUD-Sacked");
    }

    [Picture("GameHUD-KickMeter")]
    private static void KickMeter(Pilot pilot)
    {
        pilot.StartAtMainMenu(Team.Steelport);
        pilot.StartPlay("FIELD GOAL", yard: 80);
        pilot.Kick(strength: 0.9f, isAccurate: false);
        pilot.Wait(0.3f);
    }

    [Picture("GameHUD-Defence")]
    private static void Defence(Pilot pilot)
    {
        pilot.StartAtMainMenu(Team.Riverton);
        pilot.StartPlay("DIVE", isDefending: true);
        pilot.Snap("GameHUD-Defence");

        // The tackle button is looked for only after a defender has been chosen and the ball
        // snapped, so the picture before this one shows the display without either.
        pilot.TapDefender();
        pilot.Press(Key.Space);
        pilot.Find("Tackle");
        pilot.Snap("GameHUD-Tackle");
    }

    [Picture("GameHUD-MakeNoise")]
    private static void MakeNoise(Pilot pilot)
    {
        pilot.StartPlay("FIELD GOAL", yard: 80, isDefending: true);
        pilot.Tap("MakeNoise");
        pilot.Wait(0.5f);
    }

    [Picture("Pause")]
    private static void Pause(Pilot pilot)
    {
        pilot.StartPlay("CURLS");
        pilot.Tap("Pause");
        pilot.Wait(0.5f);
        pilot.Snap("Pause");

        pilot.Tap("LANGUAGE");
        // Picks the language that is not in use, because choosing the current one would give no
        // reload to picture. The game is left in the other language.
        pilot.Tap(Localiser.IsFrench ? "ENGLISH" : "FRENCH");
        pilot.Snap("Pause-Reload");
    }

    [Picture("Settings")]
    private static void Settings(Pilot pilot)
    {
        pilot.StartAtMainMenu(Team.Northfield);
        pilot.Open(Modals.Settings);
        pilot.Tap("MUSIC");
        pilot.Wait(0.2f);
        pilot.Snap("Settings");
        pilot.Tap("LANGUAGE");
        pilot.Wait(0.5f);
        pilot.Snap("Settings-Language");
        // The side to tap depends on the current language, for the same reason as on the pause
        // menu: the tap has to bring about a change.
        pilot.Tap(Localiser.IsFrench ? "Right" : "Left");
        pilot.Wait(0.5f);
        pilot.Snap("Settings-Reload");
    }

    [Picture("Tutorial")]
    private static void HowToPlay(Pilot pilot)
    {
        (string Name, float Moment)[] lessons =
            [("", 3.9f), ("-Run", 3.8f), ("-Defend", 5.3f), ("-Kick", 3.8f), ("-Powerups", 1.7f)];
        pilot.StartAtMainMenu(Team.Lakeshore);
        // The films are hidden under the cover that opens the modal.
        var films = pilot.Open(Modals.Tutorial).view!.Node.GetAllInChildren<TutorialSlide>(includeInactive: true);
        // Zip pairs slides and lessons by position, so the table must keep the order of the
        // slides. It stops at the shorter of the two, so a sixth slide would go unpictured until
        // it had an entry.
        foreach (var (slide, (name, moment)) in films.Zip(lessons))
        {
            // Waits on the film's own position instead of counting seconds, so a film that starts
            // late is still caught at the same moment. Next is tapped only while it is in sight,
            // which lets the loop end on a slide without one.
            pilot.Until(() => slide.Node.Require<VideoPlayer>().Position >= moment);
            pilot.Snap("Tutorial" + name);
            if (pilot.Sees("Slides/Next"))
                pilot.Tap("Slides/Next");
        }
    }
}
