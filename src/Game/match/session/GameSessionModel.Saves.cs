/*
 * Stores the match's teams, score, down and ball position as text under fixed keys, and reads them
 * back one by one. Rounds, rosters and player ledgers are not part of the save.
 */
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Match;

public sealed partial class GameSessionModel
{
    /// <summary>
    /// Save and Load find values by these texts, so changing one makes Load miss what was stored
    /// under the old text.
    /// </summary>
    public const string GAME_TYPE_KEY = "gameType";
    public const string TIME_CLOCK_KEY = "timeClock";
    public const string HOME_TEAM_KEY = "homeTeam";
    public const string AWAY_TEAM_KEY = "awayTeam";
    public const string CURRENT_DOWN_KEY = "down";
    public const string HOME_SCORE_KEY = "homeScore";
    public const string AWAY_SCORE_KEY = "awayScore";
    public const string YARDS_TO_1ST_KEY = "ballPositionYardsFirstDown";
    public const string BALL_YARDAGE_KEY = "ballPositionYards";

    public override Dictionary<string, string> Save() => new()
    {
        [GAME_TYPE_KEY] = $"{gameType}",
        [HOME_TEAM_KEY] = $"{homeTeam?.teamID}",
        [AWAY_TEAM_KEY] = $"{awayTeam?.teamID}",
        [TIME_CLOCK_KEY] = $"{timeClock}",
        [CURRENT_DOWN_KEY] = $"{down}",
        [HOME_SCORE_KEY] = $"{homeScore}",
        [AWAY_SCORE_KEY] = $"{awayScore}",
        [YARDS_TO_1ST_KEY] = $"{ballPositionYardsFirstDown}",
        [BALL_YARDAGE_KEY] = $"{ballPositionYards}",
    };

    /// <summary>The clock is not read, so a loaded match is never in session. A bad value leaves its field.</summary>
    public override void Load(Dictionary<string, string>? data)
    {
        if (!HasData(data))
            return;

        Read(GAME_TYPE_KEY, ref gameType, Enum.Parse<GameType>);
        Read(HOME_TEAM_KEY, ref homeTeam, ParseTeam);
        Read(AWAY_TEAM_KEY, ref awayTeam, ParseTeam);
        // An unreadable down is logged as an error, the other values only as warnings.
        Read(CURRENT_DOWN_KEY, ref down, int.Parse, Log.Error);
        Read(HOME_SCORE_KEY, ref homeScore, int.Parse);
        Read(AWAY_SCORE_KEY, ref awayScore, int.Parse);
        Read(YARDS_TO_1ST_KEY, ref ballPositionYardsFirstDown, int.Parse);
        Read(BALL_YARDAGE_KEY, ref ballPositionYards, int.Parse);
        // Set last, because the setter raises OnlineContextSet and its listeners should find the
        // loaded values.
        OnlineContext = OnlineGameContext.Turnover;

        // Parsing to Team first makes an unknown name throw here, where Read catches it, before
        // any asset path is built from it.
        static TeamData? ParseTeam(string name) => Assets.Load<TeamData>(TeamData.Folder + Enum.Parse<Team>(name));

        void Read<T>(string key, ref T target, Func<string, T> parse, Action<string>? report = null)
        {
            // The parser runs before the assignment, so a throw leaves the target untouched. A
            // missing key, "abc" or "99999999999" for a number is logged and the next key is still
            // read; other exceptions pass through.
            try
            {
                target = parse(data[key]);
            }
            catch (Exception e)
                when (e is KeyNotFoundException or ArgumentException or FormatException or OverflowException)
            {
                (report ?? Log.Warning)(Log.Quote(e.Message, QuotedLength));
            }
        }
    }
}
