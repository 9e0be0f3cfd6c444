/*
 * Plays single downs through the Pilot and checks how they end: spots, credits, powerups, kicks
 * and clean-up. Most tests call Snap to reach a live play, then move the ball or a player by hand
 * and trigger the event directly, so the outcome does not depend on how the simulation would have
 * run. Positions along the field are z values with yard 55 at 0, so the goal line ahead is at z
 * 55. Match holds the score, spot and credits that are asserted afterwards.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Match.Tests;

/// <summary>The ends of a down, brought about by putting players where they are needed.</summary>
public sealed class DownTests : IDisposable
{
    private readonly Pilot _pilot = new();

    private GameSessionModel Match => _pilot.Match;

    /// <summary>
    /// Looked up through the current down on every use, so after a second Snap it means the new
    /// down's player.
    /// </summary>
    private Player Quarterback => _pilot.Down.OffensePlayers[1];

    private Player Back => _pilot.Down.OffensePlayers[2];

    private Player Linebacker => _pilot.Down.DefensePlayers[1];

    public void Dispose() => _pilot.Dispose();

    /// <summary>
    /// The new yard is 55 plus z cut toward zero. From 65, z 9.5 gives 64, a yard lost and so a
    /// sack; from 52, z -3.5 gives 52, no whole yard lost, so it counts as a scramble.
    /// </summary>
    [Theory]
    [InlineData(65, 9.5f, 64, 0, 3.5f)]
    [InlineData(52, -3.5f, 52, 1, 1.25f)]
    [InlineData(55, 12.6f, 67, 1, 1.25f)]
    public void AQuarterbackIsSackedOnlyForAWholeYardLost(int yard, float z, int newYard, int scrambles, float delay)
    {
        Snap("SLANTS", yard);
        Tackle(Quarterback, z);
        Assert.Equal((newYard, scrambles), (Match.ballPositionYards, Match.numberOfQBScrambles));
        // FinishDown's result is compared with the expected delay, which is longer after a sack
        // than after a scramble.
        Assert.Equal(delay, _pilot.FinishDown(), 0.05f);
    }

    [Fact]
    public void AQuarterbackHitAfterHisThrowEarnsNothingAndThePlayGoesOn()
    {
        var down = Snap("VERTICALS");
        _pilot.Wait(1);
        _pilot.Tap("Pass2");
        _pilot.Until(() => down.Ball.Node.Position.Z > 2);

        // The hit itself succeeds, but with the ball already thrown it must neither end the play
        // nor credit anyone.
        Assert.True(Quarterback.OnTackled(Linebacker));
        Assert.False(Match.IsPlayComplete);
        Assert.Null(Match.GetMOP());
        _pilot.FinishDown();
    }

    [Fact]
    public void AQuarterbackHitAsHeWindsUpIsSacked()
    {
        var ball = Snap("SLANTS").Ball;
        _pilot.Tap("Pass1");
        Assert.True(Quarterback.OnTackled(Linebacker));
        _pilot.Wait(0.5f);
        // Half a second is allowed for a throw that was already under way to come out, which the
        // hit must have prevented.
        Assert.False(ball.IsAirborn);
        Assert.True(Match.ballPositionYards < 55);
        _pilot.FinishDown();
    }

    [Fact]
    public void NobodyCelebratesATouchdownAfterTheWhistle()
    {
        Snap("DIVE");
        // The play is ended before the back is put beyond the goal line, so the order of these two
        // steps is the point of the test.
        Match.PlayComplete(0);
        Back.Node.Position = new(20, 0, 58);
        _pilot.Wait(0.5f);
        // Confirms that the ball did reach the end zone; otherwise the missing celebration would
        // prove nothing.
        Assert.True(_pilot.Down.Ball.Node.Position.Z > 55);
        Assert.False(Back.isCelebrating);
    }

    [Fact]
    public void TheRouteLinesStayThroughATouchdownUntilThePlayHasEnded()
    {
        var down = Snap("DIVE");
        var routes = RouteLines();
        Assert.Equal(1, routes);

        Back.Node.Position = new(0, 0, 58);
        _pilot.Until(() => Back.isCelebrating);
        _pilot.Wait(4);
        Assert.Equal(routes, RouteLines());

        var ended = false;
        down.actions.OnPlayComplete += () => ended = true;
        _pilot.Until(() => ended, seconds: 2);
        // One more frame lets the lines disappear after the completion event.
        _pilot.Step();
        Assert.Equal(0, RouteLines());

        static int RouteLines() =>
            Scene.Root.GetAllInChildren<LineRenderer>().Count(line => line.Node.Name == "RouteRenderer");
    }

    [Fact]
    public void ARunThatEndsThePossessionIsStillCreditedToTheRunner()
    {
        Snap("DIVE");
        // On third down a gain of 7 turns the ball over, so the credit is read after the sides
        // have switched.
        Match.down = 3;
        Tackle(Back, z: 7.5f);
        Assert.True(Match.CurrentlyPlayingDefense);
        Assert.Equal((Back.Card, "7"), (Match.GetMOP(), Match.GetMOPStats()!["RYDS"]));
    }

    [Theory]
    [InlineData(0.5f, "SCK")]
    [InlineData(1.5f, "TKL")]
    public void TheComputersQuarterbackIsSackedOnTheLineToo(float z, string credit)
    {
        _pilot.StartPlay("SLANTS", isDefending: true);
        _pilot.TapDefender();
        _pilot.Tap("Snap");
        _pilot.Until(() => Quarterback.IsBallCarrier);
        Tackle(Quarterback, z);
        // At z 0.5 the linebacker earns a sack, at 1.5 just a tackle. The user's own quarterback,
        // stopped without losing a yard, is credited with a scramble instead.
        Assert.Equal((Linebacker.Card, credit), (Match.GetMOP(), Match.GetMOPStats()!.Single().Key));
    }

    [Fact]
    public void AGhostSlipsOneTackleAndIsGoneByTheNextDown()
    {
        Snap("DIVE", powerup: Powerup.Ghost);
        Assert.True(Back.SpecialEffects.GhostEnabled);
        Assert.False(Back.OnTackled(Linebacker));
        Assert.False(Back.SpecialEffects.GhostEnabled);
        // No frame passes between the two hits, and the second fails as well although the effect
        // is already off.
        Assert.False(Back.OnTackled(Linebacker));
        _pilot.FinishDown();

        Snap("DIVE");
        Assert.True(Back.OnTackled(Linebacker));
    }

    [Fact]
    public void ABoomBallFloorsTheDefendersNearTheCatch()
    {
        var down = Snap("SLANTS", powerup: Powerup.Boomball);
        _pilot.Tap("Pass4");
        _pilot.Until(() => down.Ball.IsAirborn);
        var (near, far) = (down.DefensePlayers[2], down.DefensePlayers[3]);
        // The defenders stand 5.4 and 5.5 away, on either side of the blast's reach. They are
        // placed right before CaughtBall is called by hand, so no frame can change those
        // distances.
        near.Node.Position = Back.GetPosition() + Vector3.UnitZ * 5.4f;
        far.Node.Position = Back.GetPosition() - Vector3.UnitZ * 5.5f;
        Back.CaughtBall();

        Assert.Same(Back, down.ControlledPlayer);
        Assert.IsType<StateRecover>(near.boidFSM.GetCurrentState());
        Assert.IsNotType<StateRecover>(far.boidFSM.GetCurrentState());
    }

    [Theory]
    [InlineData("SLANTS", false)]
    [InlineData("DIVE", false)]
    [InlineData("DIVE", true)]
    public void TheBallTravelsFromHandToHandWithoutJumping(string play, bool isDefending)
    {
        var ball = _pilot.StartPlay(play, yard: 90, isDefending).Ball.Node;
        if (isDefending)
            _pilot.TapDefender();
        _pilot.Press(Key.Space);

        var receiver = play == "DIVE" ? Back : Quarterback;
        var before = ball.Position;
        _pilot.Until(() =>
        {
            // Compares the ball with its place at the previous check, so a jump of more than 1.8
            // on the way to the receiver fails at the moment it happens.
            Assert.InRange(Vector3.Distance(before, ball.Position), 0, 1.8f);
            before = ball.Position;
            return receiver.IsBallCarrier;
        }, seconds: 2);
    }

    /// <summary>
    /// On defence no defender is tapped first, unlike in the test of the ball's travel; the field
    /// goal rows cover both sides.
    /// </summary>
    [Theory]
    [InlineData("SLANTS", true)]
    [InlineData("FIELD GOAL", true)]
    [InlineData("FIELD GOAL", false)]
    public void SpaceDoesNothingWithoutASnapButton(string play, bool isDefending)
    {
        var down = _pilot.StartPlay(play, yard: 80, isDefending);
        var held = down.Ball.Node.Position;
        _pilot.Press(Key.Space);
        _pilot.Wait(1);
        Assert.False(down.BallSnapped);
        // A small tolerance leaves room for the ball to move slightly in the holder's hands.
        Assert.InRange(Vector3.Distance(held, down.Ball.Node.Position), 0, 0.3f);
    }

    [Fact]
    public void EveryPlayEndsByItselfOnceSnapped()
    {
        _pilot.StartMatch();
        var plays =
            PlayManager.Instance.GetPlays(PlayCategory.Pass).Concat(PlayManager.Instance.GetPlays(PlayCategory.Run));
        foreach (var play in plays)
        {
            Snap(play.LocalizationKey);
            _pilot.FinishDown();
            Assert.True(Match.IsPlayComplete);
        }
    }

    /// <summary>
    /// One yard decides the first two rows: strength 0.8 is enough from yard 66 but not from 65.
    /// The third has full strength from yard 100 and fails on accuracy alone.
    /// </summary>
    [Theory]
    [InlineData(66, 0.8f, 1, true)]
    [InlineData(65, 0.8f, 1, false)]
    [InlineData(100, 1, 0, false)]
    public void TheUsersKickNeedsBothLengthAndAccuracy(int yard, float strength, float accuracy, bool isGood) =>
        Assert.Equal(isGood,
            ((FieldGoalPlayView)_pilot.StartPlay("FIELD GOAL", yard)).RollForSuccessfulKick(strength, accuracy));

    [Fact]
    public void NoiseHindersTheComputersKickerUpToAPoint()
    {
        Assert.True(DefensivePlayView.IsKickGood(yardsToGo: 20, roll: 81, taps: 0));
        Assert.False(DefensivePlayView.IsKickGood(yardsToGo: 20, roll: 81, taps: 4));
        // Low rolls succeed. Four taps spoil a roll of 81, yet 500 cannot spoil 76, so the effect
        // of noise is capped; from 58 yards even a roll of 0 fails.
        Assert.True(DefensivePlayView.IsKickGood(yardsToGo: 20, roll: 76, taps: 500));
        Assert.False(DefensivePlayView.IsKickGood(yardsToGo: 58, roll: 0, taps: 0));
    }

    [Fact]
    public void TheComputersRougeIsNotCreditedToTheUsersKicker()
    {
        // The same club on both sides, so that both ledgers know the kicker's card.
        _pilot.StartMatch(opponent: Team.Belcourt);
        var down = _pilot.StartPlay("FIELD GOAL", yard: 56, isDefending: true);
        _pilot.Until(() => down.Ball.IsAirborn);
        // The kick is put down 5 yards behind the goal line, which scores a single point for the
        // computer's side.
        down.Ball.Node.Position = Vector3.UnitZ * 60;
        down.Ball.Land();

        Assert.Equal((0, 1), (Match.homeScore, Match.awayScore));
        Assert.Null(Match.GetMOP());
    }

    /// <summary>
    /// Upper ends are inclusive: 30 stays in the first bucket and 31 opens the next. 20 is drawn
    /// into the lowest bucket, while 91 lies past the last and gives "N/A".
    /// </summary>
    [Fact]
    public void BlitzChancesFallIntoBucketsOfFive() => Assert.Equal(
        ["25-30", "25-30", "31-35", "31-35", "86-90", "N/A"],
            new[] { 20, 30, 31, 35, 90, 91 }.Select(BasePlayView.BlitzBucket));

    [Fact]
    public void AMatchThatIsTornDownTakesItsDownAndControlsAlong()
    {
        _pilot.StartPlay("DIVE", powerup: Powerup.Freeze);
        Frame.ViewManager.PopViews();
        // The step lets the removal of the views take effect before the scene is searched.
        _pilot.Step();

        Assert.Empty(Scene.Root.GetAllInChildren<Formation>(includeInactive: true));
        Assert.Null(DataManager.Instance.CurrentPlayView);
        Assert.False(_pilot.Sees("Snap") || _pilot.Sees("Joystick"));
        Assert.Empty(Game.Instance.Powerups);
        Assert.DoesNotContain(
            Scene.Root.GetAllInChildren<AudioSource>(), source =>
                source is { IsPlaying: true, Clip.Name: GameplayView.MatchCrowd });
    }

    [Fact]
    public void TheStickStaysAsItIsWhicheverPlayerRunsBehindIt()
    {
        var down = Snap("DIVE");
        var stick = _pilot.Find("Joystick");
        var sight = Camera.Main!.ScreenToRay(stick.ScreenRect.Center);
        foreach (var player in new[] { down.ControlledPlayer!, down.OffensePlayers[3], down.DefensePlayers[4] })
        {
            var before = player.Node.Position;
            // Follows the camera's ray through the stick down to height 0, which puts the player
            // right behind it on screen. From a height of 15 with a downward slope of 0.5, that is
            // 30 along the ray.
            player.Node.Position = sight.At(-sight.Origin.Y / sight.Direction.Y);
            _pilot.Step();
            Assert.Equal(1, stick.Opacity);
            player.Node.Position = before;
        }
    }

    /// <summary>Plays one of the user's downs up to the moment at which he can steer the carrier.</summary>
    private BasePlayView Snap(string play, int yard = 55, Powerup? powerup = null)
    {
        var down = _pilot.StartPlay(play, yard, powerup: powerup);
        _pilot.Press(Key.Space);
        // A run is ready once the running back carries the ball, a pass once its first target
        // button shows; waiting for either lets one helper serve both kinds of play.
        _pilot.Until(() => down.BallCarrier is { formationPosition: Position.RunningBack } || _pilot.Sees("Pass1"));
        return down;
    }

    /// <param name="z">Where the ball is as he goes down.</param>
    private void Tackle(Player carrier, float z)
    {
        // The spot is taken from the ball, not the carrier, so the ball is moved first and hit in
        // the same frame, before it can follow its carrier again.
        _pilot.Down.Ball.Node.Position = Vector3.UnitZ * z;
        Assert.True(carrier.OnTackled(Linebacker));
    }
}
