using static IronCup.Enums.FormationPositionNew;

namespace IronCup.Sim.Tests;

public sealed class ContactTests : SimTest
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void A_dive_brings_down_a_carrier_who_is_not_spinning(bool hasBall, bool spins, bool goesDown)
    {
        var (runner, tackler) = (Spawn(RB, 0, 0), Spawn(LB, 0, 6));
        runner.SetBallCarrier(hasBall ? NewBall() : null);
        var gotUp = false;
        tackler.AnimationEvents.OnRecoverFromRearAnimationEvent += _ => gotUp = true;
        tackler.boidFSM.PushState(new StateAttack(tackler, runner));

        Pilot.Until(() => Is<StateTackle>(tackler), seconds: 2);
        Assert.InRange(tackler.GetPosition().Z, 2.5f, 2.74f);
        if (spins)
            runner.SpinMove.PerformSpinMove();
        Pilot.Wait(0.7f);

        Assert.Equal((goesDown, goesDown), (runner.IsTackled, Is<StateRecover>(runner)));
        Assert.True(Is<StateRecover>(tackler));
        Pilot.Until(() => gotUp, seconds: 2.4f);
    }

    [Fact]
    public void A_spin_cannot_be_repeated_for_two_seconds()
    {
        var spin = Spawn(RB, 0, 0).SpinMove;
        spin.PerformSpinMove();
        Pilot.Wait(1);
        spin.PerformSpinMove();
        Assert.Equal(0, spin.TackleInvulnTime);
        Assert.Equal(0.5f, spin.FillRate, 0.01f);

        Pilot.Wait(1.05f);
        spin.PerformSpinMove();
        Assert.Equal(0.65f, spin.TackleInvulnTime);
    }

    [Fact]
    public void A_blocker_holds_a_rusher_until_he_is_shoved_off()
    {
        var (blocker, rusher) = Rush();
        Pilot.Until(() => Is<StateHoldTarget>(blocker), seconds: 2);
        var heldAt = rusher.GetPosition();

        Pilot.Until(() => Is<StateRecover>(blocker), seconds: 5);
        Assert.InRange(Vector3.Distance(heldAt, rusher.GetPosition()), 0, 0.1f);

        Pilot.Wait(1);
        Assert.True(Is<StateAttack>(rusher));
        Assert.True(rusher.GetPosition().Z < heldAt.Z - 1);
    }

    [Fact]
    public void A_blocker_who_has_since_caught_the_ball_is_not_knocked_out_of_play()
    {
        var (blocker, rusher) = Rush();
        Pilot.Until(() => Is<StateHoldTarget>(blocker), seconds: 2);
        Pilot.Step();

        blocker.SetBallCarrier(NewBall());
        blocker.boidFSM.PushState(new StateAutoPilot(blocker, skirtEdge: true));
        Pilot.Until(() => !Is<StatePushOffAttacker>(rusher), seconds: 6);

        Assert.True(Is<StateAutoPilot>(blocker) || blocker.IsTackled);
    }

    [Fact]
    public void The_users_defender_is_never_locked_in_a_duel()
    {
        var (blocker, rusher) = Rush();
        rusher.SetPlayerControlled(true, ballSnapped: true);
        rusher.boidFSM.PushState(new StateAttack(rusher, blocker));

        Assert.False(Pilot.TryUntil(() => rusher.PlayerRigidbody.IsKinematic, seconds: 2));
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
