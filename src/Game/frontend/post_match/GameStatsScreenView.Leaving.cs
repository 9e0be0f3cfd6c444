/*
 * Decides whether the welcome bundle comes between the player and the next screen, then leaves.
 * PrepareWelcomeBundle runs at the start and raises a flag once the connection check succeeds;
 * TryOfferWelcomeBundle spends that flag on Continue. When it opens the modal, leaving waits for
 * the modal's close callback; otherwise the caller navigates at once.
 */
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

// The way out, which leads past the welcome bundle once.
public sealed partial class GameStatsScreenView
{
    /// <summary>
    /// Assigned only after a successful connection check, just before the flag below is raised, so
    /// read it only when that flag was set.
    /// </summary>
    private Purchaser _purchaser = null!;
    private bool _showWelcomeBundleModal;

    private void PrepareWelcomeBundle(int gamesPlayed)
    {
        // The argument already includes the match just played; multiplayer rounds are counted
        // apart and added here.
        var played = gamesPlayed + Preferences.GetFloat(Constants.MULTIPLAYER_ROUNDS_PLAYED);
        if (played < Constants.GAMES_PLAYED_TO_SHOW_WELCOME_BUNDLE
            || Preferences.GetInt(Constants.SHOWN_WELCOME_BUNDLE_MODAL) != 0)
        {
            return;
        }

        // The answer arrives later. If the player continues before it does, the flag is still down
        // and the screen leaves without an offer.
        StartRoutine(Utils.CheckForInternetConnection(isConnected =>
        {
            if (!isConnected)
            {
                Log.Info("[GameStatsScreenView]Start- Will not show welcome bundle as there is no internet.");
                return;
            }

            _purchaser = Purchaser.FindOrCreate();
            _purchaser.InitializePurchasing();
            _showWelcomeBundleModal = true;
        }));
    }

    private bool TryOfferWelcomeBundle()
    {
        if (!_showWelcomeBundleModal)
            return false;

        // One try only: with nothing to sell the modal closes itself unanswered, and Continue must then lead out.
        _showWelcomeBundleModal = false;
        if (!_purchaser.IsInitialized())
            return Decline("Will not show welcome bundle since the purchaser is not initialized");
        if (ViewManager.LoadModal(Modals.WelcomeBundle)?.Controller<WelcomeBundleModalController>() is not { } offer)
            return Decline("Could not show the welcome bundle modal as the controller is null");
        offer.SetPurchaser(_purchaser);
        offer.OnModalClose += WelcomeBundleModalClosed;
        return true;

        static bool Decline(string reason)
        {
            Log.Warning($"[GameStatsScreenView]ContinueButtonPressed- {reason}");
            return false;
        }
    }

    private void WelcomeBundleModalClosed(bool navigateToStore)
    {
        // Recorded on closing rather than on opening, so a declined attempt leaves the bundle to
        // be offered after a later match.
        Preferences.Set(Constants.SHOWN_WELCOME_BUNDLE_MODAL, 1);
        NavigateAway(navigateToStore);
    }

    private void NavigateAway(bool navigateToStore) => Transition.Behind(() =>
    {
        // This view is popped before the next screen loads, and both happen behind the transition.
        ViewManager.PopView(ViewManager.FindView(this));
        if (navigateToStore)
        {
            ViewManager.LoadScreen(GameScreen.Store)?.Controller<StoreScreenController>()
                ?.StartPurchase(Purchaser.WELCOME_BUNDLE);
        }
        else
        {
            ViewManager.LoadScreen(AfterMatch.NextScreen(DataManager.Instance.GameSession.gameType));
        }
    });
}
