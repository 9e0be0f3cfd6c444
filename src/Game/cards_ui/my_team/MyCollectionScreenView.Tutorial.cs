/*
 * Chooses and runs the next part of the My Team tutorial from the flags in the saved tutorial
 * data. HandleFTUX picks a case; most cases start a timed metric and give a step of the roster
 * view a callback, which ends the metric, fades the overlay out and calls HandleFTUX again. The
 * first and last parts leave for another screen instead, and once all the flags are set the
 * tutorial's containers are switched off.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.CardsUi;

// Which part of the tutorial comes next. The steps themselves are the lineup's.
public sealed partial class MyCollectionScreenView
{
    private const float FirstDimmingDelay = 0.8f;

    private static FTUXManager Tutorial => FTUXManager.Instance;

    /// <summary>Runs the first step that has not been finished. Each step comes back here.</summary>
    public void HandleFTUX()
    {
        // Cases are tried from top to bottom, so their order is the order of the tutorial. With
        // the first two flags set and EveryPlayerComplete false, the card selection step runs
        // whatever the later flags say.
        switch (DataManager.Instance.FTUXData)
        {
            case { StarterPackComplete: false }:
                ContinueTutorialOn(GameScreen.OpenCardpack, isDimmed: true);
                break;
            case { RosterSubviewComplete: false }:
                // The overlay comes in after 0.8 seconds here, which is why this case uses RunStep
                // and not RunDimmedStep.
                CallAfter(FirstDimmingDelay, () => Tutorial.FadeInOverlay());
                // The weakest lineup is fielded and saved before the step begins, so the saved
                // data matches what the step shows.
                _rosterView.SetToWorstLineup();
                Controller.SaveRoster();
                RunStep(AnalyticsKeys.MTFTUX_YourTeam, _rosterView.FTUXShowOffenseCards);
                break;
            case { EveryPlayerComplete: false }:
                RunDimmedStep(AnalyticsKeys.MTFTUX_SKLRating, _rosterView.FTUXSelectCard);
                break;
            case { ShowcaseLineups: false }:
                RunDimmedStep(
                    AnalyticsKeys.MTFTUX_OffenceDefence,
                    done => _rosterView.FTUXShowcaseLineups(_rosterSubButtons, done));
                break;
            case { SaveLineupComplete: false }:
                RunDimmedStep(AnalyticsKeys.MTFTUX_SaveLineup, _rosterView.FTUXSaveLineup);
                break;
            case { ShowcaseCoinsComplete: false }:
                RunDimmedStep(AnalyticsKeys.MTFTUX_GemCounter, done => _rosterView.FTUXShowcaseGems(_header, done));
                break;
            case { GetCardsComplete: false }:
                RunDimmedStep(AnalyticsKeys.MTFTUX_GetCards, done => _rosterView.FTUXShowcaseGetCards(_header, done));
                break;
            case { SeasonTutorialViewComplete: false }:
                AnalyticsManager.Instance.LogMetric(AnalyticsKeys.MTFTUX_Season, isTimed: true);
                Tutorial.FadeOutOverlay();
                ContinueTutorialOn(GameScreen.PlayMenuScreen, isDimmed: false);
                break;
            default:
                Tutorial.SetContainersActive(false);
                break;
        }
    }

    private void RunDimmedStep(AnalyticsKeys timedEvent, Action<Action> step)
    {
        Tutorial.FadeInOverlay();
        RunStep(timedEvent, step);
    }

    /// <summary>
    /// A step must have set its flag by the time it calls back, since HandleFTUX reads the flags
    /// afresh and would otherwise choose the same step again.
    /// </summary>
    private void RunStep(AnalyticsKeys timedEvent, Action<Action> step)
    {
        AnalyticsManager.Instance.LogMetric(timedEvent, isTimed: true);
        step(() =>
        {
            AnalyticsManager.Instance.EndLogMetric(timedEvent);
            Tutorial.FadeOutOverlay(HandleFTUX);
        });
    }

    private void ContinueTutorialOn(GameScreen screen, bool isDimmed) => Transition.Behind(() =>
    {
        Tutorial.ClearScreen();
        ViewManager.LoadScreen(screen);
        ViewManager.Close(Controller);
        if (isDimmed)
            Tutorial.FadeInOverlay();
    });
}
