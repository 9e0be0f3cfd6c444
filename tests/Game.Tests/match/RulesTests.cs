/*
 * Plays whole matches through the session in Saves and checks downs, scores, rounds, turn order,
 * blitz chances and pay. Play turns the short notation into calls, opening each play with
 * PlayStart and closing it with one report, and Describe sums up the state in a line. That line
 * gives the side with the ball, the score with home first, the round, the down, the ball's yard
 * and the yard to reach. AssertMatch joins the two after a reset.
 */
using IronCup.Data.Tests;
using IronCup.Enums;

namespace IronCup.Match.Tests;

/// <summary>
/// A match is written as its plays: a number is a gain, T a run to the goal line, X three plays for nothing, F a good
/// kick, R a rouge and M a plain miss. The tutorial is not complete, so the computer starts every round.
/// </summary>
public sealed class RulesTests : DataTest
{
    private static GameSessionModel Match => Saves.GameSession;

    /// <summary>
    /// A possession starts at 55 and needs 10 yards, with the goal line at 110. In "48 6" the first
    /// gain reaches 103, so the next target is 110 instead of 113. A touchdown gives 6 and a single
    /// try from 105, worth 2 more. A third round is played only when two leave the score level.
    /// </summary>
    [Theory]
    [InlineData("9", "away 0-0 round 1: down 2 at 64 for 65")]
    [InlineData("4 6", "away 0-0 round 1: down 1 at 65 for 75")]
    [InlineData("-80", "away 0-0 round 1: down 2 at 0 for 65")]
    [InlineData("48 6", "away 0-0 round 1: down 2 at 109 for 110")]
    [InlineData("3 3 3", "home 0-0 round 1: down 1 at 55 for 65")]
    [InlineData("T", "away 0-6 round 1: down 1 at 105 for 110")]
    [InlineData("T T", "home 0-8 round 1: down 1 at 55 for 65")]
    [InlineData("T 4", "home 0-6 round 1: down 1 at 55 for 65")]
    [InlineData("20 F R", "away 1-3 round 2: down 1 at 55 for 65")]
    [InlineData("M M X X", "away 0-0 round 3: down 1 at 55 for 65")]
    [InlineData("F X X R", "over 1-3 round 2")]
    [InlineData("X X X X F", "home 0-3 round 3: down 1 at 55 for 65")]
    [InlineData("X X X X T T F", "over 3-8 round 3")]
    public void DownsScoresAndRoundsFollowTheRules(string plays, string outcome) => AssertMatch(plays, outcome);

    /// <summary>
    /// A lead of 8 can still be levelled, but 9 cannot, so "F X T" ends before the convert. In "X F
    /// M" the leader still gets the ball after the miss, and the match is over once his next play
    /// ends.
    /// </summary>
    [Theory]
    [InlineData("T T X", "away 0-8 round 2: down 1 at 55 for 65")]
    [InlineData("F X T", "over 0-9 round 2")]
    [InlineData("X F X", "over 3-0 round 2")]
    [InlineData("X F M", "home 3-0 round 2: down 1 at 55 for 65")]
    [InlineData("X F M 1", "over 3-0 round 2")]
    [InlineData("X F X T T", "over 3-0 round 2")]
    public void MercyEndsTheSecondRoundOnceTheLoserCannotCatchUp(string plays, string outcome) =>
        AssertMatch(plays, outcome);

    [Fact]
    public void OnlyTheFirstReportOfAPlayCounts()
    {
        Match.ResetGameRounds();
        Play("4");
        // No PlayStart came before this second report, so the ball stays at 55 + 4 = 59.
        Match.PlayComplete(30);
        Assert.Equal((59, 2), (Match.ballPositionYards, Match.down));
    }

    [Fact]
    public void AfterTheTutorialEitherSideMayStartAndThenStartsEveryRound()
    {
        Saves.FTUXData.TutorialComplete = true;
        var homeStarts = Enumerable.Range(0, 100).Count(_ =>
        {
            Match.ResetGameRounds();
            var isHome = !Match.CurrentlyPlayingDefense;
            // Six empty downs use up both sides' possessions, so the next round begins and must
            // have the same side on offence.
            Play("X X");
            Assert.Equal(isHome, !Match.CurrentlyPlayingDefense);
            return isHome;
        });
        // With even odds, 100 trials spread by about 5 around 50, so this range leaves four times
        // that on either side.
        Assert.InRange(homeStarts, 30, 70);
    }

