using IronCup.Data;
using IronCup.Enums;
using IronCup.Online;
using IronCup.Sim;

namespace IronCup.Match;

/// <summary>
/// The state and the rulebook of the one match that is being played. The home side is always the user's. The same
/// object serves every match of a run, so listeners must remove themselves.
/// </summary>
public sealed partial class GameSessionModel : SaveLoadModel
{
    private const int YardsForFirstDown = 10;
    private const int GemsWithoutWin = 50;

    public GameType gameType;
    public int weekNumber;
    public WeekEnum weekType;
    public int gemsForMatch;

    /// <summary>The challenge that an online turn belongs to.</summary>
    public ChallengeInfo? challenge;

    /// <summary>An online turn: a match of one possession, the user's.</summary>
    public bool isNetGame;

    /// <summary>Above zero while a match runs; it never counts down.</summary>
    public int timeClock;

    /// <summary>The time at which the match began, and afterwards its length.</summary>
    public float matchTime;

    public int down = 1;
    public int homeScore;
    public int awayScore;

    /// <summary>The ball's yard line, from 0 to 110, counted for the side in possession.</summary>
    public int ballPositionYards = Constants.Gameplay.ROUND_START_YARDAGE;

    public int ballPositionYardsFirstDown = Constants.Gameplay.ROUND_START_YARDAGE + YardsForFirstDown;

    private Stack<GameRoundData> _gameRounds = [];
    private bool _playComplete;

    public event Action? OnModelChangedCallback;
    public event Action? OnFirstDown;

    /// <summary>A touchdown or a conversion was scored.</summary>
    public event Action? OnTouchdown;

    public event Action? OnFieldGoalSuccess;
    public event Action? OnFieldGoalFailed;

    /// <summary>Also raised between a touchdown and its conversion; never in an online turn.</summary>
    public event Action? OnPossessionTurnover;

    public event Action? OnGameEnd;

    /// <summary>Raised as each play is set up, before its snap, and whenever its outcome changes the context.</summary>
    public event Action<OnlineGameContext>? OnlineContextSet;

    /// <summary>The top one is the current round.</summary>
    public Stack<GameRoundData> GameRounds => _gameRounds;

    /// <summary>There is one from the start of the first match on.</summary>
    public GameRoundData CurrentRound => GameRounds.Peek();

    /// <summary>How the last decisive play ended, as an online turn reports it.</summary>
    public OnlineGameContext OnlineContext
    {
        get;
        set
        {
            field = value;
            OnlineContextSet?.Invoke(value);
        }
    }

    public bool CurrentlyPlayingDefense => GameRounds.TryPeek(out var round) && !round.isCurrentPossessionHomeTeam;

    /// <summary>The week's kind outlasts its match, so it only counts in the season.</summary>
    public bool IsIronCup => gameType == GameType.Season && weekType == WeekEnum.IronCup;

    public bool IsGameInSession => timeClock > 0;

    public bool IsGameComplete => timeClock <= 0;

    /// <summary>Whether the current play's outcome has been recorded.</summary>
    public bool IsPlayComplete => _playComplete;

    public int YardsToTouchdown => Math.Clamp(Balancing.fieldLength - ballPositionYards, 0, Balancing.fieldLength);

    public GameResult Result => (homeScore - awayScore) switch
    {
        > 0 => GameResult.Win,
        < 0 => GameResult.Loss,
        _ => GameResult.Tie,
    };

    public void StartMatchTimer() => matchTime = Time.Now;

    public void EndMatchTimer() => matchTime = Time.Now - matchTime;

    /// <summary>Starts a match against the computer.</summary>
    public void ResetGameRounds()
    {
        Reset(isOnline: false, 0, 0);
        PushNewGameRound();
    }

    /// <summary>Starts an online turn.</summary>
    public void SetupNetGame(int myScore, int oppScore, int roundNumber)
    {
        Reset(isOnline: true, myScore, oppScore);
        OnlineContext = OnlineGameContext.Turnover;
        PushRound(roundNumber, isHomeFirst: true);
    }

    /// <summary>The match screen is up.</summary>
    public void StartGame()
    {
        ResetPlayCounters();
        timeClock = Balancing.clockDuration;
    }

    /// <summary>The match is over and its final banner has been shown.</summary>
    public void GameEnd()
    {
        if (awayScore >= homeScore)
            gemsForMatch = GemsWithoutWin;
        OnGameEnd?.Invoke();
    }

    public int DetermineFirstDownPosition() => Math.Min(ballPositionYards + YardsForFirstDown, Balancing.fieldLength);

    /// <summary>For instance "2ND &amp; 8 YARDS".</summary>
    public string GetDownAndYardage()
    {
        var suffix = Localiser.Get(down switch { 2 => "SUFFIX ND", 3 => "SUFFIX RD", _ => "SUFFIX ST" });
        var toGo = ballPositionYardsFirstDown - ballPositionYards;
        var yards = Localiser.Get("YARDS");
        if (toGo <= 1 && Localiser.Language == Constants.Languages.ENGLISH_CA)
            yards = yards[..^1];
        return $"{down}{suffix} & {toGo} {yards}".ToUpperInvariant();
    }

    private void Reset(bool isOnline, int home, int away)
    {
        _gameRounds = [];
        (down, homeScore, awayScore, isNetGame) = (1, home, away, isOnline);
        timeClock = Balancing.clockDuration;
    }
}
