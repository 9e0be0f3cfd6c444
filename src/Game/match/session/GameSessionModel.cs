using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Match;

/// <summary>The state of the one match that is being played. The home side is always the user's.</summary>
public sealed partial class GameSessionModel : SaveLoadModel
{
    public GameType gameType;
    public WeekEnum weekType;
    public TeamData? homeTeam;
    public TeamData? awayTeam;

    /// <summary>Above zero while a match runs; it never counts down.</summary>
    public int timeClock;

    public int down = 1;
    public int homeScore;
    public int awayScore;

    /// <summary>The ball's yard line, from 0 to 110, counted for the side in possession.</summary>
    public int ballPositionYards = Constants.Gameplay.ROUND_START_YARDAGE;

    public int ballPositionYardsFirstDown = Constants.Gameplay.ROUND_START_YARDAGE + 10;

    public bool IsGameInSession => timeClock > 0;
}
