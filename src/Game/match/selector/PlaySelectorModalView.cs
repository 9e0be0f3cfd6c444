/*
 * Decides what the user sees between downs and reports the play he picks. RefreshPlaySelectorView
 * is the hub: it runs at the start and again after an announcement, and goes by the session and
 * round to an announcement, the quick play or the defence. From the quick play the huddle leads to
 * the categories and on to a list of plays. Each card is wired up by Offer and ends in
 * OnPlaySelected, where _hasChosen makes the first choice final. Pausing holds the quick play's
 * timer through messages.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Match;

/// <summary>
/// Stands between two downs: announces whose turn it is, then offers the user a quick play and the huddle, or hands
/// over to the defence.
/// </summary>
public sealed partial class PlaySelectorModalView : View
{
    private const float OffScreenY = -1500;

    // Seconds.
    private const float SwitchOnDelay = 0.01f;
    private const float SlideInTime = 0.75f;
    private const float SlideOutTime = 0.5f;

    /// <summary>
    /// Holds the message subscriptions, so that one call can end them together.
    /// </summary>
    private readonly List<Subscription> _notices = [];
    private bool _isAttemptingConvert;
    private bool _showPowerUps;
    private bool _isPaused;
    private bool _hasChosen;

    public event Action<PlayData>? OnPlaySelectedCallback;

    /// <summary>The computer's possession has been announced, and its play can begin.</summary>
    public event Action? OnDefensePlaySelectedCallback;

    private static GameSessionModel Session => DataManager.Instance.GameSession;

    private static AnalyticsKeys SelectionEvent =>
        Session.isNetGame ? AnalyticsKeys.MP_Gameplay_PlaySelected : AnalyticsKeys.Gameplay_PlaySelected;

    public override void Initialize()
    {
        base.Initialize();
        // A selector built while the pause modal is open has missed its opening message, so the
        // stack is asked instead.
        _isPaused = ViewManager.Stack.Any(entry => entry.Modal == Modals.Pause);
        _showPowerUps = !Session.isNetGame;
        _powerupSelectorView.Initialize();
        RefreshPlaySelectorView();
        // This opens a timed measurement that OnPlaySelected closes. It is skipped on defence,
        // where the user picks no play.
        if (!Session.CurrentlyPlayingDefense)
            AnalyticsManager.Instance.LogMetric(SelectionEvent, isTimed: true);
    }

    /// <summary>The match goes on behind the pause modal, and so does a selector that opens meanwhile.</summary>
    public override void AnimateIn() => Node.MoveToFirst();

    /// <summary>Slides in or out. The later of two moves wins.</summary>
    public void ShowPlaySelector(bool e, Action? onComplete = null)
    {
        var panel = _playSelectorRectTransform;
        // Without this an earlier slide would go on pulling the panel the other way, and its
        // completion could still run.
        panel.CancelTweens();
        if (e)
            Node.Delay(SwitchOnDelay, () => panel.SetActive(true));

        // The panel is first put at the start of its move: in from -1500 to 0 over 0.75 seconds,
        // or out from 0 to -1500 over 0.5.
        panel.LocalPosition = new(0, e ? OffScreenY : 0, 0);
        panel.TweenLocalY(e ? 0 : OffScreenY, e ? SlideInTime : SlideOutTime).Eased(Ease.InOutCubic).Then(onComplete);
    }

    /// <summary>Takes the quick play as a click on it would, provided that it is on offer.</summary>
    public void OnQuickPlaySelected()
    {
        // Once the user has gone to the huddle the quick play's page is inactive, so a call that
        // arrives then does nothing.
        if (_automaticPlay.IsActive && !_hasChosen)
            _quickPlay.View.OnButtonSelected();
    }

    protected override void SubscribeToEvents()
    {
        Hear(MessageNames.OnPlaySelectorTimerRanOut, OnQuickPlaySelected);
        Hear(MessageNames.OnPauseOpened, OnPauseOpened);
        Hear(MessageNames.OnPauseClosed, OnPauseClosed);

        // Pairs each subscription with its own undoing, so a message added above needs no line in
        // UnsubscribeToEvents.
        void Hear(string notice, Action handler) => _notices.Add(
            Subscribe(handler, h => MessageBus.Subscribe(notice, h), h => MessageBus.Unsubscribe(notice, h)));
    }

    protected override void UnsubscribeToEvents() => _notices.EndAll();

    // The first selector of a match is built before the display, which misses that first refresh.
    protected override void OnStart() => MessageBus.Send(MessageNames.ShowBlockerOnHUD);

    // Its notices are heard until this has been sent.
    protected override void OnDestroy()
    {
        MessageBus.Send(MessageNames.HideBlockerOnHUD);
        UnsubscribeToEvents();
    }

    private void RefreshPlaySelectorView()
    {
        // Everything is hidden first, so each branch below needs to show only its own page.
        ShowOnly(null);
        HidePowerups();
        MessageBus.Send(MessageNames.ShowBlockerOnHUD);
        // A finished match is checked before the round, so no further play is offered after the
        // last one.
        if (Session.IsGameComplete)
        {
            ShowTurnInterstitial(pIsHomeTeam: true);
            return;
        }

        var round = Session.CurrentRound;
        MessageBus.Send(MessageNames.ForceUpdatePosessionUI);
        // Must be set before the announcement, which reads it to choose its text, and before the
        // quick play and the categories, which read it too.
        _isAttemptingConvert = round.IsAttemptingConvert;
        if (!round.ShowedTurnInterstitial)
            ShowTurnInterstitial(round.isCurrentPossessionHomeTeam);
        else if (round.isCurrentPossessionHomeTeam)
            ShowAutomaticPlay();
        else
            StartRoutine(ShowDefensePlay());
    }

    private void ShowAutomaticPlay()
    {
        var situation = SuggestedPlayData.BuildFromSession(Session, isHomeTeam: true);
        // The suggestion is told of a conversion attempt only in a net game.
        situation.isAttemptingConvert = Session.isNetGame && _isAttemptingConvert;
        // With no play to suggest, the user goes straight to the categories and the countdown is
        // not started.
        if (PlayManager.Instance.GetSuggestedPlay(situation) is not { } play)
        {
            ShowCategories();
            return;
        }

        ShowPowerups(play.Category);
        Offer(_quickPlay, play, isFromHuddle: false);
        _quickPlay.View.SetQuickPlayHeader();
        ShowOnly(_automaticPlay);
        // While paused the countdown is left alone, and OnPauseClosed starts it.
        if (!_isPaused)
            _autoTimer.StartTimer();
    }

    private IEnumerable<Wait> ShowDefensePlay()
    {
        MessageBus.Send(MessageNames.ForceModelChanged);

        // The match screen only starts listening once the selector has been built.
        yield return Wait.EndOfFrame;
        OnDefensePlaySelectedCallback?.Invoke();
    }

    private void OnHuddleButtonSelected() => Navigate(ShowCategories);

    private void OnBackButtonSelected() => Navigate(ShowCategories);

    private void OnPassingCategorySelected() => Navigate(() => ShowPlays(PlayCategory.Pass, "PASSING PLAYS"));

    private void OnRunningCategorySelected() => Navigate(() => ShowPlays(PlayCategory.Run, "RUNNING PLAYS"));

    private void OnSpecialTeamsCategorySelected() => Navigate(() => ShowPlays(PlayCategory.Kick, "SPECIAL TEAMS"));

    /// <summary>While the selector slides away the choice stands, and with it the power-up that was spent.</summary>
    private void Navigate(Action show)
    {
        if (_hasChosen)
            return;

        AudioManager.Instance.PlayUIButton();
        show();
    }

    private void ShowCategories()
    {
        // The choice is dropped because the kinds on offer depend on the category: a boom ball
        // picked for a pass must not be carried into a run. Resetting enables the buttons again,
        // so hiding, which disables them, has to come second.
        _powerupSelectorView.ResetAllPowerupDisplays();
        HidePowerups();
        // A conversion attempt leaves only passes and runs to choose from.
        _specialTeams.SetActive(!_isAttemptingConvert);
        ShowOnly(_categories);
    }

    private void ShowPlays(PlayCategory category, string heading)
    {
        ShowPowerups(category);
        _playTypeText.Term = heading;
        // The list is rebuilt at each visit, so the cards of the category seen before must go
        // first.
        _playsScrollView.Content.DestroyChildrenNow();
        foreach (var play in PlayManager.Instance.GetPlays(category))
        {
            var card = PlaySelectorButtonView.BuildListed().Named(play.LocalizationKey);
            card.SetParent(_playsScrollView.Content);

            var button = card.Require<PlaySelectorButtonController>();
            Offer(button, play, isFromHuddle: true);
            button.View.SetLocalizedName(play.LocalizationKey.ToUpperInvariant());
        }

        ShowOnly(_plays);
        // The scroll view is shared by the categories and would otherwise open where the last list
        // was left.
        _playsScrollView.NormalizedPosition = Vector2.Zero;
    }

    /// <summary>
    /// Used for the quick play and for listed cards alike. The handler captures isFromHuddle, which
    /// is how the analytics later tell the two apart. Titles are left to the caller.
    /// </summary>
    private void Offer(PlaySelectorButtonController button, PlayData play, bool isFromHuddle)
    {
        button.OnButtonSelected += chosen => OnPlaySelected(chosen, isFromHuddle);
        button.Bind(new PlaySelectorButtonModel(play));
        button.View.SetButtonText(play.Category);
        button.View.SetIcon(play.Icon);
    }

    private void OnPlaySelected(PlayData playData, bool isFromHuddle)
    {
        if (_hasChosen)
            return;

        // Set before anything else, so that a second press, the timer or a navigation button finds
        // the choice already made.
        _hasChosen = true;
        _autoTimer.StopTimer();
        // Spends the power-ups that the match holds at this moment, before listeners hear of the
        // play.
        _powerupSelectorView.DecreasePowerupsCount();
        // The pattern also fails when there is no tutorial data, and the step is then skipped.
        if (DataManager.Instance.FTUXData is { FirstPlaySelected: false } tutorial)
        {
            tutorial.FirstPlaySelected = true;
            _powerupSelectorView.StopFTUXScaling();
        }

        OnPlaySelectedCallback?.Invoke(playData);
        AnalyticsManager.Instance.EndLogMetric(SelectionEvent, new Dictionary<string, string>
        {
            ["huddle"] = isFromHuddle.ToString(),
            ["play"] = Localiser.Get(playData.LocalizationKey),
        });
    }

    private void ShowPowerups(PlayCategory category) => _powerupSelectorView.ShowPowerups(category, _showPowerUps);

    /// <summary>
    /// No kind suits the category None, so this disables the buttons as well as hiding the bar.
    /// </summary>
    private void HidePowerups() => _powerupSelectorView.ShowPowerups(PlayCategory.None, false);

    /// <summary>
    /// Null matches no page and so hides them all.
    /// </summary>
    private void ShowOnly(Node? shown)
    {
        foreach (var page in _pages.Children)
            page.SetActive(page == shown);
    }

    private void OnPauseOpened()
    {
        _isPaused = true;
        _autoTimer.StopTimer();
    }

    private void OnPauseClosed()
    {
        _isPaused = false;
        _autoTimer.StartTimer();
    }
}
