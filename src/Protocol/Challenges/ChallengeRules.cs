using System.Globalization;

namespace IronCup.Protocol;

/// <summary>The rules of an online game. The server enforces them and the game predicts them.</summary>
public static class ChallengeRules
{
    /// <summary>The most challenges and searches that a player holds, taken together.</summary>
    public const int MaxChallenges = 20;

    public const int MaxSearches = 3;

    private const int RegularRounds = 4;

    /// <summary>A touchdown and its conversion: the most that one possession can make up.</summary>
    private const int BestTurn = 8;

    public static bool IsHomeRound(int round) => round % 2 != 0;

    public static int HoursToExpire(bool bothPaid) => bothPaid ? 72 : 48;

    public static int HoursToNudge(bool bothPaid) => bothPaid ? 48 : 24;

    public static int WholeHours(TimeSpan span) => (int)(span.Ticks / TimeSpan.TicksPerHour);

    /// <summary>How an expiry request quotes the time at which the game last changed.</summary>
    public static string Timestamp(DateTime utc) =>
        utc.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);

    /// <summary>
    /// Whether the game is over, given the scores that include the points of <paramref name="round"/>.
    /// </summary>
    public static GameEnding EndingAfter(int round, int homeScore, int awayScore)
    {
        if (round >= RegularRounds && !IsHomeRound(round) && homeScore != awayScore)
            return GameEnding.Regular;

        var homeIsOutOfTurns = round == RegularRounds - 1 && awayScore > homeScore;
        return homeIsOutOfTurns || Math.Abs(homeScore - awayScore) > BestTurn ? GameEnding.Mercy : GameEnding.None;
    }
}

/// <summary>How a turn ended the game, if it did.</summary>
public enum GameEnding
{
    None,
    Regular,
    Mercy,
}
