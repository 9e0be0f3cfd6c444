/*
 * Turns poses into timed clips, either by blending between keys or by computing a pose from the
 * time. Keyed, Breathing and Held all end in Sampled, whose callback solves the pose for the asked
 * time and copies it to the bones; only Stills builds its clip directly. A clip often begins in
 * the pose where the one before it ends, such as Prone or Supine, so that the two join without a
 * jump. The clips are built once, in the order written here, when the class is first used.
 */
using static IronCup.Art.Characters.Poses;

namespace IronCup.Art.Characters;

/// <summary>Every motion of a player. Each clip is named for the animator state that plays it.</summary>
public static class Clips
{
    /// <summary>The ground speed that <see cref="Run"/> is timed for, in yards a second.</summary>
    public const float RunningPace = 4.6f;

    /// <summary>The stills of the menus lie this many frames apart in <see cref="FixedPoses"/>.</summary>
    private const int FramesPerStill = 10;

    private const float FrameRate = 30;
    /// <summary>
    /// The time in which a runner at RunningPace covers one Stride.Length, so that his feet do not
    /// slide over the ground. The graph scales the playing speed for other paces.
    /// </summary>
    private const float RunCycle = Stride.Length * Skeleton.YardsPerUnit / RunningPace;
    /// <summary>
    /// Three and a half yards, turned into the units of the skeleton, in which Travel is measured.
    /// </summary>
    private const float RunUpDistance = 3.5f / Skeleton.YardsPerUnit;
    private const float SpinSeconds = 0.65f;

    public static AnimationClip Waiting { get; } = Breathing("Ready", Ready, seconds: 1.1f, depth: 1.6f);

    public static AnimationClip InPocket { get; } = Breathing("Pocket", Pocket, seconds: 0.5f, depth: 1.3f);

    /// <summary>
    /// Dividing by the cycle gives Stride a phase from 0 to 1, and the last frame meets the first.
    /// </summary>
    public static AnimationClip Run { get; } =
        Sampled("Run", RunCycle, time => Stride.At(time / RunCycle), loops: true);

    public static AnimationClip Carry { get; } = Held("Carry", Standing.Arms(Tuck));

    /// <summary>
    /// Every stance loops with the default breath. The two receivers share one pose, mirrored for
    /// the one who looks right.
    /// </summary>
    public static AnimationClip[] Stances { get; } =
    [
        Breathing("StanceStates.StanceCenter", OverBall),
        Breathing("StanceStates.StanceGuards", ThreePoint),
        Breathing("StanceStates.StanceHolder", Kneeling),
        Breathing("StanceStates.StanceQuarterBack", CallingForBall),
        Breathing("StanceStates.StanceReceiverLookLeft", SplitStance),
        Breathing("StanceStates.StanceReceiverLookRight", SplitStance.Mirrored),
        Breathing("StanceStates.StanceRunningBack", HandsOnKnees),
    ];

    public static AnimationClip Waggle { get; } = Keyed("QuarterbackWaggle", CallingForBall,
    [
        new(0.16f, CallingForBall.At(1, x: 0.1f).Turned(0, -12, -35) with { LeftLeg = new(0.38f, 0.14f, 0.34f, 20) }),
        new(0.32f, CallingForBall.At(0.9f, -0.06f).Turned(0, 10, 30).Arms(Hand(0.14f, 1.56f, 0.68f).Open()),
            Ease.InQuad),
        new(0.5f, CallingForBall),
    ]);

    /// <summary>
    /// Ends in Ready, the pose that Waiting breathes around, so the graph can fade to it unnoticed.
    /// </summary>
    public static AnimationClip Hike { get; } =
        Keyed("Hike", OverBall, [new(0.1f, Snapping, Ease.OutQuad), new(0.3f, Ready)]);

    public static AnimationClip PlaceBall { get; } = Keyed("HolderPlacesBall", Kneeling,
        [new(0.1f, Kneeling.Arms(Hand(0.3f, 1.5f, 0.56f).OnBall())), new(0.35f, HoldingForKick)]);

    /// <summary>
    /// The second half mirrors the first, and the last key repeats the opening pose, without which
    /// the loop would jerk every 0.6 seconds.
    /// </summary>
    public static AnimationClip Grapple { get; } = Keyed("Grapple", Blocking, loops: true, keys:
    [
        new(0.15f, Wrestling),
        new(0.3f, Blocking.Mirrored),
        new(0.45f, Wrestling.Mirrored),
        new(0.6f, Blocking),
    ]);

