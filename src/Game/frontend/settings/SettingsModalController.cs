/*
 * Runs the settings modal: it copies the saved audio flags into the model, then answers the view's
 * events. Language and season reset go through a two-button question first, and their work starts
 * only from its left button. Leaving for another screen saves first, then swaps views behind a
 * transition. Restoring purchases may have to wait for the store to initialise, with the pending
 * subscriptions kept in _storeAnswers until an answer comes.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>Acts on the settings modal. Every way out of it saves the settings.</summary>
public sealed class SettingsModalController() : OptionsModalController<SettingsModalModel, SettingsModalView>(
    AnalyticsKeys.Settings_ToggleSound, AnalyticsKeys.Settings_ToggleMusic)
{
    private const int LockCodeLength = 4;

    /// <summary>
    /// Oldest entry first, and at most LockCodeLength entries.
    /// </summary>
    private readonly List<string> _unlockCode = [];
    /// <summary>
    /// The success and failure subscriptions of one wait. They end together, whichever answer comes
    /// first.
    /// </summary>
    private readonly List<Subscription> _storeAnswers = [];
    private Purchaser? _purchaser;

    /// <summary>Adds a value to the last few that were entered.</summary>
    public void SetLockCodeValue(string value)
    {
        // Makes room before adding: after 1, 2, 3, 4, entering 5 drops the 1 and GetLockCodeValue
        // gives "2345".
        if (_unlockCode.Count >= LockCodeLength)
            _unlockCode.RemoveAt(0);
        _unlockCode.Add(value);
    }

    public string GetLockCodeValue() => string.Concat(_unlockCode);

    protected override void OnInitialize()
    {
        View.OnResetCallback += OnReset;
        View.OnChangeTeamCallback += OnChangeTeam;
        View.OnMyTeamCallback += OnMyTeam;
        View.OnRestorePurchasesCallback += OnRestorePurchases;
        View.AppVersion = GetType().Assembly.GetName().Version!.ToString(fieldCount: 3);
        (Model.sfxEnabled, Model.musicEnabled) = (Saved.sfxEnabled, Saved.musicEnabled);
        base.OnInitialize();
    }

    protected override void OnHowToPlay() => ViewManager.LoadModal(Modals.Tutorial);

    protected override void OnOpenLanguagePopup()
    {
        // Neither language looks chosen: the left button's usual lead would read as the one in use.
        var chooser = Ask("LANGUAGE", "FRENCH", "ENGLISH");
        chooser?.View.LevelButtons();
        chooser?.OnLeftButtonClicked += () => OnOpenLanguageConfirmPopup(Constants.Languages.FRENCH_CA);
        chooser?.OnRightButtonClicked += () => OnOpenLanguageConfirmPopup(Constants.Languages.ENGLISH_CA);
    }

    /// <summary>
    /// Returns null if no modal could be opened. Callers chain with ?., so then no handler is
    /// attached and nothing happens.
    /// </summary>
    private static GenericConfirmationModalController? Ask(string question, string left, string right)
    {
        var modal = GenericConfirmationModalController.Open();
        modal?.TwoButtonSetup(Localiser.Get(left), Localiser.Get(right), Localiser.Get(question));
        return modal;
    }

    private void OnOpenLanguageConfirmPopup(string pLanguage)
    {
        // Choosing the language already in use asks nothing and reloads nothing.
        if (pLanguage != Localiser.Language)
            Ask("RELOAD CONFIRMATION", "OK", "CANCEL")?.OnLeftButtonClicked += () => OnConfirmLanguage(pLanguage);
    }

    private void OnConfirmLanguage(string language)
    {
        View.TriggerNavigateAwayAnalytics("reset");
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.Settings_Language, "language", language);
        // ReloadIn needs a covered screen, hence the transition. It also saves, so no save is
        // needed here.
        Transition.Behind(() => ReloadIn(language));
    }

    private void OnReset() => Ask("THIS WILL RESET ALL UNLOCKS", "YES", "NO")?.OnLeftButtonClicked += ResetSeason;

    private void ResetSeason()
    {
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.Settings_ResetSeason);
        View.TriggerNavigateAwayAnalytics("reset");
        // Stores the audio and language choices before the season is reset behind the transition.
        SaveSettings();
        Transition.Behind(() =>
        {
            DataManager.Instance.ResetSeasonProgress();
            ViewManager.PopViews();
            ViewManager.LoadScreen(GameScreen.MainMenu);
        });
    }

    private void OnChangeTeam() => LeaveFor(GameScreen.TeamSelection);

    private void OnMyTeam() => LeaveFor(GameScreen.MyCollectionScreen);

    private void LeaveFor(GameScreen screen)
    {
        SaveSettings();
        Transition.Behind(() =>
        {
            ViewManager.PopViews();
            AudioManager.Instance.PlaySound("2_Page_Transition1_WithCrowd");
            ViewManager.LoadScreen(screen);
        });
    }

    private void OnRestorePurchases()
    {
        // Ends any earlier wait, so that pressing twice does not leave two sets of handlers to
        // answer the same event.
        StopWaitingForStore();
        // The lambdas below capture this local, not the field, so handlers are removed from the
        // same purchaser they were added to.
        var purchaser = _purchaser = Purchaser.FindOrCreate();
        if (purchaser.IsInitialized())
        {
            RestorePurchases();
            return;
        }

        _storeAnswers.Add(Subscribe(RestorePurchases,
            h => purchaser.OnInitializationSuccess += h, h => purchaser.OnInitializationSuccess -= h));
        _storeAnswers.Add(Subscribe(StoreConnectionFailure,
            h => purchaser.OnInitializationFailed += h, h => purchaser.OnInitializationFailed -= h));
        // Comes after both subscriptions, so an answer raised during this call is still heard.
        purchaser.InitializePurchasing();
    }

    private void RestorePurchases()
    {
        // Ends the wait on both paths here: at once when the store was ready, or when its success
        // event arrives.
        StopWaitingForStore();
        _purchaser?.RestorePurchases();
    }

    private void StoreConnectionFailure()
    {
        StopWaitingForStore();
        GenericConfirmationModalController.Notify(Localiser.Get("CANNOT_CONNECT_TO_STORE"));
    }

    private void StopWaitingForStore()
    {
        _storeAnswers.EndAll();
    }
}
