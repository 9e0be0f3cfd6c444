/*
 * Checks that SteeringManager leaves its wander targets at zero when there is no DataManager, by
 * setting the static instance to null through reflection while a bare World runs.
 */
using IronCup.Data;

namespace IronCup.Sim.Tests;

public sealed class SteeringTests
{
    [Fact]
    public void WithoutADataManagerTheWanderTargetsAreNotRedrawn()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var instance = typeof(DataManager).GetProperty(nameof(DataManager.Instance))!;
        var kept = instance.GetValue(null);
        instance.SetValue(null, null);
        try
        {
            using var world = new World(new HostSetup { DataFolder = folder });
            var steering = new SteeringManager(new StandingBoid());

            Assert.Equal(Vector3.Zero, steering.GenerateNewWanderTargetInEndZone());
            Assert.Equal(Vector3.Zero, steering.GenerateNewWanderTarget());
        }
        finally
        {
            // The world is already disposed here, as its scope is the try block. This also runs
            // when an assertion fails, so later tests find the manager again.
            instance.SetValue(null, kept);
            Directory.Delete(folder, recursive: true);
        }
    }

    private sealed class StandingBoid : IBoid
    {
        public Vector3 GetVelocity() => Vector3.Zero;

        public Vector3 GetPosition() => Vector3.Zero;

        public float GetMaxSpeed() => 1;

        public void SetVelocity(Vector3 pAcceleration)
        {
        }
    }
}
