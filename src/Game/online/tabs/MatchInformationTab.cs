using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Online;

/// <summary>The two sides of the selected challenge, and the one button that takes it further.</summary>
public sealed partial class MatchInformationTab : Component
{
    /// <summary>Stands for a name or a score that is not to be seen yet.</summary>
    private const string Unknown = "--";
    private const string NudgeLabel = "Nudge";

    private MultiplayerState _multiplayerState;

    /// <summary>What the main button does; null while it is blocked.</summary>
    private Action? _mainAction;

    /// <summary>The shown challenge's updates, which it hears until another is shown.</summary>
    private Subscription? _following;

    public enum MultiplayerState
    {
        Rematch = 0,
        TheirTurn = 1,

        /// <summary>The fee is due before the player's first turn of a game.</summary>
        FirstTimePlaying = 2,
        MyTurn = 3,
        ChallengeDeclined = 4,
        ChallengeAccepted = 5,
    }

    public ChallengeInfo? CurrentChallenge { get; private set; }

    private static ChallengeManager Challenges => ChallengeManager.Instance;

    private TeamData MyTeam => _multiplayerScreenView.GetTeamDataFromTeam(DataManager.Instance.PlayerData.favoriteTeam);

    /// <summary>Shows a challenge, and follows it as it changes.</summary>
    public void SetCurrentChallenge(ChallengeInfo pCurrentChallenge)
    {
        StopFollowing();
        CurrentChallenge = pCurrentChallenge;
        _following = Subscribe(UpdateInfo,
            h => pCurrentChallenge.OnChallengeInfoUpdated += h, h => pCurrentChallenge.OnChallengeInfoUpdated -= h);
        UpdateInfo();
    }

    /// <summary>Lets go of a challenge that no longer exists, if it is the one shown.</summary>
    public void Forget(ChallengeInfo challenge)
    {
        if (CurrentChallenge != challenge)
            return;
        StopFollowing();
        CurrentChallenge = null;
        SetToDefaultState();
    }

    public void UpdateInfo()
    {
        UpdateMultiplayerState();
        UpdateVisuals();
    }

    public void UpdateMultiplayerState()
    {
        if (CurrentChallenge is not { } challenge)
            return;
        _multiplayerState = CheckChallengeState(challenge);
        SetPanelState(challenge);
    }

    public void SetToDefaultState()
    {
        ShowNoOpponent(Unknown);
        ShowState(Localiser.Get("SELECT A CHALLENGE"), Localiser.Get("PLAY"), action: null);
    }

    public void SetToLoadingState() => ShowState(Localiser.Get("LOADING"), Localiser.Get("PLAY"), action: null);

    /// <param name="ftux">The player has no games at all, and is shown how to start one.</param>
    public void SetToEmptyState(bool ftux)
    {
        ShowNoOpponent("");
        _trashCanButton.Node.SetActive(false);
        if (!ftux)
            return;
        SetMatchInfoText(Localiser.Get("NO MATCHES"));
        ShowFirstTimeHint(true);
    }

    public void SetToMatchmakingState()
    {
        // Or the next heartbeat would put the last challenge back, over the selected search.
        StopFollowing();
        SetToEmptyState(ftux: false);
        ShowState(Localiser.Get("SEARCHING"), Localiser.Get("SEARCHING"), action: null);
        _rightPlate.ShowSearching(true);
    }

    /// <summary>The hint takes the place of the screen's lists.</summary>
    public void ShowFirstTimeHint(bool show)
    {
        _scrollView.SetActive(!show);
        _scrollViewText.SetActive(show);
        SetFtuxArrows(show && Challenges.AccountSetup);
    }

    public void SetFtuxArrows(bool e) => Array.ForEach(_ftuxArrows, arrow => arrow.SetActive(e));

    public void SetMatchInfoText(string msg) => _matchInfoText.Value = msg;

    public void UpdateUsernameText() => _leftPlate.ShowName(Challenges.Username);

