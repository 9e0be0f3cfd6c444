/*
 * Checks bodies, rays, touches, the camera, animation and sound against figures that can be worked
 * out by hand. A test places nodes in Scene, lets World.Step or World.Run pass time, and then
 * reads positions, distances or the names gathered in Trace. Runner supplies the usual body, a
 * capsule standing on its node's position. Physics moves in steps of its own that need not match
 * the frames.
 */
namespace IronCup.Engine.Tests;

public sealed class SpaceTests : WorldTest
{
    [Fact]
    public void NothingComesOfNothing()
    {
        var node = Scene.Add(new Node().Turned(10, 20, 0));
        var facing = node.Rotation;
        // A zero vector has no direction; dividing by its length would fill the rotation with NaN.
        node.LookAlong(Vector3.Zero);

        Assert.Equal(facing, node.Rotation);
        Assert.Equal((Vector3.Zero, Vector2.Zero), (Vector3.Zero.Normalized(), Vector2.Zero.Normalized()));
        Assert.Equal(0, Rng.Range(0, 0));
    }

    [Fact]
    public void ABodyMovesEvenlyThoughStepsAndFramesDoNotLineUp()
    {
        var body = Runner(Vector3.Zero);
        body.Velocity = new(0, 0, 6);
        // The even movement is measured once the body is under way, not from its first frame.
        World.Run(0.1f);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Node.Position.Z;
            World.Step();
            // At 6 units a second, a frame of 1/60 s is worth 0.1. Showing the raw physics steps
            // would make some frames move by none or by two steps' worth.
            Assert.Equal(0.1, body.Node.Position.Z - before, 1e-3);
        }
    }

    /// <summary>
    /// The capsules touch when their nodes are 1 apart, so a kinematic body at 3 stops the runner
    /// at 2. Any other is reached after 0.4 s; both then share the speed and cover 0.6 × 2.5 = 1.5
    /// more, ending at 3.5 and 4.5.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 3)]
    [InlineData(false, 3.5, 4.5)]
    public void ARunnerStopsAtAKinematicBodyAndPushesAnyOther(bool isKinematic, float runnerEnds, float otherEnds)
    {
        var (runner, other) = (Runner(Vector3.Zero), Runner(new(0, 0, 3)));
        other.IsKinematic = isKinematic;
        runner.Velocity = new(0, 0, 5);
        World.Run(1);

        Assert.Equal(runnerEnds, runner.Node.Position.Z, 0.1);
        Assert.Equal(otherEnds, other.Node.Position.Z, 0.1);
    }

    [Fact]
    public void ARaySkipsWhatItStartsInAndWhatIsDisabledOrOnAnotherLayer()
    {
        Runner(Vector3.Zero);
        Runner(new(0, 0, 2)).Node.Require<Collider>().Enabled = false;
        Scene.Add(new Node().Placed(0, 1, 4).OnLayer(3).With(new BoxCollider { IsTrigger = true }));
        Runner(new(0, 0, 6));
        var ray = new Ray(Vector3.UnitY, Vector3.UnitZ);

        // The ray starts inside the first runner and passes the disabled one. It meets the box at
        // 4 - 0.5 = 3.5, trigger or not. With layer 0 alone it goes on to the last runner at 6 -
        // 0.5 = 5.5, and a hit exactly at the greatest distance still counts.
        Assert.Equal(3.5, Physics.Raycast(ray)!.Value.Distance, 1e-4);
        Assert.Equal(5.5, Physics.Raycast(ray, layers: LayerMask.Only(0))!.Value.Distance, 1e-4);
        Assert.Equal(5.5, Physics.Raycast(ray, maxDistance: 5.5f, LayerMask.Only(0))!.Value.Distance, 1e-4);
        Assert.Null(Physics.Raycast(ray, maxDistance: 3));
        // Coming down from 10, the ray meets the capsule's top at a height of 2.
        Assert.Equal(8, Physics.Raycast(new Ray(new(0, 10, 6), -Vector3.UnitY))!.Value.Distance, 1e-4);
    }

    [Fact]
    public void ATouchIsReportedInEveryStepOnlyForTheTagThatIsListenedFor()
    {
        var ground = Scene.Add(new Node().With(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(10, 1, 10) }))
            .Require<Collider>();
        // The ground's top is at 0. The runner touches it without the tag, the ball reaches down
        // to -0.1, and the high ball stays clear at 1.8.
        ground.TouchedTag = "Ball";
        ground.Touched += other => Trace.Add(other.Node.Name);
        Runner(Vector3.Zero).Node.Name = "Runner";
        Scene.Add(new Node("Ball").Tagged("Ball").Placed(0, 0.1f, 0).With(new SphereCollider { Radius = 0.2f }));
        Scene.Add(new Node("High ball").Tagged("Ball").Placed(0, 2, 0).With(new SphereCollider { Radius = 0.2f }));

        World.Run(0.1f);
        // Assert.All passes on an empty list, so a touch must be shown to have come at all.
        Assert.NotEmpty(Trace);
        Assert.All(Trace, name => Assert.Equal("Ball", name));
    }

    [Fact]
    public void APointProjectsToTheScreenAndItsRayLeadsBackToIt()
    {
        var camera = Scene.Add(new Node().Placed(0, 8, -15).Turned(pitch: 20)).Add<Camera>();
        var point = new Vector3(4, 0, 10);

        var onScreen = camera.WorldToScreen(point);
        var ray = camera.ScreenToRay(onScreen.XY());

        Assert.True(onScreen.X > Screen.Width / 2, "Looking along +z, +x is on the right.");
        // Going as far along the ray as the point is away from its origin must end at the point
        // itself.
        Assert.Equal(0, Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))), 1e-3);
    }

    [Fact]
    public void ATriggerWaitsForItsStateAndNoEventIsSkipped()
    {
        var dive = new AnimationClip("Dive", 0.5f)
        {
            Events = [new(0.5f, "landed")],
            Pose = (time, pose) => pose[0] = new(new(0, 0, time), Quaternion.Identity),
        };
        // Rise is shorter than a frame, so both its events fall within one and neither may be
        // lost.
        var rise = new AnimationClip("Rise", 0.01f) { Events = [new(0, "stirred"), new(0.01f, "stood")] };
        var graph = new AnimationGraph(["Hip"], new AnimationLayer(
            [new("Dive", dive), new("Rise", rise)], [new("Dive", "Rise") { Trigger = "GetUp", After = 1 }]));
        var animator = Scene.Add(new Node("Rig", new Node("Hip").As(out Node hip))).Add(new Animator(graph));
        animator.EventRaised += Trace.Add;

        animator.SetTrigger("GetUp");
        World.Run(0.25f);
        // The trigger is already set, but After = 1 holds the change back until Dive has run
        // through, so the hip still moves with its time.
        Assert.Equal(0.25, hip.LocalPosition.Z, 1e-3);

        World.Run(1);
        Assert.Equal(["landed", "stirred", "stood"], Trace);
    }

    [Fact]
    public void AnimatorsInStepSampleOnceAFrameForAllAndGoOnWhenTheFirstGoes()
    {
        var steps = 0;
        var stride = new AnimationClip("Stride", 2)
        {
            Events = [new(0.2f, "planted"), new(0.6f, "pushed")],
            Pose = (time, pose) => pose[0] = new(new(0, 0, time), Quaternion.Identity),
        };
        // The speed is always 1; asking for it counts how often the state is advanced.
        var striding = new AnimationState("Stride", stride) { Speed = _ => ++steps > 0 ? 1 : 0 };
        var graph = new AnimationGraph(["Hip"], new AnimationLayer(
            [new("Stand", null), striding], [new("Stand", "Stride") { Trigger = "Go", Fade = 0 }]));
        var (first, firstHip) = Rig(new Animator(graph));
        var (second, secondHip) = Rig(new Animator());
        second.Follow(first);
        first.EventRaised += name => Trace.Add($"first {name}");
        second.EventRaised += name => Trace.Add($"second {name}");

        // The trigger is set on the follower, yet both rigs start to stride. With a fade of 0 the
        // new pose holds from the first frame.
        second.SetTrigger("Go");
        var start = Time.Frame;
        World.Run(0.25f);
        Assert.Equal(0.25, firstHip.LocalPosition.Z, 1e-3);
        Assert.Equal(firstHip.LocalPosition, secondHip.LocalPosition);
        // One count a frame, not two, shows that the work is done once for both animators.
        Assert.Equal(Time.Frame - start, steps);

        first.Node.DestroyNow();
        World.Run(0.5f);
        Assert.Equal(0.75, secondHip.LocalPosition.Z, 1e-3);
        // The first animator goes at 0.25 s, after "planted" at 0.2 but before "pushed" at 0.6,
        // which the second reaches alone.
        Assert.Equal(["first planted", "second planted", "second pushed"], Trace);

        (Animator, Node) Rig(Animator animator) =>
            (Scene.Add(new Node("Rig", new Node("Hip").As(out Node hip))).Add(animator), hip);
    }

    [Fact]
    public async Task ASourceKeepsTimeByTheFramesAndIsHeardThroughItsMixer()
    {
        var clip = new AudioClip("Tone", AudioClip.SampleRate, samples => Array.Fill(samples, 0.5f));
        await clip.RenderAsync();
        var mixer = new Mixer(new("Muted", 0), new("Unmuted", 1));
        // Equal weights give half of each snapshot, a gain of 0.5, which turns samples of 0.5 into
        // 0.25.
        mixer.Blend([mixer.Snapshot("Muted"), mixer.Snapshot("Unmuted")], [0.3f, 0.3f]);
        var source = Scene.Add(new Node()).Add(new AudioSource { Clip = clip, Output = mixer });
        var heard = new float[64];

        source.Play();
        // A mere 64 samples are drawn from a clip one second long, and it still ends on time: the
        // frames decide when it is over, not the mixing.
        World.Sound.Mix(heard);
        World.Run(0.9f);
        Assert.True(source.IsPlaying);
        World.Run(0.2f);

        Assert.False(source.IsPlaying);
        Assert.All(heard, sample => Assert.Equal(0.25f, sample));
    }

    /// <summary>
    /// The capsule's centre is raised by 1, so that the node's position marks its foot.
    /// </summary>
    private static Body Runner(Vector3 position) =>
        Scene.Add(new Node { LocalPosition = position }.With(new CapsuleCollider { Center = Vector3.UnitY }))
            .Add<Body>();
}
