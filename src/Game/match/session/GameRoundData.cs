using IronCup.Enums;

namespace IronCup.Match;

/// <summary>One round of a match, in which each side has one possession.</summary>
public sealed class GameRoundData
{
    /// <summary>Counted from 1.</summary>
    public int roundNumber;

    public bool roundStartedFavorsHome;
    public bool isCurrentPossessionHomeTeam;
    public TeamRoundPlayed homeRoundPlayCompleted;
    public TeamRoundPlayed awayRoundPlayCompleted;

    // The play selector reads these four to know which banner is due, and marks it as shown.
    public bool homeShowedTurnInterstitial;
    public bool awayShowedTurnInterstitial;
    public bool triggerFirstDownRibbon;
    public bool triggerGameCompleteRibbon;

    /// <summary>How far the side with the ball has got in this round.</summary>
    public ref TeamRoundPlayed Possession =>
        ref isCurrentPossessionHomeTeam ? ref homeRoundPlayCompleted : ref awayRoundPlayCompleted;

    /// <summary>How far the side without the ball has got.</summary>
    public TeamRoundPlayed Waiting => isCurrentPossessionHomeTeam ? awayRoundPlayCompleted : homeRoundPlayCompleted;

    /// <summary>Whether the side with the ball has seen its banner.</summary>
    public ref bool ShowedTurnInterstitial =>
        ref isCurrentPossessionHomeTeam ? ref homeShowedTurnInterstitial : ref awayShowedTurnInterstitial;

    public bool IsAttemptingConvert => Possession == TeamRoundPlayed.AttemptingConvert;
}
