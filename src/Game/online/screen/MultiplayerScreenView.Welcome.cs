/*
 * Handles the username prompt and the one-time welcome bundle. The prompt forwards the name to the
 * challenge manager and listens for its answer until it is closed. The bundle goes through a chain
 * from OnStart: enough games played, a connection, a store given time to start, then the offer.
 * Closing the offer marks it as shown and may lead to the store.
 */
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Protocol;

namespace IronCup.Online;

// What a newcomer meets once: the choice of a name, and later the welcome bundle.
public sealed partial class MultiplayerScreenView
{
    /// <summary>Seconds that the store is given to answer.</summary>
    private const float StoreWait = 0.5f;

    /// <summary>The manager's answers to the name asked for, heard while the prompt is open.</summary>
    private readonly List<Subscription> _usernameAnswers = [];
    /// <summary>
    /// Set only while the prompt is open; CloseCallback clears it.
    /// </summary>
    private UsernameModalView? _usernameView;
    private Purchaser? _purchaser;

    /// <summary>
    /// Rounds are stored as a float and added to whole games, so 1.5 rounds and 2 games count as
    /// 3.5 against the threshold.
    /// </summary>
    private static bool IsWelcomeBundleDue =>
        Preferences.GetFloat(Constants.MULTIPLAYER_ROUNDS_PLAYED) + Preferences.GetInt(Constants.GAMES_PLAYED)
            >= Constants.GAMES_PLAYED_TO_SHOW_WELCOME_BUNDLE
        && Preferences.GetInt(Constants.SHOWN_WELCOME_BUNDLE_MODAL) == 0;

    protected override void OnStart()
    {
        if (IsWelcomeBundleDue)
            StartRoutine(Utils.CheckForInternetConnection(OnConnectionChecked));
    }

    private void FTUXPickUsername()
    {
        _usernameView = ViewManager.LoadModal(Modals.Username)?.View<UsernameModalView>();
        // Without a modal nothing is subscribed, so there is nothing to end later.
        if (_usernameView is null)
            return;
        OnlineMetrics.TriggerNavigateAwayAnalytics("username_ftux");
        OnlineMetrics.Start(AnalyticsKeys.MP_ChangeName);
        _usernameView.OnSubmitButtonCallback += SubmitButtonCallBack;
        _usernameView.OnCloseCallbackFromUsernameSuccess += () => _matchInfo.SetFtuxArrows(true);
        _usernameView.OnCloseCallback += CloseCallback;
        // The local keeps both lambdas on the same manager, so the handlers are removed from the
        // object they were added to.
        var challenges = Challenges;
        _usernameAnswers.Add(Subscribe(OnUsernameSuccess,
            h => challenges.UsernameUpdated += h, h => challenges.UsernameUpdated -= h));
        _usernameAnswers.Add(Subscribe(OnUsernameFail,
            h => challenges.UsernameUpdateFailed += h, h => challenges.UsernameUpdateFailed -= h));
    }

    private void SubmitButtonCallBack()
    {
        if (_usernameView is not null)
            Challenges.UpdateUsername(_usernameView.Username);
    }

    /// <summary>
    /// The answer may come when the modal is already gone, hence OrNull.
    /// </summary>
    private void OnUsernameSuccess(string name) => _usernameView.OrNull()?.OnSubmitActionSuccess("Submitted!");

    private void OnUsernameFail(BackendError error) => _usernameView.OrNull()?.OnSubmitActionFail(
        error.Error is Constants.BackendHttpResponses.NameNotAvailable
            or Constants.BackendHttpResponses.UsernameNotAvailable
            ? "Username not availible"
            : Localiser.Get("ERROR"));

    private void CloseCallback()
    {
        // Without this, reopening the prompt would leave the old handlers answering beside the new
        // ones.
        _usernameAnswers.EndAll();
        _usernameView = null;
    }

    private void OnConnectionChecked(bool isConnected)
    {
        if (!isConnected)
        {
            Log.Info("[MultiplayerScreenView]OnStart- Will not show welcome bundle as there is no internet.");
            return;
        }

        _purchaser = Purchaser.FindOrCreate();
        _purchaser.InitializePurchasing();
        CallAfter(StoreWait, CheckWelcomeBundle);
    }

    private void CheckWelcomeBundle()
    {
        // Checked again after the wait. If the store isn't ready, nothing is offered and nothing
        // is marked, so a later start of the screen can try again.
        if (!IsWelcomeBundleDue || _purchaser.OrNull()?.IsInitialized() != true)
            return;
        var offer = ViewManager.LoadModal(Modals.WelcomeBundle)?.Controller<WelcomeBundleModalController>();
        // The check above has already ruled out a null purchaser.
        offer?.SetPurchaser(_purchaser!);
        offer?.OnModalClose += NavigateAway;
    }

    private void NavigateAway(bool toStore)
    {
        // Marked on closing, whether or not the player goes on to the store.
        Preferences.Set(Constants.SHOWN_WELCOME_BUNDLE_MODAL, 1);
        if (!toStore)
            return;
        Transition.Behind(() =>
        {
            // This screen is popped only if it is still found, but the store is loaded in either
            // case.
            if (ViewManager.FindView(this) is { } screen)
                ViewManager.PopView(screen);
            ViewManager.LoadScreen(GameScreen.Store)?.Controller<StoreScreenController>()
                ?.StartPurchase(Purchaser.WELCOME_BUNDLE);
        });
    }
}