    /// <summary>
    /// The cue comes with the last key, after the push at 0.22 and the partial return to Ready.
    /// </summary>
    public static AnimationClip Shove { get; } = Keyed("Shove", Blocking,
    [
        new(0.1f, Blocking.At(0.8f, -0.52f).Leaning(16, 14, 4).Arms(Hand(0.56f, 1.5f, 0.5f).Open(60, 55))),
        new(0.22f, Shoving, Ease.OutCubic),
        new(0.4f, Pose.Lerp(Shoving, Ready, 0.4f)),
    ], new(0.4f, PlayerCues.ShoveComplete));

    public static AnimationClip Stagger { get; } = Keyed("HoldBroken", Blocking,
    [
        new(0.16f, Reeling, Ease.OutCubic),
        new(0.4f, Reeling.Mirrored.At(0.94f, -0.4f).Leaning(-4, -12, -4)),
        new(0.62f, Ready.At(0.8f, -0.2f).Leaning(24, 40, 28).Turned(0, 0, 20)),
        new(0.85f, Ready),
    ]);

    /// <summary>
    /// Ends in Prone, which LieFaceDown goes on holding. The cue is raised there, not at the impact
    /// at 0.48.
    /// </summary>
    public static AnimationClip Dive { get; } = Keyed("Tackle", Ready,
    [
        new(0.07f, Crouched),
        new(0.24f, Diving, Ease.OutQuad),
        new(0.48f, FaceSlam, Ease.InQuad),
        new(0.6f, Prone),
    ], new(0.6f, PlayerCues.TackleDiveComplete));

    public static AnimationClip LieFaceDown { get; } = Held("Laying", Prone);

    /// <summary>
    /// InQuad gathers speed into the ground at 0.36, and OutQuad slows the small rebound that peaks
    /// at 0.46, before the body settles in Supine. The other falls follow the same scheme.
    /// </summary>
    public static AnimationClip FallOnBack { get; } = Keyed("TackledOntoBack", Reeling,
    [
        new(0.16f, Upended, Ease.OutQuad),
        new(0.36f, BackSlam, Ease.InQuad),
        new(0.46f, BackSlam.At(0.42f, -0.1f), Ease.OutQuad),
        new(0.66f, Supine),
    ]);

    public static AnimationClip FallOnFace { get; } = Keyed("TackledOntoFace", Tripping,
    [
        new(0.14f, Diving.At(0.86f), Ease.OutQuad),
        new(0.34f, FaceSlam, Ease.InQuad),
        new(0.44f, FaceSlam.At(0.42f, -0.1f), Ease.OutQuad),
        new(0.64f, Prone),
    ]);

    public static AnimationClip BlownOver { get; } = Keyed("BlownOntoBack", Reeling,
    [
        new(0.28f, Upended.At(2.1f, -0.3f).Leaning(-105, -100, -70)
            .Legs(new(0.5f, 0.1f, 2.6f, -130), new(0.45f, 0.4f, 2.2f, -100)), Ease.OutQuad),
        new(0.56f, BackSlam, Ease.InQuad),
        new(0.68f, BackSlam.At(0.52f, -0.1f), Ease.OutQuad),
        new(0.9f, Supine),
    ]);

    /// <summary>
    /// Starts in Supine, where FallOnBack and BlownOver end. The cue name says front although he
    /// rises from his back.
    /// </summary>
    public static AnimationClip RiseFromBack { get; } = Keyed("RecoverFromFront", Supine,
        [new(0.24f, SittingUp), new(0.48f, Crouched), new(0.7f, Ready)],
            new(0.7f, PlayerCues.RecoverFromFrontComplete));

    public static AnimationClip RiseFromFace { get; } = Keyed("RecoverFromRear", Prone,
        [new(0.26f, OnAllFours), new(0.48f, Crouched), new(0.7f, Ready)],
            new(0.7f, PlayerCues.RecoverFromRearComplete));

    /// <summary>
    /// The ball is let go at 0.12, when the arm reaches Releasing; the remaining 0.3 seconds are
    /// follow-through. Moving that key means moving the cue with it.
    /// </summary>
    public static AnimationClip Throw { get; } = Keyed("Throw", Cocked,
    [
        new(0.05f, Cocked.Turned(-24, -58, -6)),
        new(0.12f, Releasing, Ease.InQuad),
        new(0.28f, FollowingThrough, Ease.OutCubic),
        new(0.42f, FollowingThrough.Leaning(10, 22, 2)),
    ], new(0.12f, PlayerCues.ThrowBall));

    /// <summary>
    /// Longer than any pass flies; a receiver whom the ball never reaches lowers his hands at its end.
    /// </summary>
    public static AnimationClip Catch { get; } = Held("Catch", Reaching, seconds: 3);

    /// <summary>
    /// Starts in the very pose that Catch holds, and so is meant to be entered from there.
    /// </summary>
    public static AnimationClip Caught { get; } =
        Keyed("Caught", Reaching, [new(0.14f, Gathering, Ease.OutCubic), new(0.26f, Gathering.Leaning(10, 18, 4))]);

