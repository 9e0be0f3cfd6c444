/*
 * Plays downs with the computer's brains at work and checks whom they chase, cover or throw to.
 * Most tests start with Snap, then force a situation by moving a player, raising a play event or
 * changing his stats, and let Pilot run until the brains respond. Brains act on each step, so a
 * position that must hold is set again every frame. The last test looks at event subscriptions
 * instead of behaviour.
 */
using System.Reflection;
using IronCup.Enums;
using IronCup.Match;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Sim.Tests;

/// <summary>The computer's players in whole downs.</summary>
public sealed class BrainTests : SimTest
{
    [Fact]
    public void EveryRusherChasesAScramblingQuarterbackEvenOutOfADuel()
    {
        var down = Snap("VERTICALS");
        var rushers = All(down, Position.DefensiveLine);
        var passer = down.ControlledPlayer!;
        // Every rusher must be held in a duel first, or the chase would not show that he can break
        // out of one.
        Pilot.Until(() => rushers.TrueForAll(Is<StatePushOffAttacker>), seconds: 2);

        passer.Node.Position = new(20, 0, 3);
        // The crossing is announced directly, so the test does not depend on how the game detects
        // it.
        down.actions.NotifyLOSCrossed(passer);
        var before = rushers.ConvertAll(rusher => rusher.GetPosition());
        Pilot.Wait(0.1f);

        Assert.All(rushers.Zip(before), each => Assert.NotEqual(each.Second, each.First.GetPosition()));
        Assert.All(rushers, rusher => Assert.True(rusher.Stats.IsSpeedBuffed && rusher.TargetPlayer == passer));
        // A blocker still holding would be left in a duel that his rusher has quit.
        Assert.DoesNotContain(down.OffensePlayers, Is<StateHoldTarget>);
    }

