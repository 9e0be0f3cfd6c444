/*
 * Turns each reported play or kick into points, downs, field position and the next possession.
 * Points are added first, because they go to the side that CurrentRound has in possession.
 * PossessionTurnover then resets the down and the ball, and AdvanceRound lets the same side
 * convert, passes the ball, opens a round or ends the match. Ending it sets the clock to zero,
 * after which reports are ignored.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Sim;
using static IronCup.Data.Constants.Gameplay;

namespace IronCup.Match;

// Downs, scores, possessions and rounds.
public sealed partial class GameSessionModel
{
    /// <summary>The last regular round; any later one is overtime.</summary>
    private const int FinalRound = 2;

    /// <summary>Records a run, a pass, a sack or an incompletion. Only the first report of a play counts.</summary>
    public void PlayComplete(int yards)
    {
        if (!IsGameInSession || IsPlayComplete)
            return;

        _playComplete = true;
        // The clamp makes a long gain land exactly on the goal line: from 105, a gain of 12 gives
        // 110, not 117, so the equality test below finds the touchdown.
        ballPositionYards = Math.Clamp(ballPositionYards + yards, 0, Balancing.fieldLength);
        // The goal is tested before the first-down line, which is capped at the goal and would
        // match too. The conversion is also tested before it, so a failed attempt earns no new
        // downs.
        if (ballPositionYards == Balancing.fieldLength)
            Touchdown();
        else if (CurrentRound.IsAttemptingConvert)
            EndPossession(resetYards: false);
        else if (ballPositionYards >= ballPositionYardsFirstDown)
            AwardFirstDown();
        else if (++down > Balancing.maxDowns)
            EndPossession(resetYards: false);

        // AdvanceRound checks before it marks the possession as completed. This second check
        // catches a side that has just used its last regular possession and still trails, say by
        // 3, while the leader has yet to play.
        CheckForMercy();
        AnnounceChange();
    }

    /// <summary>Records a kick, which ends the possession whatever comes of it.</summary>
    /// <param name="awardRouge">A missed ball came to rest beyond the goal line.</param>
    public void FieldGoalComplete(bool awardRouge, bool success)
    {
        if (!IsGameInSession)
            return;

        if (success)
        {
            Score(POINTS_FOR_FIELDGOAL);
        }
        else
        {
            // PossessionTurnover sets the down back to 1, except in an online turn, where this
            // increase remains.
            down++;
            Score(awardRouge ? POINTS_FOR_ROUGE : 0);
        }

        EndPossession(resetYards: true);
        (success ? OnFieldGoalSuccess : OnFieldGoalFailed)?.Invoke();
        AnnounceChange();
    }

    private void AnnounceChange()
    {
        OnModelChangedCallback?.Invoke();
        NotifyChange();
    }

    private void Score(int points) => (CurrentlyPlayingDefense ? ref awayScore : ref homeScore) += points;

    private void PlaceBall(int yardLine)
    {
        // The ball moves first because the new line is measured from it: from 104 the line is 110,
        // the goal, not 114.
        ballPositionYards = yardLine;
        ballPositionYardsFirstDown = DetermineFirstDownPosition();
    }

    private void AwardFirstDown()
    {
        down = 1;
        PlaceBall(ballPositionYards);
        if (!CurrentlyPlayingDefense)
            (CurrentRound.triggerFirstDownRibbon, CurrentRound.homeShowedTurnInterstitial) = (true, false);
        OnFirstDown?.Invoke();
    }

    private void Touchdown()
    {
        var isConversion = CurrentRound.IsAttemptingConvert;
        Score(isConversion ? POINTS_FOR_CONVERSION : POINTS_FOR_TOUCHDOWN);
        OnlineContext = isConversion ? OnlineGameContext.Conversion : OnlineGameContext.Touchdown;
        // Raised before the turnover, so listeners still find the scoring side in possession.
        OnTouchdown?.Invoke();

        PlaceBall(Balancing.fieldLength - YARDS_FOR_CONVERSION);
        PossessionTurnover(resetYards: false);
        AdvanceRound(pDidScoreTouchDown: true);
    }

    private void EndPossession(bool resetYards)
    {
        PossessionTurnover(resetYards);
        AdvanceRound(pDidScoreTouchDown: false);
    }

    private void PossessionTurnover(bool resetYards)
    {
        // An online turn has no next possession to prepare, so the down, the ball and the play
        // counters stay as they are.
        if (isNetGame)
            return;

        ResetPlayCounters();
        down = 1;
        PlaceBall(resetYards ? ROUND_START_YARDAGE : ballPositionYards);
        OnPossessionTurnover?.Invoke();
    }

    private void AdvanceRound(bool pDidScoreTouchDown)
    {
        // A touchdown that settles the final round ends the match here, without a conversion
        // attempt.
        if (CheckForMercy())
            return;

        var round = CurrentRound;
        if (pDidScoreTouchDown && !round.IsAttemptingConvert)
        {
            round.Possession = TeamRoundPlayed.AttemptingConvert;
            round.ShowedTurnInterstitial = false;
            return;
        }

        round.Possession = TeamRoundPlayed.CompletedPlay;
        if (isNetGame)
        {
            PrepareGameForCompletion();
        }
        else if (round.Waiting == TeamRoundPlayed.HasNotPlayed)
        {
            round.isCurrentPossessionHomeTeam = !round.isCurrentPossessionHomeTeam;
            PlaceBall(ROUND_START_YARDAGE);
        }
        else if (_gameRounds.Count >= FinalRound && homeScore != awayScore)
        {
            PrepareGameForCompletion();
        }
        else
        {
            // A tie after round 2 opens round 3, and overtime continues until the scores differ
            // once both sides have played.
            PushNewGameRound();
        }
    }

    /// <summary>
    /// Ends the match, and says so, when the trailing side can no longer catch up in the final round.
    /// </summary>
    private bool CheckForMercy()
    {
        var round = CurrentRound;
        var lead = homeScore - awayScore;
        if (round.roundNumber != FinalRound || lead == 0)
            return false;

        var trailing = lead > 0 ? round.awayRoundPlayCompleted : round.homeRoundPlayCompleted;
        // A lead of exactly MAX_POINTS_PER_ROUND can still be tied, so only a larger one ends the
        // match early. A trailing side that has completed its possession is out of chances
        // whatever the lead.
        if (Math.Abs(lead) <= MAX_POINTS_PER_ROUND && trailing != TeamRoundPlayed.CompletedPlay)
            return false;

        PrepareGameForCompletion();
        return true;
    }

    /// <summary>
    /// The side that starts the match starts every round. Until the tutorial is over, the computer does.
    /// </summary>
    private void PushNewGameRound() => PushRound(
        _gameRounds.Count + 1,
        _gameRounds.TryPeek(out var previous)
            ? previous.roundStartedFavorsHome
            : Rng.Range(0, 100) >= 50 && DataManager.Instance.FTUXData.TutorialComplete);

    private void PushRound(int number, bool isHomeFirst)
    {
        PlaceBall(ROUND_START_YARDAGE);
        _gameRounds.Push(new GameRoundData
        {
            roundNumber = number,
            roundStartedFavorsHome = isHomeFirst,
            isCurrentPossessionHomeTeam = isHomeFirst,
        });
    }

    private void PrepareGameForCompletion()
    {
        // Closes the match to further reports; OnGameEnd is left to GameEnd.
        timeClock = 0;
        var round = CurrentRound;
        round.triggerGameCompleteRibbon = true;
        round.homeShowedTurnInterstitial = round.awayShowedTurnInterstitial = false;
    }
}