    private static MultiplayerState CheckChallengeState(ChallengeInfo challenge) => challenge switch
    {
        { GameState: OnlineGameState.Complete } => MultiplayerState.Rematch,
        { IsMyTurn: false } => MultiplayerState.TheirTurn,
        { MyState: OnlinePlayerState.NotAccepted or OnlinePlayerState.Reward } => MultiplayerState.FirstTimePlaying,
        _ => MultiplayerState.MyTurn,
    };

    private void StopFollowing() => _following?.End();

    private void SetPanelState(ChallengeInfo challenge)
    {
        var play = Localiser.Get("PLAY");
        switch (_multiplayerState)
        {
            case MultiplayerState.Rematch:
                var result = challenge.GetMyScore() > challenge.GetOppScore() ? "YOU WON" : "PLAY_AGAIN_QUESTION";
                ShowState(Localiser.Get(result), Localiser.Get("Rematch"), IssueRematch, isPaid: true);
                break;
            case MultiplayerState.TheirTurn:
                var waiting = OnlineViews.Naming("WAITING FOR USER TO PLAY THEIR TURN", challenge.OpponentName);
                ShowState(waiting, challenge.CanNudge ? NudgeLabel : play, challenge.CanNudge ? Nudge : null);
                break;
            case MultiplayerState.FirstTimePlaying:
                ShowState(OnlineViews.Naming("WANTS_TO_PLAY", challenge.OpponentName), play, OnPayForMatch, isPaid: true);
                break;
            case MultiplayerState.MyTurn:
                var isPlayed = Challenges.HasPendingTurn(challenge.ChallengeID);
                ShowState(Localiser.Get("YOUR TURN"), play, isPlayed ? null : OnPlayPressed);
                break;
        }

        _trashCanButton.Node.SetActive(_multiplayerState != MultiplayerState.MyTurn);
        _trashCanButton.Interactable = challenge.CanDelete;
    }

    private void ShowState(string message, string label, Action? action, bool isPaid = false)
    {
        _rightPlate.ShowSearching(false);
        SetMatchInfoText(message);
        SetupPlayButon(label, action);
        _playButtonPayPanel.SetActive(isPaid);
        _playPayPanelCostText.Value = $"{Challenges.BuyInCost}";
        _trashCanButton.Node.SetActive(false);
        ShowFirstTimeHint(false);
    }

    private void SetupPlayButon(string text, Action? action)
    {
        // The nudge's label is a fixed text, not a term, and shows as it stands.
        _playButtonText.Style = _playButtonText.Style with { Uppercase = text != NudgeLabel };
        _mainAction = action;
        _playButton.Interactable = action is not null;
        _playButtonBlocker.SetupButton(action is not null, text);
    }

    private void ShowNoOpponent(string name)
    {
        _leftPlate.ShowScore(MyTeam, score: "", Challenges.Username);
        _rightPlate.ShowSearching(false);
        _rightPlate.ShowLeague(name, _tgxAppLogo);
        _myRoundNotchs.Show(round: 0, isHome: true);
        _opponentRoundNotchs.Show(round: 0, isHome: false);
    }

    private void UpdateVisuals()
    {
        if (CurrentChallenge is not { } challenge)
            return;

        // Seeing what there is to beat before paying would let a player pick only the easy games.
        var isSecret = challenge is { IsInPlay: true, MyState: OnlinePlayerState.NotAccepted };
        _leftPlate.ShowScore(MyTeam, $"{challenge.GetMyScore()}", Challenges.Username);
        _rightPlate.ShowScore(
            _multiplayerScreenView.GetTeamDataFromTeam(challenge.OpponentTeam),
            isSecret ? Unknown : $"{challenge.GetOppScore()}",
            challenge.OpponentName);
        _myRoundNotchs.Show(challenge.Round, challenge.IsHomePlayer);
        _opponentRoundNotchs.Show(challenge.Round, !challenge.IsHomePlayer);
    }
}
