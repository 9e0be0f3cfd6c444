/*
 * Walks the player through the quarterback's cards as a single tutorial step. FTUXSelectCard keeps
 * a topic counter that moves on with the dialog, and each topic that needs a picture has a method
 * that fades the overlay, lifts cards and moves the dialog box. Fades and delays run on their own
 * clock, so late callbacks test the topic or _ftuxUpgradeOver before they act. Choosing an offered
 * card fills the slot and completes the step, which saves progress and closes the choices.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.CardsUi;

// The tutorial's lesson on cards, given over the quarterback's choices.
public sealed partial class RosterSubview
{
    /// <summary>How long a newly lifted card is seen among the others before they are dimmed.</summary>
    private const float UndimmedSeconds = 0.5f;

    /// <summary>
    /// Counted from the end of the fade-in, so the bronze card is first seen lifted and still.
    /// </summary>
    private const float UpgradeShowDelay = 1;

    /// <summary>
    /// Set when the upgrade show ends, or by OfferChoice when the player moves on sooner, which
    /// stops the show at its next beat.
    /// </summary>
    private bool _ftuxUpgradeOver;

    /// <summary>The lesson's texts, in order.</summary>
    private enum Topic { Silver, SilverRating, Rookie, RookiePositions, RookieRating, Upgrades, Choice }

    /// <summary>
    /// Looked up afresh at each use, and null while the choices are not open, so callers must allow
    /// for that.
    /// </summary>
    private static SlotAssignView? Choices => ViewManager.FindViewByType<SlotAssignView>()?.View<SlotAssignView>();

    private static PlayerCardAssignRosterCard? RookieChoice =>
        Choices?.Cards.Find(widget => widget.PlayerCard?.guid == Constants.RookieGuid);

    /// <summary>
    /// Without a screen to show, nothing is hooked up and onComplete is not called.
    /// </summary>
    public void FTUXSelectCard(Action? onComplete)
    {
        if (Tutorial.ShowScreen(TutorialSteps.PlayerCard) is not { } step)
            return;

        // The player may read faster than the fades run: a badge whose text has passed is not shown.
        var topic = Topic.Silver;
        // The test reads the live counter when the fade ends: at SilverRating the badge still
        // appears, at Rookie it no longer does.
        step.CallAfter(StepSettleSeconds, () => PresentSilver(step, () => topic < Topic.Rookie));
        step.OnDialogChanged += () =>
        {
            // The first change gives SilverRating, which has no case because the silver card is
            // already being shown; the second gives Rookie. Reordering Topic therefore shifts
            // which text each picture goes with.
            switch (++topic)
            {
                case Topic.Rookie:
                    PresentRookie(step);
                    break;
                case Topic.RookieRating:
                    PresentRookieRating(step, () => topic == Topic.RookieRating);
                    break;
                case Topic.Upgrades:
                    PresentUpgrades(step);
                    break;
                case Topic.Choice:
                    OfferChoice(step);
                    break;
            }
        };
        // FinishStep saves the flag first, then this callback closes the choices before control
        // returns to the caller.
        step.OnComplete += () => FinishStep(ref Progress.EveryPlayerComplete, () =>
        {
            Choices?.Node.Require<SlotAssignController>().CloseView();
            onComplete?.Invoke();
        });
    }

    private static PlayerCardAssignRosterCard? FirstChoice(CardRarity rarity) =>
        Choices?.Cards.Find(widget => widget.PlayerCard?.rarity == rarity);

    /// <summary>
    /// Earlier elements are cleared first, so a card from the last topic does not stay lifted.
    /// OfType drops nulls, so a card the player does not own may be passed as it is.
    /// </summary>
    private static void LiftOnly(FTUXScreen step, int order, params IEnumerable<PlayerCardAssignRosterCard?> widgets)
    {
        step.ClearElements();
        foreach (var widget in widgets.OfType<PlayerCardAssignRosterCard>())
            step.ShowElement(widget.Node, order);
    }

    private static void DimSoon(FTUXScreen step, Action? then = null) =>
        step.CallAfter(UndimmedSeconds, () => Tutorial.FadeInOverlay(then));

    /// <summary>
    /// The test is made here, after the fades, and not when the badge was asked for.
    /// </summary>
    private static void ShowRating(FTUXScreen step, PlayerCardAssignRosterCard? widget, Func<bool> isStillWanted)
    {
        if (widget?.PlayerCard is { } card && isStillWanted())
            step.ShowBadge(widget.SKLBadgePosition, card);
    }

    private static void PresentRookie(FTUXScreen step)
    {
        step.ClearPointers();
        step.MoveDialogBox(FTUXDialogContent.DialogPosition.TopLeft, new Vector3(25, -5, 0));
        // The cards are swapped once the overlay is gone, so the rookie is seen among the others
        // before they dim again.
        Tutorial.FadeOutOverlay(() =>
        {
            LiftOnly(step, order: 1, RookieChoice);
            DimSoon(step);
        });
    }

    private static void PresentRookieRating(FTUXScreen step, Func<bool> isStillWanted)
    {
        // The rookie is still lifted from the topic before, so the overlay just fades out and in,
        // and the badge waits for both.
        Tutorial.FadeOutOverlay(() => Tutorial.FadeInOverlay(() => ShowRating(step, RookieChoice, isStillWanted)));
        step.MoveDialogBox(FTUXDialogContent.DialogPosition.BottomRight, new Vector3(-50, 0, 0));
    }

    private void PresentSilver(FTUXScreen step, Func<bool> isStillWanted)
    {
        // This must come first: it opens the modal that the card lookup and the scrolling below
        // depend on.
        OnAssignSlot(Quarterback);
        var silver = FirstChoice(CardRarity.Silver);
        LiftOnly(step, order: 1, silver);
        Choices?.ScrollToEnd();
        DimSoon(step, () => ShowRating(step, silver, isStillWanted));
    }

    private void PresentUpgrades(FTUXScreen step)
    {
        step.ClearElements();
        step.ClearPointers();
        Tutorial.FadeOutOverlay(() =>
        {
            var bronze = FirstChoice(CardRarity.Bronze);
            LiftOnly(step, order: 1, bronze);
            Choices?.ScrollToStart();
            DimSoon(step, () =>
            {
                if (bronze is not null)
                    StartRoutine(UpgradeShow(bronze));
            });
        });
    }

    /// <summary>
    /// Each wait counts from the beat before, so the card turns silver after 1 second, gold after
    /// 3, diamond after 5 and back to bronze after 9.
    /// </summary>
    private IEnumerable<Wait> UpgradeShow(PlayerCardAssignRosterCard widget)
    {
        (float After, CardRarity Rarity)[] beats =
        [
            (UpgradeShowDelay, CardRarity.Silver), (2, CardRarity.Gold), (2, CardRarity.Diamond),
            (4, CardRarity.Bronze),
        ];
        foreach (var (after, rarity) in beats)
        {
            yield return Wait.Seconds(after);
            // Checked after the wait, as the player may have moved on or the card may have gone in
            // the meantime.
            if (_ftuxUpgradeOver || !widget.IsAlive())
                break;
            widget.StartRoutine(widget.ForceUpgradeToRarity(rarity, showCrest: rarity != CardRarity.Bronze));
        }

        _ftuxUpgradeOver = true;
    }

    private void OfferChoice(FTUXScreen step)
    {
        // The flag is read before it is set below: a show cut short may have left the card at a
        // higher rarity, so it is put back to bronze here.
        if (!_ftuxUpgradeOver && FirstChoice(CardRarity.Bronze) is { } bronze)
            bronze.StartRoutine(bronze.ForceUpgradeToRarity(CardRarity.Bronze, showCrest: false));
        _ftuxUpgradeOver = true;

        step.ShowDialogButton(false);
        step.MoveDialogBox(FTUXDialogContent.DialogPosition.BottomLeft, new Vector3(25, 5, 0));
        Tutorial.FadeOutOverlay(() => step.CallAfter(UndimmedSeconds, () =>
        {
            // Either card may be missing, and the list then holds just the other.
            var offered = new[] { RookieChoice, FirstChoice(CardRarity.Silver) }
                .OfType<PlayerCardAssignRosterCard>().ToList();
            LiftOnly(step, order: 0, offered);
            Choices?.ScrollToEnd();
            foreach (var widget in offered)
                step.AddButton(widget.Node.GetInChildren<Button>()!, () => Choose(widget));
            Tutorial.FadeInOverlay(() => offered.ForEach(widget =>
                step.ShowPointer(FTUXPointerType.Hand, widget.Node.Position + new Vector3(4, -5, 0), rotation: 90)));
        }));

        void Choose(PlayerCardAssignRosterCard widget)
        {
            // The slot is filled before the step is completed, because completion closes the
            // choices and hands control on.
            Quarterback.AssignCard(widget.PlayerCard);
            step.HideElement(widget.Node);
            step.CompleteScreen();
            step.ClearButtons();
        }
    }
}