    [Fact]
    public void CornerbacksReadThePlayBeforeTheyCoverAndAllHuntTheCatcher()
    {
        var down = Snap("CURLS");
        var backs = All(down, Position.Cornerback);
        Pilot.Wait(0.75f);
        // No state at 0.75 seconds but one by 0.9: the backs take up their task within that gap.
        Assert.All(backs, back => Assert.Null(back.boidFSM.GetCurrentState()));
        Pilot.Wait(0.15f);
        Assert.All(backs, back => Assert.True(Is<StateCoverPlayer>(back) || Is<StateTraverseRoute>(back)));
        // Single also demands that just one back covers a man, so the rest must be on routes.
        Assert.Equal(Players.Player6, backs.Single(Is<StateCoverPlayer>).TargetPlayer!.playerIndex);

        var catcher = All(down, Position.RunningBack)[0];
        down.actions.NotifyPassComplete(catcher);
        Pilot.Wait(0.1f);
        Assert.All(backs.Concat(All(down, Position.Linebacker)), hunter => Assert.Same(catcher, hunter.TargetPlayer));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void AReceiverCatchesUnlessDefendersCrowdHim(int crowd, bool catches)
    {
        var down = Snap("CURLS");
        var (passer, receiver) = (down.ControlledPlayer!, All(down, Position.RunningBack)[0]);
        var defenders = down.DefensePlayers.FindAll(each => each.Stats.InterceptSKL > 0);
        // Equal ratings keep the result from depending on which cards the defenders were dealt.
        defenders.ForEach(each => each.Stats.Assign(FormationPositionNew.DB, 100));
        Pilot.Wait(1);

        passer.ThrowBallToPlayer(receiver);
        Pilot.Until(() => down.Ball.IsAirborn);
        while (down.Ball.IsAirborn)
        {
            // The crowd is put back beside the receiver on each frame, as the brains would
            // otherwise carry it away. Without colliders the defenders cannot push him. A crowd of
            // 0 only steps the game.
            foreach (var defender in defenders.Take(crowd))
            {
                defender.SetEnableCapsuleCollider(false);
                defender.Node.Position = receiver.GetPosition() + Vector3.UnitZ;
            }

            Pilot.Step();
        }

        Assert.Equal(catches, receiver.IsBallCarrier);
    }

    [Theory]
    [InlineData(null, 0.9f, 1)]
    [InlineData(Powerup.Adrenaline, 1.3f, 1.3f)]
    public void CarryingTheBallSlowsABackUnlessHeHasAdrenaline(Powerup? powerup, float least, float most)
    {
        var down = Snap("DIVE", powerup: powerup);
        var (runner, hasCrossed) = (down.ControlledPlayer!, false);
        // The flag follows OnPassComplete, so W is held until that event is raised, and the
        // modifier is read straight after.
        down.actions.OnPassComplete += _ => hasCrossed = true;

        Pilot.Hold(Key.W, until: () => hasCrossed);

        Assert.InRange(runner.Stats.SpeedModifier, least, most);
        // The first case's range includes 1, which would mean no slowing, so that value is ruled
        // out here.
        Assert.NotEqual(1, runner.Stats.SpeedModifier);
    }

    [Theory]
    [InlineData("SLANTS", false, true)]
    [InlineData("SLANTS", true, false)]
    [InlineData("DIVE", false, false)]
    public void TheComputersQuarterbackOnlyMakesACallWithTheBallAndOnHisFeet(
        string play, bool isSacked, bool makesCall)
    {
        var down = Snap(play, isDefending: true);
        var (passer, hasThrown) = (All(down, Position.Quarterback)[0], false);
        passer.OnBallThrown += (_, _) => hasThrown = true;
        // Both the sack and the time limit count from the moment he has the ball.
        Pilot.Until(() => passer.IsBallCarrier);
        if (isSacked)
            passer.OnTackled(down.ControlledPlayer!);

        // TryUntil reports whether it happened instead of failing, which the two cases that expect
        // no call rely on. A call is either a throw or a run on autopilot.
        Assert.Equal(makesCall, Pilot.TryUntil(() => hasThrown || Is<StateAutoPilot>(passer), seconds: 1.6f));
    }

    [Theory]
    [InlineData("DIVE")]
    [InlineData("OFF TACKLE LEFT")]
    [InlineData("SWEEP RIGHT")]
    public void TheSafetyGoesAfterTheComputersRunner(string play)
    {
        var down = Pilot.StartPlay(play, isDefending: true);
        var (safety, runner) = (All(down, Position.Safety)[0], All(down, Position.RunningBack)[0]);
        Pilot.Match.isBlitz = false;
        // A runner who cannot be tackled keeps the down alive until the safety has had time to
        // react.
        runner.TackleInvulnTimer = float.MaxValue;
        // The user takes a cornerback, which leaves the safety to the computer.
        Pilot.TapDefender(Position.Cornerback);
        Pilot.Press(Key.Space);

        Pilot.Until(() => safety.TargetPlayer == runner, seconds: 5);
    }

    [Fact]
    public void TheSafetyKeepsLevelWithTheDeepestReceiverAtHisOwnHeight()
    {
        var down = Snap("VERTICALS");
        var (safety, passer) = (All(down, Position.Safety)[0], down.ControlledPlayer!);
        var receiver = down.OffensePlayers.Find(each => each.Card?.position == FormationPositionNew.WR)!;
        passer.TackleInvulnTimer = float.MaxValue;

        // A receiver off the ground, as in a leap, still only sets the depth the safety drops to.
        foreach (var depth in new[] { 25f, 30f, 35f })
        {
            // The condition also moves the receiver, so he is held at the depth on every frame.
            // The safety must come within 1 of it while staying within 1.5 of the middle, although
            // the receiver is at 20.
            Pilot.Until(() =>
            {
                receiver.Node.Position = new(20, 1, depth);
                return MathF.Abs(safety.GetPosition().Z - depth) < 1 && MathF.Abs(safety.GetPosition().X) <= 1.5f;
            }, seconds: 6);
        }
    }

    // A down that is set up again must not leave its brains hearing an event twice, the role brains' own included.
    [Fact]
    public void ABrainSetUpAgainHearsEachOfThePlaysEventsOnce()
    {
        var down = Pilot.StartPlay("SLANTS");
        var brains = down.OffensePlayers.Concat(down.DefensePlayers).Select(player => player.Node.Require<BaseBrain>())
            .ToList();
        // These are looked up by reflection as private fields, whose names are those of the
        // events; renaming an event breaks this test and not the build.
        string[] events = ["OnTouchdown", "OnBallThrown", "OnWaggleStart", "OnScrimmageTimeExceeded"];
        // ToList takes the subscriptions now; left lazy, the query would run after the second Init
        // and compare equal whatever happened.
        var heard = events.Select(Hearers).ToList();
        Assert.All(heard, hearers => Assert.NotEmpty(hearers));

        brains.ForEach(brain => brain.Init(down));

        Assert.Equal(heard, events.Select(Hearers));

        // Lists the types of the brains subscribed to one event, sorted by name. The order of
        // subscribing therefore does not matter, but a brain that subscribed twice makes the list
        // longer.
        List<Type> Hearers(string name) => [.. (typeof(BasePlayActions)
                .GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(down.actions) as Delegate)!
            .GetInvocationList().Where(handler => handler.Target is BaseBrain).Select(handler => handler.Target!.GetType())
            .Order(Comparer<Type>.Create((a, b) => string.CompareOrdinal(a.Name, b.Name)))];
    }

    private static List<Player> All(BasePlayView down, Position position) =>
        [.. down.OffensePlayers.Concat(down.DefensePlayers).Where(player => player.formationPosition == position)];

    /// <summary>
    /// Starts a play and returns once the ball is snapped. The blitz is switched off after
    /// StartPlay and before the snap, and when defending the user first takes a defender.
    /// </summary>
    private BasePlayView Snap(string play, bool isDefending = false, Powerup? powerup = null)
    {
        var down = Pilot.StartPlay(play, isDefending: isDefending, powerup: powerup);
        Pilot.Match.isBlitz = false;
        if (isDefending)
            Pilot.TapDefender();
        Pilot.Press(Key.Space);
        Pilot.Until(() => down.BallSnapped);
        return down;
    }
}
