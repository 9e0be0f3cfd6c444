/*
 * Throws, catches and kicks in a running scene and checks where the ball goes and what is
 * reported. Tests spawn what they need, start the action, and let Pilot step the game before they
 * look at positions and event counts.
 */
using static IronCup.Enums.FormationPositionNew;

namespace IronCup.Sim.Tests;

public sealed class BallTests : SimTest
{
    [Theory]
    [InlineData(10, 0.747f, 4.33f)]
    [InlineData(12, 0.745f, 5)]
    [InlineData(40, 1.389f, 12.9f)]
    public void APassOvershootsOnItsArcAndLandsOnce(float distance, float seconds, float arc)
    {
        var ball = NewBall();
        var (landings, peak, start) = (0, 0f, Time.Now);
        ball.OnBallLanded += () => landings++;

        ball.ThrowPass(new(0, 0, distance));
        // The first half is true on every step, as the peak starts at zero and never falls; it is
        // there to record the height.
        Pilot.Until(() => (peak = MathF.Max(peak, ball.Node.Position.Y)) >= 0 && !ball.IsAirborn);

        Assert.InRange(Time.Now - start, seconds, seconds + 0.04f);
        // The ball rises to half the arc value, so 12.9 gives a peak of 6.45.
        Assert.Equal(arc / 2, peak, 0.02f);
        Assert.InRange(ball.Node.Position.Z, distance + 2.4f, distance + 3);
        // A second more of play would bring out a second landing.
        Pilot.Wait(1);
        Assert.Equal((1, 0), (landings, ball.Node.Position.Y));
    }

    [Fact]
    public void ACaughtBallIsInTheHandAtOnceAndStaysThere()
    {
        var (ball, receiver) = (NewBall(), Spawn(WR, 8, 20));
        ball.ThrowPass(receiver.GetPosition());
        Pilot.Wait(0.5f);

        ball.BallCaught(receiver.LeftHandSnapPoint);
        // No frame is stepped after the catch, so the ball must have moved within the call itself.
        Assert.Equal(20, ball.Node.Position.Z, 1f);

        receiver.Node.Position = new(8, 0, 30);
        Pilot.Wait(1);
        Assert.False(ball.IsAirborn);
        Assert.Equal(30, ball.Node.Position.Z, 1f);
    }

    [Fact]
    public void AThrowerTurnsAndThenLeadsARunningTarget()
    {
        var (passer, receiver) = (Spawn(QB, 0, 0, rating: 99), Spawn(WR, 20, 0));
        Vector3? aim = null;
        passer.OnBallThrown += (_, destination) => aim = destination;
        receiver.SetVelocityAbsolute(new(0, 0, 4));

        passer.ThrowBallToPlayer(receiver);
        // The ball must still be held after 0.1 seconds and be gone by 0.15, which leaves time for
        // the turn.
        Pilot.Wait(0.1f);
        Assert.Null(aim);
        Pilot.Wait(0.05f);

        // The target runs along Z at 4, so the aim lies 2.58 ahead of where he started.
        Assert.Equal(4 * 0.86f * 0.75f, aim!.Value.Z, 0.01f);
        Assert.InRange(passer.Node.Forward.AngleTo(aim.Value), 0, 1);
    }

    [Fact]
    public void AKickIsReportedOnceAndOnlyAfterItIsMade()
    {
        var field = Assets.Require<Template>(Field.TemplatePath).Instantiate().Require<Field>();
        List<string> reports = [];
        field.OnFieldGoalSuccess += () => reports.Add("good");
        field.OnFieldGoalFailed += () => reports.Add("wide");

        // Before the kick this must report nothing, and after "good" the later failure must be
        // dropped as well.
        field.FieldGoalFailed();
        field.KickBall();
        field.FieldGoalSuccess();
        field.FieldGoalFailed();

        Assert.Equal(["good"], reports);
    }
}
