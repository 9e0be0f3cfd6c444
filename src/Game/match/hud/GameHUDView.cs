/*
 * Shows the state of the match over the field and reports the user's wish to pause or quit through
 * events. GameHUDController handles those events, calls InitialSetup once the session has started,
 * and pushes the score and ball position whenever the model changes. Notices from the message bus
 * show or hide the selector's blocker and redraw the possession markers, with handlers that read
 * the shared Session afresh. Banners run on timers of their own.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Online;

namespace IronCup.Match;

/// <summary>
/// What stays over the field for a whole match: the score, the down, instructions, banners and pause.
/// </summary>
public sealed partial class GameHUDView : View
{
    /// <summary>In canvas units, from the top of the screen.</summary>
    public const float HeaderBarHeight = 84;
    public const string HeaderBarName = "HeaderBar";

    // Seconds after the play that earned the banner.
    private const float BannerShownAt = 1;
    /// <summary>
    /// Both times count from the call to TriggerBanner, so the banner stays up for 3 - 1 = 2
    /// seconds.
    /// </summary>
    private const float BannerHiddenAt = 3;

    /// <summary>
    /// A text of 15 characters still gets size 42; one of 16 drops to 28.
    /// </summary>
    private const int LongYardsInfo = 16;
    /// <summary>
    /// Any later round is overtime, in which a side has one marker in place of two.
    /// </summary>
    private const int RegularRounds = 2;

    private readonly List<Subscription> _notices = [];

    public event Action? OnPauseCallback;

    public event Action? OnQuitCallback;

    private static GameSessionModel Session => DataManager.Instance.GameSession;

    public void InitialSetup(GameSessionModel? data)
    {
        // The blocker is built visible, so it is hidden before the check for null, and a display
        // without data does not start covered.
        _yardsInfoText.Value = "";
        HidePlaySelectorElements();
        if (data is null)
        {
            Log.Error("Data is null!");
            return;
        }

        // The fallback teams are written back into the session, so that later readers, such as
        // TriggerBanner and the results screen, find them as well.
        _home.ShowTeam(data.homeTeam ??= DataManager.Instance.GetTeamData(Team.Kingsbridge));
        _opposition.ShowTeam(data.awayTeam ??= DataManager.Instance.GetTeamData(Team.Lakeshore));
        _backdrop.Color = data.homeTeam?.secondaryColor ?? Color.Black;
        SetScore(data.homeScore, data.awayScore);
        SetBallPosition(data.ballPositionYards);
    }

    public void SetScore(int homeScore, int awayScore)
    {
        _home.ShowScore(homeScore);
        _opposition.ShowScore(awayScore);
    }

    public void SetBallPosition(int yards) => _ballPositionText.Value = $"{yards} Y";

    public void SetSubtext(string text) => _subtext.Value = text;

    public void ShowSubtext(bool e) => _subtextContainer.SetActive(e);

    public void SetPlayProgress(string progress) => _playText.Value = progress;

    public void SetPauseButtonEnabled(bool b) => _pauseButton.Interactable = b;

    // The display shows neither the downs nor the clock, so there is nothing to redraw for either.
    public void SetDowns(int downs)
    {
    }

    public void SetTimeClock(float clock)
    {
    }

    public void TriggerSackedBanner() => TriggerBanner("SACKED");

    public void TriggerIncompleteBanner() => TriggerBanner("INCOMPLETE");

    /// <summary>
    /// GameHUDController answers this with QuitGameplay directly, without asking first.
    /// </summary>
    public void OnQuitGameEarly() => OnQuitCallback?.Invoke();

    public void SetForSinglePossesion()
    {
        _home.Possession.SetForSinglePossession();
        _opposition.Possession.SetForSinglePossession();
    }

    public void SetForDoublePossessions()
    {
        _home.Possession.SetForDoublePossessions();
        _opposition.Possession.SetForDoublePossessions();
    }

    /// <param name="possessionCount">Which of that side's markers to light, from 1.</param>
    public void SetPossession(int possessionCount, bool hometeam) =>
        (hometeam ? _home : _opposition).Possession.SetCurrentPossession(possessionCount - 1);

    protected override void SubscribeToEvents()
    {
        // Each turn of the loop has its own notice and handler, so the closures unsubscribe
        // exactly the pair that they subscribed.
        foreach (var (notice, handler) in Notices())
            _notices.Add(Subscribe(handler, h => MessageBus.Subscribe(notice, h), h => MessageBus.Unsubscribe(notice, h)));
    }

    protected override void UnsubscribeToEvents() => _notices.EndAll();

    /// <summary>
    /// The message bus outlasts this display, and a handler left on it would still be called after
    /// the view is gone.
    /// </summary>
    protected override void OnDestroy() => UnsubscribeToEvents();

    private (string, Action)[] Notices() =>
    [
        (MessageNames.ShowBlockerOnHUD, ShowPlaySelectorElements),
        (MessageNames.HideBlockerOnHUD, HidePlaySelectorElements),
        (MessageNames.ForceModelChanged, OnForceModelChanged),
        (MessageNames.ForceUpdatePosessionUI, OnForceUpdatePosessionUI),
    ];

    private void OnPauseButtonSelected()
    {
        AudioManager.Instance.PlayUIButton();
        OnPauseCallback?.Invoke();
    }

    /// <summary>
    /// The controller is looked up on this view's own node and rereads the session, so a change
    /// that raised no event still reaches the display.
    /// </summary>
    private void OnForceModelChanged() => Node.Require<GameHUDController>().ForceModelChanged();

    private void ShowPlaySelectorElements()
    {
        // Leaving the match switches the pause button off; opening the selector switches it on.
        SetPauseButtonEnabled(true);
        _yardsInfo.SetActive(Session.IsGameInSession);
        // With no game in session the text keeps its last value, which goes unseen because the tab
        // is off.
        if (Session.IsGameInSession)
        {
            _yardsInfoText.Value = Session.CurrentRound.IsAttemptingConvert
                ? Localiser.Get("GOING FOR 2").ToUpperInvariant()
                : Session.GetDownAndYardage();
        }

        // The tab's own height holds a short text to less than its largest size.
        _yardsInfoText.Style =
            _yardsInfoText.Style with { Size = _yardsInfoText.Value.Length < LongYardsInfo ? 42 : 28 };
        _blocker.SetActive(true);
    }

    private void HidePlaySelectorElements() => _blocker.SetActive(false);

    private void OnForceUpdatePosessionUI()
    {
        // A net game without a challenge falls through to the session's own round.
        if (Session is { isNetGame: true, challenge: { } challenge })
            ShowPossessions(challenge);
        else
            ShowPossessions(Session.CurrentRound);
    }

    private void ShowPossessions(GameRoundData round)
    {
        // In round 2 with the home side in possession, this lights the home side's second marker,
        // index 1 after SetPossession subtracts one.
        if (round.roundNumber <= RegularRounds)
        {
            SetForDoublePossessions();
            SetPossession(round.roundNumber, round.isCurrentPossessionHomeTeam);
            return;
        }

        // From round 3 the round number no longer picks the marker. Both sides are cleared to a
        // single one, the side in possession lights its own, and the other side's is lit as well
        // once the round is waiting with CompletedPlay.
        ClearPossessions(isOvertime: true);
        SetPossession(1, round.isCurrentPossessionHomeTeam);
        if (round.Waiting == TeamRoundPlayed.CompletedPlay)
            SetPossession(1, !round.isCurrentPossessionHomeTeam);
    }

    /// <summary>A challenge counts each player's turn as a round, and its home player goes first.</summary>
    private void ShowPossessions(ChallengeInfo challenge)
    {
        // Two turns make one round for both players, and the division rounds down: turns 1 and 2
        // give 1, 3 and 4 give 2, and 5 gives 3, which is overtime.
        var turns = (challenge.Round + 1) / 2;
        var isOvertime = turns > RegularRounds;
        var own = isOvertime ? 1 : turns;
        ClearPossessions(isOvertime);
        // At turn 3 own is 2: the home side lights markers 1 and 2, but the away side only marker
        // 1, as its second turn is still to come. At turn 4 IsHomePlayer is false, and both sides
        // light both.
        for (var marker = 1; marker <= own; marker++)
        {
            SetPossession(marker, hometeam: true);
            if (marker < own || !challenge.IsHomePlayer)
                SetPossession(marker, hometeam: false);
        }
    }

    private void ClearPossessions(bool isOvertime)
    {
        // Lit markers are dropped first, so the callers can light theirs again from the first one.
        _home.Possession.ResetPossessions();
        _opposition.Possession.ResetPossessions();
        if (isOvertime)
            SetForSinglePossesion();
        else
            SetForDoublePossessions();
    }

    private void TriggerBanner(string term)
    {
        // The banner is dressed at once but shown a second later, so it keeps the team and words
        // of the moment when it was triggered.
        _banner.Dress(Session.homeTeam, Localiser.Get(term));
        CallAfter(BannerShownAt, ShowBanner);
        CallAfter(BannerHiddenAt, HideBanner);
    }

    private void ShowBanner()
    {
        // HideBanner does not bring these controls back; it only takes the banner away.
        var controls = VirtualControls.Instance;
        controls.ShowJoystick(false);
        controls.ShowPassIcons(false);
        controls.ShowPassButtons(false);
        controls.ShowSkillMoveButton(false);
        _banner.Node.SetActive(true);
    }

    private void HideBanner() => _banner.Node.SetActive(false);
}
