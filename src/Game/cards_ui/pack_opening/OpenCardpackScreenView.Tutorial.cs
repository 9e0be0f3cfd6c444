/*
 * Runs the tutorial steps that take place on this screen. HandleFTUX picks the step from two saved
 * flags and calls itself again after the introduction. OfferStarterPack shows the pack through
 * PreparePack, as for other packs, but completing the step opens it with the burst alone and
 * grants the drawn cards without Continue. GoToLineup then marks the step complete, saves and
 * leaves for the collection.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.CardsUi;

// The tutorial's first two steps: Hollis introduces himself, then hands over the starter pack.
public sealed partial class OpenCardpackScreenView
{
    private const float StarterPackScale = 0.75f;
    private const int StarterCardBacks = 12;

    /// <summary>Canvas units by which the starter pack rises, to stand clear of Hollis's dialog below it.</summary>
    private const float StarterPackLift = 40;

    /// <summary>The pack is some twice as wide as a card, and so is the hand that points at it.</summary>
    private const float StarterPointerSize = 1.6f;

    private void HandleFTUX()
    {
        var progress = DataManager.Instance.FTUXData;
        if (!progress.HollisIntroComplete)
        {
            ShowContinue(false);
            FTUXManager.Instance.ShowScreen(TutorialSteps.HollisIntro)?.OnComplete += () =>
            {
                // Set before the call below, which would otherwise show the introduction again.
                // Saving it here also means that a restart goes on with the starter pack.
                progress.HollisIntroComplete = true;
                DataManager.Instance.Save();
                HandleFTUX();
            };
        }
        else if (progress.StarterPackComplete)
        {
            FTUXManager.Instance.SetContainersActive(false);
        }
        else
        {
            OfferStarterPack();
        }
    }

    private void OfferStarterPack()
    {
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.MTFTUX_Welcome, isTimed: true);
        PreparePack(Constants.StarterPackGuid);
        if (_cardPackVisual is not { } pack
            || FTUXManager.Instance.ShowScreen(TutorialSteps.StarterPack) is not { } step)
        {
            return;
        }

        // Scales multiply: 0.75 under the parent's CloseUpScale of 1.5 shows the pack at 1.125.
        // PreparePack has to run first, as it creates this node and scales the parent.
        pack.Node.Scaled(StarterPackScale);
        _cardParent.AnchoredPosition += new Vector2(0, StarterPackLift);
        // Kept so that completing the step can cancel it. Otherwise a tap within the first 1.3 s
        // would be followed by a pointer that nothing clears in this step.
        var pointing = Node.Delay(1.3f, () => step.ShowPointer(FTUXPointerType.Hand,
            _cardParent.Position + new Vector3(4, -4, 0), rotation: 90, size: StarterPointerSize));
        step.ShowElement(pack.Node);
        step.ShowDialogButton(false);
        step.AddButton(pack.Node.Require<Button>());
        step.OnComplete += () =>
        {
            FTUXManager.Instance.FadeOutOverlay();
            step.HideDialogBox();
            pointing.Cancel();
            step.ClearPointers();
            pack.OpenStarterPackClicked();
            // This changes the data in memory only; GoToLineup saves it together with
            // StarterPackComplete.
            DataManager.Instance.CardsData.ownedCards.AddRange(_cardsInPack);
            // The tear begins 0.65 + 0.1 + 0.8 = 1.55 s after the tap. The backs are made just
            // before it and wait at least 0.25 s, so they fly out of a pack that is already
            // tearing.
            Node.Delay(1.5f, () => pack.ExplodeCards(StarterCardBacks));
            Node.Delay(4, GoToLineup);
        };
    }

    private void GoToLineup()
    {
        CardManager.Instance.Rookie.UpdateOverallRating();
        AnalyticsManager.Instance.EndLogMetric(AnalyticsKeys.MTFTUX_Welcome);
        FTUXManager.Instance.FadeOutOverlay();
        Transition.Behind(() =>
        {
            FTUXManager.Instance.ClearScreen();
            DataManager.Instance.FTUXData.StarterPackComplete = true;
            DataManager.Instance.Save();
            ViewManager.LoadScreen(GameScreen.MyCollectionScreen);
            ViewManager.PopView(ViewManager.FindView(this));
        });
    }
}
