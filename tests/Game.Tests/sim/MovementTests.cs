/*
 * Moves single players over an empty pitch in three ways: by the user's keys, by a route in the
 * state machine and by bare steering. Each test spawns a player, lets simulated time pass through
 * Pilot and reads position and velocity back. The waits are therefore part of the expectations,
 * and changing one shifts the values asserted after it.
 */
using static IronCup.Enums.FormationPositionNew;

namespace IronCup.Sim.Tests;

public sealed class MovementTests : SimTest
{
    [Fact]
    public void TheKeysRunTheUsersPlayerUpToSpeedAndNoFartherThanTheSideline()
    {
        var player = Spawn(RB, 25, 0);
        player.SetPlayerControlled(true, ballSnapped: true);
        // Being controlled is not enough: until SetInputEnabled is called, a held key must leave
        // him at 25.
        Pilot.Press(Key.D, 0.5f);
        Assert.Equal(25, player.GetPosition().X);

        player.SetInputEnabled(true);
        Pilot.World.Input.ReportKey(Key.D, isDown: true);
        // D is still down, so this runs him diagonally, and the two keys together must not exceed
        // MaxSpeed.
        Pilot.Press(Key.Up, 0.5f);
        Assert.Equal(player.Stats.MaxSpeed, player.GetVelocity().Length(), 0.01f);
        Pilot.Wait(2);
        Pilot.World.Input.ReportKey(Key.D, isDown: false);
        Pilot.Wait(0.3f);

        Assert.Equal(Vector3.Zero, player.GetVelocity());
        Assert.Equal(31.5f, player.GetPosition().X, 0.01f);
        Assert.Equal(90, player.Node.EulerAngles.Y, 1f);
    }

    [Fact]
    public void AReceiverWaitsAtTheLineRunsHisRouteAndGoesOnToWhatWasQueued()
    {
        var (player, plan) = (Spawn(WR, 10, 5), new Route());
        foreach (var point in new Vector3[] { new(0, 0, 0.5f), new(0, 0, 10), new(-8, 0, 10) })
            plan.AddWaypoint(new() { position = point, isReadyForPass = point.Z == 10 });
        List<Vector3> readyAt = [];
        player.OnReadyForPass += _ => readyAt.Add(player.GetPosition());
        // The copy is shifted by his position (10, 0, 5), so (0, 0, 10) becomes (10, 0, 15) and
        // (-8, 0, 10) becomes (2, 0, 15). The plan itself must stay unshifted.
        player.SetRoute(plan.Copy(), applyMyPosition: true);
        player.DetermineRouteDelay(0);
        player.boidFSM.PushState(new StateTraverseRoute(player));
        player.boidFSM.QueueState(new StateAutoPilot(player, skirtEdge: true));

        Pilot.Wait(0.45f);
        Assert.InRange(player.GetPosition().Z, 5, 5.5f);
        Pilot.Until(() => player.CompletedRoute, seconds: 5);

        Assert.Equal(2, readyAt.Count);
        Assert.InRange(Vector3.Distance(readyAt[0], new(10, 0, 15)), 0, 0.71f);
        Assert.InRange(Vector3.Distance(readyAt[1], new(2, 0, 15)), 0, 0.71f);
        Assert.Equal(new(-8, 0, 10), plan.GetWaypoints()[^1].position);
        Pilot.Until(() => player.GetPosition().Z > 55, seconds: 10);
        Assert.False(player.CompletedRoute);
    }

    [Fact]
    public void SteeringKeepsItsForceUntilItIsStopped()
    {
        var player = Spawn(WR, 0, 0);
        player.boidAgent.Seek(new Vector3(0, 0, 1));
        Pilot.Wait(2);
        // The target was one unit away, so getting past 8 shows that a single Seek goes on
        // pushing.
        Assert.InRange(player.GetPosition().Z, 8, 9.2f);

        player.boidAgent.Stop();
        Pilot.Wait(0.3f);
        Assert.Equal(Vector3.Zero, player.GetVelocity());
    }
}