    [Fact]
    public void AnOnlineTurnIsOnePossessionAndForgetsTheTurnBeforeIt()
    {
        Match.SetupNetGame(3, 7, roundNumber: 1);
        // The touchdown lifts 3 to 9 and the failed convert ends the turn, although the other side
        // has not played.
        Play("2 T 0");
        Assert.Equal(("over 9-7 round 1", OnlineGameContext.Touchdown), (Describe(), Match.OnlineContext));

        Match.SetupNetGame(9, 7, roundNumber: 2);
        // The context must change to a turnover here, not keep the touchdown of the turn before.
        Play("X");
        Assert.Equal(("over 9-7 round 2", OnlineGameContext.Turnover), (Describe(), Match.OnlineContext));
    }

    [Theory]
    [InlineData("", 0, 0, 0, 20)]
    [InlineData("", 1, 1, 0, 30)]
    [InlineData("", 0, 2, 1, 33)]
    [InlineData("", 5, 0, 0, 90)]
    [InlineData("T", 0, 0, 0, 50)]
    public void RunningInvitesTheBlitz(string plays, int runs, int passes, int scrambles, int chance)
    {
        Match.ResetGameRounds();
        Play(plays);
        (Match.numberOfRunningPlays, Match.numberOfPassingPlays, Match.numberOfQBScrambles) = (runs, passes, scrambles);

        var blitzes = Enumerable.Range(0, 1000).Count(_ =>
        {
            Match.PlayStart();
            return Match.isBlitz;
        });
        Assert.Equal(chance, Match.chachedBlitzChance);
        // Of 1000 starts, a tenth of the count is the percentage. Chance moves it by at most about
        // 1.6 points as a standard deviation, well inside the 5 allowed.
        Assert.InRange(blitzes / 10f, chance - 5, chance + 5);
    }

    /// <summary>
    /// English drops the plural for one yard, while the French text keeps it.
    /// </summary>
    [Theory]
    [InlineData("", Localiser.English, "1ST & 10 YARDS")]
    [InlineData("9", Localiser.English, "2ND & 1 YARD")]
    [InlineData("0 9", Localiser.French, "3E & 1 VERGES")]
    public void TheDownAndDistanceAreSpelledOut(string plays, string language, string text)
    {
        Localiser.Language = language;
        Match.ResetGameRounds();
        Play(plays);
        Assert.Equal(text, Match.GetDownAndYardage());
    }

    /// <summary>
    /// The user is the home side: he wins the first match 3-0 and loses the second 0-9, which cuts
    /// the 120 gems to 50.
    /// </summary>
    [Theory]
    [InlineData("X F X", 120)]
    [InlineData("F X T", 50)]
    public void OnlyAWinPaysInFull(string plays, int gems)
    {
        Match.ResetGameRounds();
        Match.gemsForMatch = 120;
        Play(plays);
        Match.GameEnd();
        Assert.Equal(gems, Match.gemsForMatch);
    }

    private static void AssertMatch(string plays, string outcome)
    {
        Match.ResetGameRounds();
        Play(plays);
        Assert.Equal(outcome, Describe());
    }

    private static void Play(string plays)
    {
        // Dropping empty entries lets an empty string stand for no plays at all, where int.Parse
        // would otherwise fail on it.
        foreach (var play in plays.Replace("X", "0 0 0").Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Match.PlayStart();
            if (play is "F" or "R" or "M")
                Match.FieldGoalComplete(awardRouge: play == "R", success: play == "F");
            else
                Match.PlayComplete(play == "T" ? Match.YardsToTouchdown + 3 : int.Parse(play));
        }
    }

    private static string Describe()
    {
        var score = $"{Match.homeScore}-{Match.awayScore} round {Match.CurrentRound.roundNumber}";
        // Once the match is over, the side, down and yards are left out.
        return Match.IsGameComplete
            ? $"over {score}"
            : $"{(Match.CurrentlyPlayingDefense ? "away" : "home")} {score}: "
                + $"down {Match.down} at {Match.ballPositionYards} for {Match.ballPositionYardsFirstDown}";
    }
}
