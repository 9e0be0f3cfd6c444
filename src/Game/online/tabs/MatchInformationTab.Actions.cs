/*
 * Carries out what the match tab's buttons ask for: playing a turn, paying the fee, asking for a
 * rematch, nudging the opponent or deleting the entry. The main button runs the action that was
 * last set along with its label. A first game goes from OnPayForMatch through the payment modal to
 * PlayTurn. A rematch goes from IssueRematch to the server's acceptance, an update of that
 * challenge, and then the same payment. The player may select something else during these waits,
 * so the callbacks compare their challenge with CurrentChallenge before they go on.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Online;

// What the tab's buttons do with the challenge that it shows.
public sealed partial class MatchInformationTab
{
    private const int GemsForMatch = 75;

    /// <summary>The challenge for which a rematch was last asked.</summary>
    private ChallengeInfo? _rematch;

    /// <summary>Waits for the server to accept the rematch asked for last, and for no other.</summary>
    private Subscription? _rematchAccepted;

    /// <summary>The screen's selected entry, if it is that of the challenge shown.</summary>
    private ChallengeContainer? Entry =>
        _multiplayerScreenView.CurrentSelectedContainer is ChallengeContainer entry && entry.Info == CurrentChallenge
            ? entry
            : null;

    /// <summary>Starts the player's turn, in which they are the home team whatever their side in the challenge.</summary>
    public void PlayTurn()
    {
        // The payment callback comes here without passing the main button, so the turn, the
        // opponent's data and any pending turn are checked again. The last check keeps a turn from
        // being played twice.
        if (CurrentChallenge is not { IsMyTurn: true, Opponent: { Initialized: true } opponent } challenge
            || Challenges.HasPendingTurn(challenge.ChallengeID))
        {
            return;
        }

        OnlineMetrics.TriggerNavigateAwayAnalytics("game_start");
        OnlineMetrics.Start(AnalyticsKeys.MP_SendTurn);

        var session = DataManager.Instance.GameSession;
        var theirTeam = _multiplayerScreenView.GetTeamDataFromTeam(opponent.Team);
        // The session gets both teams, the challenge and the gems before the match screen is
        // loaded, so that they are in place when it starts.
        session.PopulateTeams(MyTeam.teamID, theirTeam.teamID, opponent.OffenceGuids, opponent.DefenceGuids);
        (session.challenge, session.gemsForMatch) = (challenge, GemsForMatch);
        ViewManager.LoadScreen(GameScreen.NetVersusScreen);
        DataManager.Instance.ClearTeamCache();
    }

    public void OnPlayPressed()
    {
        AudioManager.Instance.PlayUIButton();
        PlayTurn();
    }

    public void OnPayForMatch() => AskForFee("challenge");

    public void OnPayForRematch() => AskForFee("rematch");

    public void IssueRematch()
    {
        if (CurrentChallenge is not { } challenge)
            return;
        var challenges = Challenges;
        // Pressing twice would otherwise leave two handlers, and one acceptance would then ask for
        // the fee twice.
        _rematchAccepted?.End();
        // Listening starts before the request is sent, so an acceptance cannot slip by unheard.
        _rematchAccepted = Subscribe(UpdateChallenge,
            h => challenges.IssueRematchSuccessCallback += h, h => challenges.IssueRematchSuccessCallback -= h);
        // A draw is not a win: 2 against 2 logs false.
        OnlineMetrics.Log(
            AnalyticsKeys.MP_Rematch,
            [
                ("previous_win", challenge.GetMyScore() > challenge.GetOppScore()),
                .. OnlineMetrics.SkillsAgainst(challenge.Opponent),
                ("matchmaking", challenge.IsMatchmakingGame),
            ]);
        // Kept apart from CurrentChallenge, which may be another one by the time the server
        // accepts.
        _rematch = challenge;
        Challenges.IssueRematch(challenge.ChallengeID);
    }

    public void ShowActiveRosterForCurrentChallenge()
    {
        if (CurrentChallenge is null)
            Log.Error("Challenge is null!");
        else
            ViewManager.LoadModal(Modals.RosterView)?.View<RosterViewModalView>()?.Setup(CurrentChallenge);
    }

    private void OnMainButtonPressed() => _mainAction?.Invoke();

    /// <summary>
    /// Does nothing when the screen's selected entry is not that of the challenge shown, so no
    /// other entry is deleted by mistake.
    /// </summary>
    private void OnTrashCanPressed() => Entry?.DeleteContainer();

    private void UpdateChallenge()
    {
        // The signal does not say which challenge it answers, so the wait ends with the first one.
        // The field below is set by then, as IssueRematch fills it before sending.
        _rematchAccepted?.End();
        Challenges.UpdateSingleChallenge(_rematch!.ChallengeID, this.WhileAlive<ChallengeInfo>(challenge =>
        {
            // If the player has moved on, the update still happens but no payment modal opens over
            // the new selection.
            if (challenge == CurrentChallenge)
                OnPayForRematch();
        }));
    }

    private void AskForFee(string navigation)
    {
        AudioManager.Instance.PlayUIButton();
        // Without a challenge there is nothing to pay for, and the modal is not even loaded.
        if (CurrentChallenge is not { } challenge || ViewManager.LoadModal(Modals.PayForMatch) is not { } modal)
            return;
        OnlineMetrics.TriggerNavigateAwayAnalytics(navigation);
        var payment = modal.Controller<MultiplayerPaymentModalController>();
        payment?.View.SetCurrentChallenge(challenge);
        payment?.OnPayedForMatchCallBackSuccess += this.WhileAlive(() =>
        {
            // The modal closes after any successful payment, but the turn starts only if the
            // challenge paid for is still shown.
            ViewManager.PopView(modal);
            if (challenge == CurrentChallenge)
                PlayTurn();
        });
    }

    private void Nudge()
    {
        if (Entry is not { } entry)
            return;
        entry.Nudge(() => entry.Info.SetNudged(true), () => Log.Error("Nudge Failed!"));
        // Blocks the button at once, without waiting for the answer, so a second press cannot send
        // another nudge.
        RemoveNudgeCallback();
    }

    /// <summary>
    /// A null action is what blocks the main button.
    /// </summary>
    private void RemoveNudgeCallback() => SetupPlayButon(Localiser.Get("PLAY"), action: null);
}
