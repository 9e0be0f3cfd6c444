/*
 * Opens rarely seen screens and modals one after another and pictures each under its enum name.
 * Screens first fills in the match that its result screens report on, and ends with two views
 * reached in other ways, by taps and by a direct push. Dialogs removes each modal before it opens
 * the next.
 */
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.Piloting;

/// <summary>The front end's screens and modals that few players, or none, ever come across.</summary>
internal static class MinorScreenPictures
{
    [Picture("MinorScreens")]
    private static void Screens(Pilot pilot)
    {
        pilot.StartAtMainMenu(Team.Lakeshore);
        // No match is played here, so teams, score and gems are written in by hand, and this has
        // to come before the first screen opens.
        pilot.Match.PopulateTeams(Team.Lakeshore, Team.Riverton, GameType.Quickplay);
        (pilot.Match.homeScore, pilot.Match.awayScore, pilot.Match.gemsForMatch) = (16, 11, 75);
        GameScreen[] screens =
        [
            GameScreen.GameResults, GameScreen.GameResultsIroncup, GameScreen.PlayerAnnouncement,
            GameScreen.Interstitial, GameScreen.DEP_SeasonMenuScreen,
        ];
        foreach (var screen in screens)
        {
            pilot.Open(screen);
            pilot.Wait(3);
            pilot.Snap($"{screen}");
        }

        // This button is on the last screen opened by the loop, so DEP_SeasonMenuScreen must stay
        // at the end of the list.
        pilot.Tap("PRACTICE");
        pilot.Tap(pilot.Until<TeamButton>().UiNode);
        pilot.Snap($"{GameScreen.OpponentSelectionScreen}");

        // The views opened so far are cleared away, and the intro is then built from its own
        // model, view and controller and pushed directly.
        ViewManager.PopViews();
        ViewManager.PushView(ViewManager
            .InstantiateView<GameIntroScreenModel, GameIntroScreenView, GameIntroScreenController>(
                GameIntroScreenView.Path, null));
        pilot.Wait(1);
        pilot.Snap("GameIntro");
    }

    [Picture("MinorModals")]
    private static void Dialogs(Pilot pilot)
    {
        pilot.StartAtMainMenu(Team.Lakeshore);
        Modals[] modals = [Modals.LegacyUserReward, Modals.SeasonProgressDebug, Modals.XPAward, Modals.PlayPrevious];
        foreach (var modal in modals)
        {
            var entry = pilot.Open(modal);
            pilot.Snap($"{modal}");
            // Without the animation, the next modal does not have to open while this one is still
            // on its way out.
            ViewManager.PopView(entry, withAnimation: false);
        }
    }
}