    /// <summary>
    /// Eases through one full turn: 180 degrees at half time, and 360 at the end, which faces the
    /// same way as the start.
    /// </summary>
    public static AnimationClip Spin { get; } = Sampled("Dodge", SpinSeconds, time =>
        Standing.Leaning(0, 16, 6).Turned(0, 22, 45).Arms(Tuck, Hand(1.3f, 1.6f, 0.1f).Open(twist: 70)) with
        {
            Spin = 360 * Ease.InOutSine.At(time / SpinSeconds),
        });

    /// <summary>
    /// Built by a method because the run-up is computed from the distance covered, while the kick
    /// itself is keyed.
    /// </summary>
    public static AnimationClip Kick { get; } = RunUpAndKick();

    /// <summary>
    /// The cue at 0.9 comes just before the arm reaches Spiking at 0.92, so that the ball leaves on
    /// the downswing.
    /// </summary>
    public static AnimationClip Spike { get; } = Keyed("CelebrationSpike", Standing.Arms(Tuck, Standing.RightArm),
    [
        new(0.3f, Crouched.Arms(Tuck, Crouched.RightArm)),
        new(0.68f, BallAloft, Ease.OutCubic),
        new(0.92f, Spiking, Ease.InCubic),
        new(1.2f, Spiking.Leaning(26, 44, 10)),
        new(1.55f, Flexing, Ease.OutBack),
        new(1.95f, Flexing.Turned(8, 22, 38)),
        new(2.35f, Flexing.Turned(-8, -22, -38)),
        new(2.65f, Roaring, Ease.OutBack),
        new(3.1f, Roaring.At(0.88f, -0.08f).Leaning(10, 16, -14)),
        new(3.6f, HandsOnHips),
    ], new(0.9f, PlayerCues.SpikeBall));

    /// <summary>
    /// Four beats of 0.44 seconds fill the time from 1.02 to 2.56, ahead of the leap at 2.86. A
    /// fifth would put a key at 3.0, out of order, and the pose would jump; the later keys would
    /// have to move too.
    /// </summary>
    public static AnimationClip Dance { get; } = Keyed("Touchdown Celebration", Standing,
    [
        new(0.2f, Roaring),
        new(0.5f, Leaping, Ease.OutQuad),
        new(0.8f, Roaring, Ease.InQuad),
        .. Enumerable.Range(0, 4).SelectMany(beat => new Key[]
        {
            new(1.02f + beat * 0.44f, beat % 2 == 0 ? Strutting : Strutting.Mirrored, Ease.OutQuad),
            new(1.24f + beat * 0.44f, Flexing.At(0.86f).Arms(Hand(0.9f, 1.76f, 0.5f)), Ease.InQuad),
        }),
        new(2.86f, Leaping.Mirrored, Ease.OutQuad),
        new(3.16f, Roaring, Ease.InQuad),
        new(3.6f, Flexing, Ease.OutBack),
    ]);

    public static AnimationClip Hoist { get; } =
        Keyed("IronCupHoist", Roaring, [new(0.6f, Hoisting, Ease.OutBack)]);

    /// <summary>
    /// A still is found by its place in this list: HandsOnHips has index 3 and so lies at frame 30,
    /// or 1 second. Inserting a pose shifts all that follow.
    /// </summary>
    public static AnimationClip FixedPoses { get; } = Stills("FixedPoses",
    [
        Standing, Relaxed, Pointing, HandsOnHips, Diving, ArmsCrossed, OnKnees, Balancing, Sprinting, Ready, ThreePoint,
        LegBack, HoldingForKick,
    ]);

    /// <summary>
    /// This pose and the two below are computed on each use. As stored properties they would still
    /// be unset when the clips above are built, since static initialisers run in textual order.
    /// </summary>
    private static Pose Wrestling => Blocking.At(0.93f, -0.4f).Turned(4, 10, -4).Tilted(0, 4, 0)
        .Legs(new(0.41f, -0.6f, Lift: 0.14f, Pitch: 30), new(0.41f, -0.58f, Pitch: 14));

    /// <summary>
    /// The chest strikes first while the lower legs are still in the air, and Prone then brings
    /// them down.
    /// </summary>
    private static Pose FaceSlam => Prone.Leaning(96, 82, 34).Turned(0, 0, 0)
        .Legs(new(0.3f, -0.7f, Lift: 0.6f, Pitch: 200), new(0.3f, -0.82f, Lift: 0.4f, Pitch: 185));

    private static Pose BackSlam => Supine.Leaning(-100, -86, -60)
        .Legs(new(0.36f, 0.42f, Lift: 0.8f, Pitch: -110), new(0.34f, 0.56f, Lift: 0.55f, Pitch: -85));

