/*
 * Tests the match camera and two effects that follow a node, the screen shake and the ball's
 * shadow. CameraFollow and CameraRotation are fetched from the main camera's node, so the
 * constructor first waits until that camera exists. The tests set targets or positions, let the
 * Pilot run frames, and compare the resulting transforms within small tolerances.
 */
namespace IronCup.Match.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly Pilot _pilot = new();

    public CameraTests() => _pilot.Until(() => Camera.Main is not null);

    private static Node Eye => Camera.Main!.Node;

    private static CameraFollow Follow => Eye.Require<CameraFollow>();

    public void Dispose() => _pilot.Dispose();

    /// <summary>
    /// A 4:3 screen moves the camera 4 up and 4 back on offence, 4 up and 6 back on defence. The
    /// 5:4 row shows that a still narrower screen gets no such addition.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, false, 19, -14)]
    [InlineData(1024, 768, true, 20, -15)]
    [InlineData(1920, 1080, false, 15, -10)]
    [InlineData(1280, 1024, true, 16, -9)]
    public void BeforeTheSnapOnlyAFourByThreeScreenIsFramedFromFartherOff(
        int width, int height, bool isDefense, float up, float back)
    {
        _pilot.World.ScreenSize = new(width, height);
        Follow.SetupPreSnap([], isDefense);
        Assert.Equal(new(0, up, back), Follow.Offset);
    }

    [Fact]
    public void ItSettlesOnTheMiddleOfWhicheverTargetsRemain()
    {
        Node[] targets = [Scene.Add(new Node().Placed(10, 0, 20)), Scene.Add(new Node().Placed(-4, 0, 40))];
        Follow.SetupPostSnap(targets, isDefense: true);
        _pilot.Wait(3);
        // The targets' middle is (3, 0, 30) and the camera rests 8 above and 15 behind it. With
        // the first target gone, the same offset from (-4, 0, 40) gives (-4, 8, 25).
        AssertNear(new(3, 8, 15), Eye.Position);
        Assert.Equal(20, Eye.EulerAngles.X, 0.01);

        targets[0].Destroy();
        _pilot.Wait(3);
        AssertNear(new(-4, 8, 25), Eye.Position);

        targets[1].Destroy();
        _pilot.Wait(3);
        // With no target left the camera has to stay about where it was, hence the wider
        // tolerance.
        AssertNear(new(-4, 8, 25), Eye.Position, within: 3);
    }

    [Fact]
    public void ItTurnsTheShortWayRound()
    {
        Follow.SetVisibleTargets(Scene.Add(new Node()));
        Follow.SetRotation(new(0, 10, 0));
        Follow.SetTargetRotation(new(0, -10, 0));
        for (var frame = 0; frame < 180; frame++)
        {
            _pilot.Step();
            // Going from 10 to -10 through 0 is 20 degrees; the long way would leave this range at
            // once.
            Assert.InRange(Maths.AngleBetween(0, Eye.EulerAngles.Y), -10.01, 10.01);
        }

        Assert.Equal(350, Eye.EulerAngles.Y, 0.01);
    }

    [Fact]
    public void TheOrbitKeepsItsDistanceAndItsAim()
    {
        var orbit = Eye.Require<CameraRotation>();
        (Eye.Position, orbit.LookTarget, orbit.Enabled) = (new(0, 8, 45), new(0, 1, 60), true);
        orbit.SetDistanceFromTarget(6);
        // Read after the distance is set, since the orbit is measured from there.
        var start = Eye.Position;
        _pilot.Wait(3);

        AssertNear(orbit.LookTarget, Eye.Position + Eye.Forward * 6);
        // Three seconds bring the camera to the opposite side: x changes sign and z is mirrored
        // about the target's 60, hence 120 - z.
        AssertNear(new(-start.X, start.Y, 120 - start.Z), Eye.Position, within: 0.2f);
    }

    [Fact]
    public void AShakeStaysWithinItsStrengthAndEndsAtTheOrigin()
    {
        var jolted = Scene.Add(new Node());
        jolted.Add(new ScreenShake(jolted)).Shake(strength: 10, duration: 1);
        _pilot.Wait(0.5f);
        // Strength 10 allows up to 0.5 on each axis, so the farthest corner is about 0.87 away;
        // the lower bound proves that it moves at all.
        Assert.InRange(jolted.Position.Length(), 0.001f, new Vector3(0.5f).Length());
        _pilot.Wait(0.6f);
        Assert.Equal(Vector3.Zero, jolted.Position);
    }

    [Theory]
    [InlineData(0, 0.1)]
    [InlineData(10.01, 0.5)]
    [InlineData(25, 1)]
    public void AShadowStaysOnTheGroundAndGrowsWithHeight(float height, float size)
    {
        // The shadow is a child of a ball pitched by 40 degrees, so without correction it would
        // rise and tilt with its parent.
        var (ball, shadow) = (new Node().Placed(3, height, 4).Turned(pitch: 40), new Node());
        Scene.Add(ball.Holding(shadow.With(new FakedShadow(ball))));
        _pilot.Wait(0.1f);
        Assert.Equal(0.01, shadow.Position.Y, 0.001);
        Assert.Equal(size, shadow.LocalScale.X, 0.001);
        AssertNear(Vector3.UnitY, shadow.Up);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"{actual} is not near {expected}.");
}
