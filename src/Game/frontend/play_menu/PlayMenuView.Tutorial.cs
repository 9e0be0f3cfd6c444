/*
 * Runs the tutorial step on the play menu when the saved progress calls for it. HandleFTUX
 * decides, StartTutorial queues the stages and takes one at each change of dialog, and
 * CompleteTutorial records the end. Spotlight does the work shared by the stages that show a tile.
 */
using IronCup.Data;
using IronCup.Enums;
using Position = IronCup.Frontend.FTUXDialogContent.DialogPosition;

namespace IronCup.Frontend;

// The tutorial's last step, which points the three tiles out one after another.
public sealed partial class PlayMenuView
{
    /// <summary>Seconds for which the whole menu shows between two tiles.</summary>
    private const float SpotlightPause = 0.5f;

    private static FTUXManager Tutorial => FTUXManager.Instance;

    private static void CompleteTutorial()
    {
        var progress = DataManager.Instance.FTUXData;
        // With MyTeamFTUXCompleted saved, HandleFTUX takes its first branch from now on and only
        // hides the containers.
        progress.SeasonTutorialViewComplete = progress.MyTeamFTUXCompleted = true;
        DataManager.Instance.Save();
        Tutorial.FadeOutOverlay();
        AnalyticsManager.Instance.EndLogMetric(AnalyticsKeys.MTFTUX_Season);
        Tutorial.SetContainersActive(false);
        Tutorial.ClearScreen();
    }

    private static void FTUXSubStep4(FTUXScreen step)
    {
        step.MoveDialogBox(Position.MiddleCenter, new(0, 15, 0));
        step.ClearPointers();
        step.ClearElements();
        Tutorial.FadeOutOverlay(() => Tutorial.FadeInOverlay());
    }

    private void HandleFTUX()
    {
        var progress = DataManager.Instance.FTUXData;
        if (progress.MyTeamFTUXCompleted)
            Tutorial.SetContainersActive(false);
        else if (!progress.StarterPackComplete)
            OnFTUXNotStarted?.Invoke();
        else if (!progress.SeasonTutorialViewComplete)
            StartTutorial();
    }

    private void StartTutorial()
    {
        var step = Tutorial.ShowScreen(TutorialSteps.PlayMenu);
        Tutorial.FadeInOverlay();
        if (step is null)
            return;

        // The queue sets the order, which differs from the method numbers: season, online, quick
        // play, then the closing dialog. A fifth change finds it empty and does nothing.
        var stages = new Queue<Action<FTUXScreen>>([FTUXSubStep1, FTUXSubStep3, FTUXSubStep2, FTUXSubStep4]);
        step.OnDialogChanged += () =>
        {
            if (stages.TryDequeue(out var stage))
                stage(step);
        };
        step.OnComplete += CompleteTutorial;
    }

    private void FTUXSubStep1(FTUXScreen step) =>
        Spotlight(step, _seasonButtonObj, Position.TopRight, dialogX: -50, order: 0);

    private void FTUXSubStep2(FTUXScreen step) =>
        Spotlight(step, _quickplayButtonObj, Position.TopLeft, dialogX: 15, order: 1);

    private void FTUXSubStep3(FTUXScreen step) =>
        Spotlight(step, _multiplayerButtonObj, Position.TopCenter, dialogX: 0, order: 1);

    private void Spotlight(FTUXScreen step, UiNode tile, Position dialog, float dialogX, int order)
    {
        step.MoveDialogBox(dialog, new(dialogX, -5, 0));
        step.ClearPointers();
        // The tiles are swapped in the callback, once the overlay has faded out, and it returns
        // after the pause. Swapping earlier would show the change under the overlay.
        Tutorial.FadeOutOverlay(() =>
        {
            step.ClearElements();
            step.ShowElement(tile, order);
            CallAfter(SpotlightPause, () => Tutorial.FadeInOverlay());
        });
    }
}
