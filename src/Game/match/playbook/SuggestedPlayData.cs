using IronCup.Enums;

namespace IronCup.Match;

/// <summary>The situation that a play is suggested for, as one side sees it.</summary>
public sealed class SuggestedPlayData
{
    public bool isAttemptingConvert;

    /// <summary>A category that is listed twice is drawn twice as often.</summary>
    public List<PlayCategory> validPlayCategories = [PlayCategory.Run, PlayCategory.Pass];

    public int currentDown;
    public int roundNumber;

    /// <summary>This side's score less the other's.</summary>
    public int scoreDifferential;

    /// <summary>The other side has had its possession of this round.</summary>
    public bool hasOpponentPlayed;

    public static SuggestedPlayData BuildFromSession(GameSessionModel session, bool isHomeTeam)
    {
        var round = session.CurrentRound;
        var opponent = isHomeTeam ? round.awayRoundPlayCompleted : round.homeRoundPlayCompleted;
        return new SuggestedPlayData
        {
            currentDown = session.down,
            roundNumber = round.roundNumber,
            scoreDifferential = (session.homeScore - session.awayScore) * (isHomeTeam ? 1 : -1),
            hasOpponentPlayed = opponent == TeamRoundPlayed.CompletedPlay,
        };
    }
}
