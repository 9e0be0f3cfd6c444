/*
 * Follows a two-player online game from the player's side, with the rival's moves made on the
 * server by RivalPlays and RivalRuns. BeginGame brings a test to a paid first turn; RegisterTurn
 * sends the player's result, and heartbeats fetch what the rival or the clock has changed. The
 * tests check the challenge, gems and rewards, above all when requests are lost, replies come late
 * or the game restarts in the middle of a turn. The last two feed damaged text straight to the
 * code that reads records.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Match;
using IronCup.Protocol;

namespace IronCup.Online.Tests;

public sealed class ChallengeTests : OnlineTest
{
    /// <summary>
    /// True while a turn that was registered has not been confirmed, so it tells a delivered turn
    /// from one still to be retried.
    /// </summary>
    private static bool IsTurnPending => Online.HasPendingTurn(Challenge.ChallengeID);

    private static GameSessionModel Session => DataManager.Instance.GameSession;

    [Fact]
    public void AGameIsPaidForPlayedWonAndOfferedAgain()
    {
        BeginGame();
        Assert.Equal((300, "Bravo", 1), (Gems, Challenge.OpponentName, Online.MultiplayerActions));

        Do(() => Challenge.RegisterTurn(8, OnlineGameContext.Conversion));
        Assert.Equal((2, 8, 0), (Challenge.Round, Challenge.GetMyScore(), Online.MultiplayerActions));

        RivalPlays(round: 2, 3, OnlineGameContext.FieldGoal);
        // No heartbeat is asked for: the regular one, within 30 seconds, has to bring the rival's
        // turn.
        Pass(30);
        Assert.Equal((true, 3, 1), (Challenge.IsMyTurn, Challenge.GetOppScore(), Online.MultiplayerActions));

        // This makes 8 + 6 = 14 against 3, and the game ends after three turns by the mercy rule.
        // The metric below carries 8, the score before this turn.
        Do(() => Challenge.RegisterTurn(6, OnlineGameContext.Touchdown));
        Heartbeat();
        var reward = Assert.Single(Online.Rewards);
        Assert.Equal((OnlineReward.WinGems, 14, 3), (reward.Type, reward.MyScore, reward.OpponentScore));
        Assert.Equal((true, 1, 0), (Challenge.WonLastGame, Challenge.OpponentLosses, Challenge.OpponentWins));
        Assert.Equal((1, 1f), (Online.MultiplayerActions, Preferences.GetFloat("MULTIPLAYER_ROUNDS_PLAYED")));
        Assert.EndsWith(
            "win=True user_score=8 opponent_score=3 turns=3 mercy_rule=True matchmaking=False",
            Assert.Single(Metrics, metric => metric.StartsWith("Event_Multiplayer_FinalTurn")));

        // The callback has to be in place before the rematch is issued, since it is what refreshes
        // the challenge.
        Online.IssueRematchSuccessCallback += () => Online.UpdateSingleChallenge(Challenge.ChallengeID);
        Do(() => Online.IssueRematch(Challenge.ChallengeID));
        Assert.Equal((1, OnlinePlayerState.NotAccepted), (Challenge.Round, Challenge.MyState));
    }

    [Fact]
    public void ARefusedFeeComesBackAndAnUnaffordableOneIsNotSent()
    {
        BeginGame();
        // Leaves 300 - 200 = 100 gems, just the fee. They are at 0 when the failure callback runs,
        // and back at 100 after the restart.
        Online.ChangeGems(-200);
        int? gemsAtFailure = null;

        Do(() => Assert.True(Online.PayForTurn(Challenge.ChallengeID, OnFailure: () => gemsAtFailure = Gems)));
        Restart();
        Assert.Equal((0, 100), (gemsAtFailure, Gems));

        // With 99 gems the fee cannot be met, so PayForTurn returns false before it sends
        // anything, whatever the challenge.
        Online.ChangeGems(-1);
        Assert.False(Online.PayForTurn("any"));
        Assert.Equal((99, 0), (Gems, Line.Count(ScriptNames.PayForTurn)));
    }

    [Fact]
    public void ATurnPlayedDuringAnOutageIsDeliveredOnceAndTheChallengeKept()
    {
        BeginGame();
        // The scripts and the look-up of this challenge are both lost. A challenge that cannot be
        // reached must not be taken for a removed one, so no key may be removed from the list.
        Line.Loses = request => request is ScriptRequest || new GroupRequest(Challenge.ChallengeID).Equals(request);

        Do(() => Challenge.RegisterTurn(3, OnlineGameContext.FieldGoal));
        Heartbeat();
        Heartbeat();
        Assert.True(IsTurnPending);
        Assert.Empty(Line.Sent.OfType<GroupKeyRemoval>());

        Line.Loses = _ => false;
        // Two heartbeats in quick succession must not deliver the turn twice. The four requests
        // are the first attempt, the two lost retries and this one delivery.
        Online.TriggerHeartbeat();
        Heartbeat();
        Heartbeat();
        Assert.Equal((2, 3, false), (Challenge.Round, Challenge.GetMyScore(), IsTurnPending));
        Assert.Equal(4, Line.Count(ScriptNames.ValidateTurn));
    }

    [Fact]
    public void ATurnWhoseAnswerWasLostIsDroppedOnceTheGameHasMovedOn()
    {
        BeginGame();
        // The server carries out the turn, but the game gives up waiting before the reply is
        // released, so it still holds the turn as pending.
        Line.Holds = request => request is ScriptRequest;
        Challenge.RegisterTurn(3, OnlineGameContext.FieldGoal);
        Pass(6);
        Do(Line.Release);
        Assert.True(IsTurnPending);

        // The rival's answer moves the game to round 3. The next heartbeat sees that round 1 is
        // over and drops the pending turn; sent again, it could have raised the score from 3.
        RivalPlays(round: 2, 0, OnlineGameContext.Turnover);
        Heartbeat();

        Assert.Equal((3, 3, false), (Challenge.Round, Challenge.GetMyScore(), IsTurnPending));
    }

    [Fact]
    public void ATurnThatWasNeverSeenToItsEndCountsAsLeftEarlyAtTheNextStart()
    {
        BeginGame();
        StartTurn();
        // From PlayStart on the turn counts as begun. The restart comes before RegisterTurn, so
        // the next start has to hand it in with a score of 0 and the last context set.
        Session.PlayStart();
        Session.OnlineContext = OnlineGameContext.Touchdown;

        Restart();
        Heartbeat();

        var turn = Assert.Single(
            Line.Sent.OfType<ScriptRequest>(), request => request.Function == ScriptNames.ValidateTurn).Parameters!;
        Assert.Equal(("0", $"{OnlineGameContext.Touchdown:D}"), (turn["score"], turn["context"]));
        Assert.Equal((2, 0, false), (Challenge.Round, Challenge.GetMyScore(), Challenge.IsMyTurn));

        // A second restart sends nothing more, so the abandoned turn is reported once.
        Restart();
        Heartbeat();
        Assert.Equal(0, Line.Count(ScriptNames.ValidateTurn));
    }

    [Fact]
    public void ATurnPlayedToItsEndIsLeftToTheRetriesAndAnUnplayedOneCostsNothing()
    {
        BeginGame();
        // The play has not started, so leaving here costs nothing and the first round is still the
        // player's.
        StartTurn();
        Restart();
        Heartbeat();
        Assert.Equal((1, true), (Challenge.Round, Challenge.IsMyTurn));

        StartTurn();
        Session.PlayStart();
        Line.Loses = request => request is ScriptRequest { Function: ScriptNames.ValidateTurn };
        Do(() => Challenge.RegisterTurn(3, OnlineGameContext.FieldGoal));
        // Setting the context after RegisterTurn must not mark the turn as left early again, or
        // the restart would send a score of 0 in place of the 3.
        Session.OnlineContext = OnlineGameContext.FieldGoal;
        Restart();
        Heartbeat();

        Assert.Equal(0, Line.Count(ScriptNames.ValidateTurn));
        Assert.Equal((1, true), (Challenge.Round, Challenge.IsMyTurn));
    }

    /// <summary>
    /// A rival who has not paid can be nudged after 24 hours and expires after 48, with a refund.
    /// One who has paid gets 48 and 72, and the player then wins.
    /// </summary>
    [Theory]
    [InlineData(false, 24, 48, OnlineRewardContext.RefundExpired)]
    [InlineData(true, 48, 72, OnlineRewardContext.WinExpired)]
    public void AnIdleRivalCanBeNudgedAndThenExpires(bool rivalPaid, int nudge, int expiry, OnlineRewardContext reward)
    {
        BeginGame();
        Do(() => Challenge.RegisterTurn(1, OnlineGameContext.Rouge));
        if (rivalPaid)
            RivalRuns(ScriptNames.PayForTurn);
        var start = Clock.Now;

        Assert.False(At(nudge - 0.01).CanNudge);
        Assert.True(At(nudge).CanNudge);
        // At moves the clock before IsInPlay is read, as a tuple is filled from left to right.
        // With 0.01 hours left, TimeRemaining still says 1, so it is rounded up.
        Assert.Equal((1, true), (At(expiry - 0.01).TimeRemaining, Challenge.IsInPlay));
        Assert.Equal(OnlineGameState.Complete, At(expiry).GameState);
        // One more heartbeat after the expiry must neither send the script again nor add a second
        // reward.
        Heartbeat();
        Assert.Equal((reward, 1), (Assert.Single(Online.Rewards).Context, Line.Count(ScriptNames.ExpireChallenge)));

        // Hours count from the same start, not from the last call, so the calls have to go forward
        // in time.
        ChallengeInfo At(double hours)
        {
            Clock.Now = start.AddHours(hours);
            Heartbeat();
            return Challenge;
        }
    }

    [Fact]
    public void AChallengeThatTheRivalRemovesLeavesTheListAndTheBadge()
    {
        BeginGame();
        // The id is kept now, as the challenge will have left the list by the time it is needed.
        var (id, removals) = (Challenge.ChallengeID, 0);
        Challenge.OnChallengeRemoved += () => removals++;
        RivalRuns(ScriptNames.RemoveChallenge);

        Do(() => Online.UpdateSingleChallenge(id));
        // The player's list holds the challenge under the rival's id, so that is the key to be
        // removed.
        Assert.Equal(RivalId, Assert.Single(Line.Sent.OfType<GroupKeyRemoval>()).Key);
        Heartbeat();

        Assert.Equal((1, 0), (removals, Online.TotalChallenges));
        Assert.Equal((OnlineReward.Refund, 1), (Assert.Single(Online.Rewards).Type, Online.MultiplayerActions));
    }

    [Fact]
    public void HeartbeatsDoNotDisturbAClaim()
    {
        for (var refunds = 0; refunds < 2; refunds++)
        {
            BeginGame();
            RivalRuns(ScriptNames.RemoveChallenge);
        }

        Heartbeat();
        var (claimed, other) = (Online.Rewards[0], Online.Rewards[1]);

        Online.BeginClaim();
        Heartbeat();
        // The account reply is held across EndClaim, so it still lists the claimed reward when it
        // is released. That stale list must not bring the reward back.
        Line.Holds = request => request is AccountRequest;
        Heartbeat();
        Online.EndClaim(claimed);
        Do(Line.Release);

        Assert.Same(other, Assert.Single(Online.Rewards));
        // ReadAll numbers rewards from 1, so the one that remains now stands first.
        Assert.Equal(1, other.Index);
    }

    /// <summary>
    /// Fields that cannot be read fall back one by one: a lone score of 7 gives 0:0, while ":5"
    /// keeps its 5. A short history entry, "ME:1", leaves both win counts at 0, yet the 1 at the
    /// end still marks the game as matchmade.
    /// </summary>
    [Theory]
    [InlineData("3*2*14:7*ME", "X:2:14*ME:1:7*1", "3 Active 14:7 mine 1-2 matchmade")]
    [InlineData("2*1*7", "ME:1:9*X:0:8", "2 FirstActive 0:0 mine 1-0")]
    [InlineData("x**:5*X", "ME:1*X:2:3*1", "0 Empty 5:0 mine 0-0 matchmade")]
    [InlineData("1*3*1:2*X", "Y:1:1*X:2:3*0", "1 Complete 2:1 theirs 0-0")]
    [InlineData("", "", "0 Empty 0:0 mine 0-0")]
    public void DamagedRecordsReadAsFarAsTheyGo(string game, string history, string expected)
    {
        // ME stands for the account id, which is not known until the test runs. The rival's name
        // ends at the first asterisk, so "Xavier*?" reads as "Xavier".
        var records = new Dictionary<string, GroupRecord>
        {
            ["current_game"] = new(game.Replace("ME", Backend.AccountID), Clock.Now.UtcDateTime),
            ["history"] = new(history.Replace("ME", Backend.AccountID), default),
            ["X"] = new("Xavier*?", default),
        };

        Online.ReceiveChallengeInfo(new SharedGroup("id", records));

        var (read, turn) = (Challenge, Challenge.IsMyTurn ? "mine" : "theirs");
        Assert.Equal(
            expected,
            $"{read.Round} {read.GameState} {read.GetMyScore()}:{read.GetOppScore()} {turn}"
            + $" {read.OpponentLosses}-{read.OpponentWins}{(read.IsMatchmakingGame ? " matchmade" : "")}");
        Assert.Equal(("X", "Xavier"), (read.OpponentId, read.OpponentName));
    }

    [Fact]
    public void DamagedRewardsAndProfilesTakeTheirDefaults()
    {
        // The text before the first asterisk is not a reward, so numbering starts at 1. The empty
        // second entry keeps its place as None, with a score of 0 and team 1, and the unreadable
        // "x" and "y" take the same defaults.
        var rewards = RewardInfo.ReadAll("0*1:Bravo:21:14:3:1**2::x::y").Select(reward =>
            $"{reward.Index} {reward.Type} {reward.OpponentName} {reward.MyScore} {reward.OpponentTeam:D}");

        Assert.Equal(["1 WinGems Bravo 21 3", "2 None  0 1", "3 LossGems  0 0"], rewards);
        // "x" becomes 60, 71 and 72 are read, and the empty fourth field and those missing after
        // it take their defaults.
        Assert.Equal([60, 71, 72, 1, 1, 0, 6, 0, 0, 0], ChallengeInfo.DeserializePlayerInfo("x:71:72:").Values);
    }

    /// <summary>Launches the challenge's turn as far as its play selector.</summary>
    private static void StartTurn()
    {
        // The round is fixed at 1, so this suits a challenge still in its first round.
        Session.SetupNetGame(Challenge.GetMyScore(), Challenge.GetOppScore(), roundNumber: 1);
        Online.BeginTurn(Challenge);
    }
}
