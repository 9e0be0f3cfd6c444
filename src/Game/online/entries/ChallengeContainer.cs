/*
 * Keeps one challenge's entry on the multiplayer screen in step with its ChallengeInfo. Initialize
 * ties the two together, and each update event then runs UpdateInfo, which refreshes the texts,
 * moves the entry to the list that fits the game's state and sets the trash can. Deleting goes the
 * long way round: a question, a server call, and only on its success the removal from
 * ChallengeManager. The entry itself leaves the screen through the challenge's removal event.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using Keys = IronCup.Data.Constants.OnlineDataKeys;
using Scripts = IronCup.Data.Constants.OnlineFunctions;

namespace IronCup.Online;

/// <summary>The entry of a challenge. It moves from list to list as the game goes on.</summary>
public sealed partial class ChallengeContainer : MenuContainer
{
    /// <summary>With no more hours left than this, the entry counts them down.</summary>
    public const int UrgentHours = 24;

    public event Action? OnActiveRosterButton;

    public override MenuContainerType Type => MenuContainerType.Challenge;

    public ChallengeInfo Info { get; private set; } = null!;

    public void Initialize(ChallengeInfo challenge, MultiplayerScreenView pMultiplayerScreenView)
    {
        Info = challenge;
        Subscribe(OnChallengeUpdated,
            h => challenge.OnChallengeInfoUpdated += h, h => challenge.OnChallengeInfoUpdated -= h);
        Subscribe(OnChallengeRemoved, h => challenge.OnChallengeRemoved += h, h => challenge.OnChallengeRemoved -= h);
        // Sets Owner, which UpdateInfo needs for the team data and the lists, so it has to come
        // first. It also adds the click handlers, so a second call would run them twice for each
        // click.
        Initialize(pMultiplayerScreenView, ResetLastSelectedContainer);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        UpdateVisuals();
        UpdatePositionInList();
        UpdateTrashCanState();
    }

    /// <summary>
    /// The nudge is logged once the request is sent, whatever its outcome; only the callbacks tell
    /// success from failure.
    /// </summary>
    public void Nudge(Action? OnNudgeSuccess, Action? OnNudgeFail)
    {
        Dictionary<string, string> parameters = new()
        {
            [Keys.Player] = Info.OpponentId,
            [Keys.Username] = Info.MyNameInChallenge,
            [Keys.Context] = Info.OpponentState == OnlinePlayerState.Accepted ? "nudge_active" : "nudge_inactive",
            [Keys.ChallengeId] = Info.ChallengeID,
        };
        BackendServer.Instance.ExecuteServerScript(Scripts.NudgePlayer, parameters, OnNudgeSuccess, OnNudgeFail);
        OnlineMetrics.Log(AnalyticsKeys.MP_Nudge, ("time_remaining", Info.TimeRemaining));
    }

    /// <summary>
    /// Without a question nothing is deleted or logged. Once one is open, each of its three buttons
    /// ends the metric started here, with "confirm" for the left one and "close" for the others.
    /// </summary>
    public override void DeleteContainer()
    {
        if (Confirm("ARE_YOU_SURE_DELETE_CHALLENGE_CONTAINER") is not { } question)
            return;
        OnlineMetrics.Start(AnalyticsKeys.MP_ConfirmRemoval);
        question.OnLeftButtonClicked += () =>
        {
            BackendServer.Instance.ExecuteServerScript(
                Scripts.RemoveChallenge, new() { [Keys.ChallengeId] = Info.ChallengeID }, OnDeleted);
            EndQuestion("confirm");
        };
        question.OnRightButtonClicked += () => EndQuestion("close");
        question.OnDismissButtonClicked += () => EndQuestion("close");

        static void EndQuestion(string answer) =>
            OnlineMetrics.End(AnalyticsKeys.MP_ConfirmRemoval, ("navigation", answer));
    }

    private void OnChallengeUpdated()
    {
        UpdateInfo();
        DropdownSelected();
    }

    private void OnChallengeRemoved() => Owner.RemoveChallengeContainer(this);

    /// <summary>
    /// Runs only when the server has removed the challenge. The metric comes before the local
    /// removal and the new read of the list, so its number of challenges is the one from the last
    /// read, which may still include this game.
    /// </summary>
    private void OnDeleted()
    {
        var manager = ChallengeManager.Instance;
        var state = Info.GameState == OnlineGameState.Complete ? "completed" : Info.CanDelete ? "in_progress" : "waiting";
        OnlineMetrics.Log(
            AnalyticsKeys.MP_Remove,
            ("state", state),
            ("matchmaking", Info.IsMatchmakingGame),
            ("number_of_challenges", manager.TotalChallenges));
        manager.RemoveChallenge(Info.ChallengeID);

        // The count of games is the size of the server's list.
        manager.RetrieveChallengeList();
    }

    /// <summary>
    /// Only the selected entry has its drawer opened again after an update; the others stay as they
    /// are.
    /// </summary>
    private void DropdownSelected()
    {
        if (IsActiveContainer)
            OpenContent();
    }

    private void OnActiveTeamButtonSelected()
    {
        AudioManager.Instance.PlayUIButton();
        OnActiveRosterButton?.Invoke();
    }

    /// <summary>
    /// WON takes the opponent's losses and LOST the opponent's wins, so the two figures read from
    /// the player's side.
    /// </summary>
    private void UpdateVisuals()
    {
        var team = Owner.GetTeamDataFromTeam(Info.OpponentTeam);
        _challengerName.Value = Info.OpponentName;
        _SKLValueText.Value = $"{Info.Opponent.CurrentTeamSKL}";
        (_wonValueText.Value, _lostValueText.Value) = ($"{Info.OpponentLosses}", $"{Info.OpponentWins}");
        (_teamImage.Sprite, _teamImageBackground.Color) = (team.AlternateLogo, team.headerAccentColor);
    }

    private void UpdatePositionInList()
    {
        var isComplete = Info.GameState == OnlineGameState.Complete;
        var (list, mark) = isComplete ? (Owner.PlayAgainScrollContent, RematchMark)
            : Info.IsMyTurn ? (Owner.YourTurnChallengeScrollContent, MyTurnMark)
            : (Owner.TheirTurnChallengeScrollContent, TheirTurnMark);
        Node.SetParent(list);

        // One mark at a time: the hours left when they run short, else overtime, else whose turn it is.
        var isUrgent = Info is { IsInPlay: true, TimeRemaining: <= UrgentHours };
        // With 24 hours left, a game in play shows "24 HRS" even in overtime; with 25 it shows the
        // overtime mark, or the turn mark if there is no overtime. A complete game never shows
        // overtime.
        var isOvertime = !isComplete && !isUrgent && Info.IsOvertime;
        _actionImage.Sprite = mark;
        _actionImage.Node.SetActive(!isUrgent && !isOvertime);
        _myTurnOvertimeSprite.SetActive(isOvertime && Info.IsMyTurn);
        _theirTurnOvertimeSprite.SetActive(isOvertime && !Info.IsMyTurn);
        _timeRemainingSprite.SetActive(isUrgent);
        _timeRemainingText.Value = $"{Info.TimeRemaining} HRS";
        // Comes last, so that the lists are checked with the entry already in its new place.
        Owner.CheckScrollListContainers();
    }

    private void UpdateTrashCanState() => _trashCan.Interactable = Info.CanDelete;
}
