/*
 * Runs the guided steps around the lineup, from the first look at the offence to saving and the
 * header's controls. Each step asks Tutorial for a screen and gives up if there is none, then
 * hooks its pointers and buttons to the dialog or to a short delay. The steps end in FinishStep,
 * which the card lesson shares and which records progress, clears the screen and calls the caller
 * back.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.CardsUi;

// The tutorial's steps on the lineup. A step saves its flag only at its end, so an interrupted one starts again.
public sealed partial class RosterSubview
{
    private const float PointerDelay = 0.5f;
    private const float StepSettleSeconds = 0.2f;
    /// <summary>
    /// How long the defence stays in view before the step ends by itself.
    /// </summary>
    private const float DefenceShownSeconds = 1;

    private static FTUXManager Tutorial => FTUXManager.Instance;

    /// <summary>
    /// FinishStep takes these flags by ref, so they must stay fields and cannot become ordinary
    /// properties.
    /// </summary>
    private static FTUX Progress => DataManager.Instance.FTUXData;

    /// <summary>
    /// Throws if no offensive slot has this position, so the formation must keep one.
    /// </summary>
    private PlayerCardAssignRosterPositionSlot Quarterback =>
        AssignedOffence.First(slot => slot.Position == FormationPositionNew.QB);

    public void FTUXShowOffenseCards(Action? onComplete)
    {
        if (Tutorial.ShowScreen(TutorialSteps.RosterIntro) is not { } step)
            return;
        step.OnDialogChanged += AskForQuarterback;
        step.OnComplete += () => FinishStep(ref Progress.RosterSubviewComplete, onComplete);
        foreach (var slot in AssignedOffence)
            step.ShowElement(slot.Node);

        void AskForQuarterback()
        {
            // Unhooks itself at the first change, so later ones do not add a second button and
            // pointer.
            step.OnDialogChanged -= AskForQuarterback;
            var slot = Quarterback.Node;
            step.ShowDialogButton(false);
            PointSoon(step, () => slot.Position + new Vector3(2, -1.5f, 0), rotation: 90, flipX: true);
            step.AddButton(slot.Require<Button>(), () =>
            {
                step.HideElement(slot);
                step.CompleteScreen();
            });
        }
    }

    public void FTUXShowcaseLineups(UiNode subButtons, Action? onComplete)
    {
        // A card picker left on top is removed first, whether or not a screen follows.
        if (ViewManager.GetLastView() is { view: PlayerCardSelectCardScreenView } picker)
            ViewManager.PopView(picker);
        if (Tutorial.ShowScreen(TutorialSteps.OffenceDefence) is not { } step)
            return;
        step.OnComplete += Finish;
        step.OnDialogChanged += () =>
        {
            step.ShowElement(subButtons);
            step.ShowDialogButton(false);
            step.AddButton(_defenceToggle, ShowDefence);
            PointSoon(step, () => subButtons.WorldPoint(Anchor.BottomRight), rotation: 90, flipX: true);
        };

        void ShowDefence()
        {
            Tutorial.FadeOutOverlay();
            step.HideDialogBox();
            // Undoes the loss of focus that OnAssignSlot causes when it opens the choices.
            MyCollectionScreenView.Stacked?.IsFocused = true;
            MyCollectionScreenView.Stacked?.ShowDefenceRoster();
            // Finish is called directly after the delay, not through CompleteScreen, since the
            // dialog is already hidden.
            CallAfter(DefenceShownSeconds, Finish);
        }

        void Finish() => FinishStep(ref Progress.ShowcaseLineups, onComplete);
    }

    public void FTUXSaveLineup(Action? onComplete)
    {
        if (Tutorial.ShowScreen(TutorialSteps.SaveLineup) is not { } step)
            return;
        step.ShowDialogButton(false);
        step.AddButton(_saveLineupObj, () =>
        {
            // A copy switches its real button on as it goes, so it must be gone before Save is switched off.
            step.ClearButtons();
            step.CompleteScreen();
        });
        step.OnComplete += () =>
        {
            // The lineup is saved before the flag, so an interruption between the two repeats the
            // step instead of skipping the save.
            MyCollectionScreenView.Stacked?.Controller.SaveRoster();
            SetupLineupButtonForFTUX(false);
            FinishStep(ref Progress.SaveLineupComplete, onComplete);
        };
        step.ShowElement(_saveLineupObj.Node);
        SetupLineupButtonForFTUX(true);
        PointSoon(step, () => _saveLineupObj.UiNode.WorldPoint(Anchor.BottomLeft), rotation: -15, flipX: false);
    }

    public void FTUXShowcaseGems(HeaderBarView header, Action? onComplete) => Showcase(
        TutorialSteps.GetGems, header.CoinsContainer, header.GemImage, header.GemBG,
        () => FinishStep(ref Progress.ShowcaseCoinsComplete, onComplete));

    public void FTUXShowcaseGetCards(HeaderBarView header, Action? onComplete) => Showcase(
        TutorialSteps.GetCards, header.GetCardsButton, header.GetCardsFill, header.CardsBG,
        () => FinishStep(ref Progress.GetCardsComplete, onComplete));

    public void SetupLineupButtonForFTUX(bool active) => _saveLineupObj.SetAvailable(active);

    /// <summary>
    /// The flag must be set before Save, or the step would be stored as unfinished. ClearScreen
    /// waits for the fade as its callback, while onComplete is called right after the fade is
    /// started.
    /// </summary>
    private static void FinishStep(ref bool flag, Action? onComplete)
    {
        flag = true;
        DataManager.Instance.Save();
        Tutorial.FadeOutOverlay(Tutorial.ClearScreen);
        onComplete?.Invoke();
    }

    /// <summary>
    /// The target is a function so that its position is read when the pointer appears, not when the
    /// delay starts.
    /// </summary>
    private static void PointSoon(FTUXScreen step, Func<Vector3> target, float rotation, bool flipX) =>
        step.CallAfter(PointerDelay, () => step.ShowPointer(FTUXPointerType.Hand, target(), rotation, flipX));

    /// <summary>A step that only talks about one control of the header, while that shines and pulses.</summary>
    private static void Showcase(string stepName, UiNode control, Image shining, UiNode pulsing, Action finish)
    {
        if (Tutorial.ShowScreen(stepName) is not { } step)
            return;
        // Both stay null until the delay has passed, so a step completed sooner has nothing to
        // remove.
        Node? shine = null;
        PulseGameObject? pulse = null;
        step.CallAfter(StepSettleSeconds, () =>
        {
            step.ShowElement(control);
            shine = FTUXShine.LayOver(shining);
            pulse = pulsing.Add<PulseGameObject>();
            pulse.SetValues(initialDelay: 2, delay: 0.05f, duration: 0.5f, scale: 1.1f, numBounces: 2);
        });
        step.OnComplete += () =>
        {
            shine?.Destroy();
            pulse?.StopPulse();
            finish();
        };
    }
}
