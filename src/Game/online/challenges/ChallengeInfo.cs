using IronCup.Data;
using IronCup.Enums;
using IronCup.Protocol;

namespace IronCup.Online;

/// <summary>
/// One challenge as the local player sees it: a copy of the server's records, and what follows from them.
/// </summary>
public sealed partial class ChallengeInfo
{
    private const int RegulationRounds = 4;

    /// <summary>For screens that load <see cref="Opponent"/>; the challenge itself never raises it.</summary>
    public Action? OnPlayerInfoUpdated;

    public OnlineReward Reward;

    /// <summary>Empty until the challenge has been read a second time.</summary>
    public string MyNameInChallenge = "";

    private bool _hasBeenNudged;
    private int _myLastGameScore;
    private int _oppLastGameScore;

    public event Action? OnChallengeInfoUpdated;

    public event Action? OnChallengeRemoved;

    public string ChallengeID { get; set; } = "";

    /// <summary>When the game last changed, in UTC.</summary>
    public DateTime LastUpdated { get; set; } = UtcNow;

    /// <summary>Whether the local player has the odd rounds.</summary>
    public bool IsHomePlayer { get; private set; }

    public int HomeScore { get; private set; }

    public int AwayScore { get; private set; }

    public int Round { get; private set; }

    public OnlineGameState GameState { get; private set; }

    public OnlinePlayerState MyState { get; private set; }

    public OnlinePlayerState OpponentState { get; private set; }

    public string OpponentId { get; private set; } = "";

    public string OpponentName { get; private set; } = "";

    public Team OpponentTeam { get; private set; }

    public int OpponentWins { get; private set; }

    public int OpponentLosses { get; private set; }

    public bool IsMatchmakingGame { get; private set; }

    public OnlineData.Opponent Opponent { get; } = new();

    /// <summary>One record, filled again for every turn.</summary>
    public OnlineData.Turn Turn { get; } = new();

    public bool TurnTaken => Turn.Initialized;

    public bool WonLastGame => _myLastGameScore > _oppLastGameScore;

    public bool IsInPlay => GameState is OnlineGameState.FirstActive or OnlineGameState.Active;

    /// <summary>Whose round it is, whether or not the game is still in play.</summary>
    public bool IsMyTurn => ChallengeRules.IsHomeRound(Round) == IsHomePlayer;

    /// <summary>The account id of the player to move.</summary>
    public string ExpiredPlayer => IsMyTurn ? BackendServer.Instance.AccountID : OpponentId;

    /// <summary>In whole hours.</summary>
    public int TimeElapsed => ChallengeRules.WholeHours(UtcNow - LastUpdated);

    /// <summary>In whole hours; zero or less once the game can be expired.</summary>
    public int TimeRemaining => ChallengeRules.HoursToExpire(BothAccepted) - TimeElapsed;

    public bool IsExpirable => IsInPlay && TimeRemaining <= 0;

    public bool CanNudge => !_hasBeenNudged && IsInPlay && TimeElapsed >= ChallengeRules.HoursToNudge(BothAccepted);

    /// <summary>Whoever has paid cannot walk away before the opponent has answered.</summary>
    public bool CanDelete => MyState != OnlinePlayerState.Accepted || BothAccepted;

    public bool IsOvertime => Round > RegulationRounds;

    public string DateTimeString => ChallengeRules.Timestamp(LastUpdated);

    private static DateTime UtcNow => Host.Clock.GetUtcNow().UtcDateTime;

    private bool BothAccepted => MyState == OnlinePlayerState.Accepted && OpponentState == OnlinePlayerState.Accepted;

    public int GetMyScore() => IsHomePlayer ? HomeScore : AwayScore;

    public int GetOppScore() => IsHomePlayer ? AwayScore : HomeScore;

    /// <param name="homeId">If empty, the home side stays as it was.</param>
    public void UpdateGameInfo(int round, OnlineGameState state, int homeScore, int awayScore, string? homeId)
    {
        (Round, GameState, HomeScore, AwayScore) = (round, state, homeScore, awayScore);
        if (!string.IsNullOrEmpty(homeId))
            IsHomePlayer = homeId == BackendServer.Instance.AccountID;
    }

    public void SetOpponentInfo(string id, string name, OnlinePlayerState state, Team team) =>
        (OpponentId, OpponentName, OpponentState, OpponentTeam) = (id, name, state, team);

    /// <summary>The scores are those of the last finished game.</summary>
    public void SetHistory(int myScore, int oppScore, int myWins, int oppWins, bool matchmade)
    {
        (_myLastGameScore, _oppLastGameScore) = (myScore, oppScore);
        (OpponentLosses, OpponentWins) = (myWins, oppWins);
        IsMatchmakingGame = matchmade;
    }

    public void SetMyState(OnlinePlayerState state) => MyState = state;

    public void SetNudged(bool nudged) => _hasBeenNudged = nudged;

    public void SendChallengeUpdatedEvent() => OnChallengeInfoUpdated?.Invoke();

    /// <summary>Sends the outcome of the possession just played as the current round's turn.</summary>
    public void RegisterTurn(int score, OnlineGameContext context)
    {
        (Turn.ChallengeId, Turn.Round, Turn.Home) = (ChallengeID, Round, IsHomePlayer);
        (Turn.ScoreEarned, Turn.Context) = (score, context);
        Turn.Matchmade = IsMatchmakingGame;
        Turn.Initialized = true;
        ChallengeManager.Instance.ValidateTurn(Turn);
    }

    /// <summary>Deliberately silent: a challenge holds other players' names and ids.</summary>
    public void LogInfo()
    {
    }

    internal void SendChallengeRemovedEvent() => OnChallengeRemoved?.Invoke();
}