    private static AnimationClip RunUpAndKick()
    {
        const float LastStep = 0.7f;
        const float Approach = RunUpDistance - 1.3f;
        // Each key sets its own Travel, as the blend would otherwise pull the kicker back towards
        // that of the bare pose. The distance still to go shrinks from 1.3 at 0.7 seconds to 0.56,
        // 0.28, 0.1 and then nothing.
        Key[] kick =
        [
            new(0.87f, LegBack with { Travel = RunUpDistance - 0.56f }, Ease.Linear),
            new(1, Striking with { Travel = RunUpDistance - 0.28f }, Ease.InQuad),
            new(1.2f, LegHigh with { Travel = RunUpDistance - 0.1f }, Ease.OutCubic),
            new(1.6f, Ready with { Travel = RunUpDistance }),
            new(2, Standing.Leaning(0, -6, -18) with { Travel = RunUpDistance }),
        ];
        // The keyed part starts from the approach's own pose at LastStep, so the two halves meet
        // exactly. The cue at 1 second falls on Striking.
        return Sampled(
            "KickRunUp", kick[^1].Time,
            time => time < LastStep ? Approaching(time) : Between(new Key(LastStep, Approaching(LastStep)), kick, time),
            cue: new(1, PlayerCues.KickBall));

        // The phase is set so that the left foot is about to be planted when the approach ends.
        static Pose Approaching(float time)
        {
            // A power above 1 makes him start from rest and gather speed, reaching the full
            // approach at LastStep.
            var travel = Approach * MathF.Pow(time / LastStep, 1.3f);
            return Stride.At(0.3f + (travel - Approach) / Stride.Length) with { Travel = travel };
        }
    }

    /// <summary>
    /// Sinks the hips and tips the chest halfway through, then returns to the first pose so that
    /// the loop closes. A depth of 1.6 lowers the hips by 0.04 and adds 3.2 to the chest's x.
    /// </summary>
    private static AnimationClip Breathing(string name, Pose pose, float seconds = 1.6f, float depth = 0.6f)
    {
        var sunk = pose with
        {
            Hips = pose.Hips - new Vector3(0, 0.025f * depth, 0),
            Chest = pose.Chest + new Vector3(2 * depth, 0, 0)
        };
        return Keyed(name, pose, [new(seconds / 2, sunk), new(seconds, pose)], loops: true);
    }

    private static AnimationClip Held(string name, Pose pose, float seconds = 0.1f) =>
        Sampled(name, seconds, _ => pose);

    /// <summary>
    /// Rounds to the nearest still instead of blending. Thirteen poses last (13 - 1) * 10 / 30 = 4
    /// seconds; a time well past the end would index beyond the array.
    /// </summary>
    private static AnimationClip Stills(string name, Pose[] poses) =>
        new(name, (poses.Length - 1) * FramesPerStill / FrameRate)
        {
            FrameRate = FrameRate,
            Pose = (time, bones) =>
                PoseSolver.Solve(poses[(int)MathF.Round(time * FrameRate / FramesPerStill)]).CopyTo(bones),
        };

    /// <summary>
    /// The last key sets the length, so there must be at least one, and the first pose stands at
    /// time 0.
    /// </summary>
    private static AnimationClip Keyed(
        string name, Pose first, Key[] keys, ClipEvent? cue = null, bool loops = false) =>
        Sampled(name, keys[^1].Time, time => Between(new Key(0, first), keys, time), cue, loops);

    /// <summary>
    /// In the initialiser the left FrameRate belongs to the clip and the right one is the constant
    /// here, which gives 60 frames a second. A clip raises one event at most.
    /// </summary>
    private static AnimationClip Sampled(
        string name, float seconds, Func<float, Pose> poseAt, ClipEvent? cue = null, bool loops = false) =>
        new(name, seconds)
        {
            FrameRate = FrameRate * 2,
            Loops = loops,
            Events = cue is { } only ? [only] : [],
            Pose = (time, bones) => PoseSolver.Solve(poseAt(time)).CopyTo(bones),
        };

    /// <summary>
    /// Needs keys in rising order of time. In Hike, time 0.2 lies halfway between Snapping at 0.1
    /// and Ready at 0.3, and InOutSine leaves that at one half.
    /// </summary>
    private static Pose Between(Key from, Key[] keys, float time)
    {
        foreach (var to in keys)
        {
            if (time < to.Time)
                return Pose.Lerp(from.Pose, to.Pose, to.Ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
            from = to;
        }

        // At or after the last key its pose holds, unblended.
        return from.Pose;
    }

    /// <param name="Ease">Of the way from the key before.</param>
    private readonly record struct Key(float Time, Pose Pose, Ease Ease = Ease.InOutSine);
}
