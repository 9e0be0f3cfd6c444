/*
 * Sends a few players at each other and checks the tackles, spins and blocking duels that follow.
 * Tests push states onto the players by hand, then wait for the state that contact should bring.
 * Rush sets up the common case of a blocker between a rusher and his quarterback.
 */
using static IronCup.Enums.FormationPositionNew;

namespace IronCup.Sim.Tests;

public sealed class ContactTests : SimTest
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void ADiveBringsDownACarrierWhoIsNotSpinning(bool hasBall, bool spins, bool goesDown)
    {
        var (runner, tackler) = (Spawn(RB, 0, 0), Spawn(LB, 0, 6));
        runner.SetBallCarrier(hasBall ? NewBall() : null);
        var gotUp = false;
        tackler.AnimationEvents.OnRecoverFromRearAnimationEvent += _ => gotUp = true;
        tackler.boidFSM.PushState(new StateAttack(tackler, runner));

        Pilot.Until(() => Is<StateTackle>(tackler), seconds: 2);
        // The runner stands at zero, so this is the distance at which the dive begins.
        Assert.InRange(tackler.GetPosition().Z, 2.5f, 2.74f);
        // The spin comes after the dive has begun, so it has to defeat a tackle already on its
        // way.
        if (spins)
            runner.SpinMove.PerformSpinMove();
        Pilot.Wait(0.7f);

        Assert.Equal((goesDown, goesDown), (runner.IsTackled, Is<StateRecover>(runner)));
        Assert.True(Is<StateRecover>(tackler));
        Pilot.Until(() => gotUp, seconds: 2.4f);
    }

    [Fact]
    public void ASpinCannotBeRepeatedForTwoSeconds()
    {
        var spin = Spawn(RB, 0, 0).SpinMove;
        spin.PerformSpinMove();
        Pilot.Wait(1);
        spin.PerformSpinMove();
        // Refused one second in, so it gives no protection, and half of the two-second wait has
        // refilled.
        Assert.Equal(0, spin.TackleInvulnTime);
        Assert.Equal(0.5f, spin.FillRate, 0.01f);

        // This makes 2.05 seconds since the first spin, just past the wait.
        Pilot.Wait(1.05f);
        spin.PerformSpinMove();
        Assert.Equal(0.65f, spin.TackleInvulnTime);
    }

    [Fact]
    public void ABlockerHoldsARusherUntilHeIsShovedOff()
    {
        var (blocker, rusher) = Rush();
        Pilot.Until(() => Is<StateHoldTarget>(blocker), seconds: 2);
        var heldAt = rusher.GetPosition();

        Pilot.Until(() => Is<StateRecover>(blocker), seconds: 5);
        // Measured once the shove is over, so it shows that the rusher stayed put for the whole
        // hold.
        Assert.InRange(Vector3.Distance(heldAt, rusher.GetPosition()), 0, 0.1f);

        Pilot.Wait(1);
        Assert.True(Is<StateAttack>(rusher));
        // The quarterback is at -15, so a falling Z means the rusher has resumed his attack.
        Assert.True(rusher.GetPosition().Z < heldAt.Z - 1);
    }

    [Fact]
    public void ABlockerWhoHasSinceCaughtTheBallIsNotKnockedOutOfPlay()
    {
        var (blocker, rusher) = Rush();
        Pilot.Until(() => Is<StateHoldTarget>(blocker), seconds: 2);
        Pilot.Step();

        blocker.SetBallCarrier(NewBall());
        blocker.boidFSM.PushState(new StateAutoPilot(blocker, skirtEdge: true));
        Pilot.Until(() => !Is<StatePushOffAttacker>(rusher), seconds: 6);

        // The shove must not put the new carrier into recovery; he may still run, or be tackled in
        // the ordinary way.
        Assert.True(Is<StateAutoPilot>(blocker) || blocker.IsTackled);
    }

    [Fact]
    public void TheUsersDefenderIsNeverLockedInADuel()
    {
        var (blocker, rusher) = Rush();
        rusher.SetPlayerControlled(true, ballSnapped: true);
        rusher.boidFSM.PushState(new StateAttack(rusher, blocker));

        Assert.False(Pilot.TryUntil(() => rusher.PlayerRigidbody.IsKinematic, seconds: 2));
        // Shows that the two did meet; had they stayed apart, the check above would pass for lack
        // of contact.
        Assert.InRange(blocker.DistanceSquaredTo(rusher), 0, 1.5f);
    }

    private static (Player Blocker, Player Rusher) Rush()
    {
        var (blocker, rusher) = (Spawn(OL, 0, 0), Spawn(DL, 0, 3));
        blocker.boidFSM.PushState(new StateAttack(blocker, rusher));
        rusher.boidFSM.PushState(new StateAttack(rusher, Spawn(QB, 0, -15)));
        return (blocker, rusher);
    }
}
