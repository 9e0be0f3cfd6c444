/*
 * Joins the clips into one graph of four layers, which all players can share because what differs
 * between them is read from the animator passed to each condition. Body picks the motion of the
 * whole figure from triggers, speed and flags. The layers above rest on an empty state and,
 * through their masks, take over only certain bones. They also look at the state of the first
 * layer: Carry plays only during Run, and falls or celebrations send throws, catches and spins
 * back to rest.
 */
using static IronCup.Art.Characters.Clips;
using static IronCup.Art.Characters.PlayerParameters;

namespace IronCup.Art.Characters;

/// <summary>
/// How a player's clips follow one another. The first layer moves the whole body; those above it carry the ball, pass
/// and catch, and spin, while the legs go on running.
/// </summary>
public static class PlayerGraph
{
    private const string Rest = "Rest";

    /// <summary>Thresholds of <see cref="Speed"/>, and so squared.</summary>
    private const float Moving = 0.5f, Hurrying = 4;

    /// <summary>
    /// Limits on the playing speed of Run, where 1 fits RunningPace.
    /// </summary>
    private const float SlowestStride = 0.6f, FastestStride = 2;

    /// <summary>
    /// The place in this array is the TackledType that selects the fall, so reordering it changes
    /// which one plays.
    /// </summary>
    private static readonly AnimationClip[] Falls = [FallOnBack, FallOnFace, BlownOver];

    /// <summary>The motions that take the arms too, and so end whatever the higher layers were playing.</summary>
    private static readonly HashSet<string> WholeBodyStates =
        [.. Falls.Concat([Dive, LieFaceDown, RiseFromBack, RiseFromFace, Kick, Spike, Dance])
            .Select(clip => clip.Name)];

    /// <summary>
    /// Must stay below Falls, which Body reads while this initialiser runs.
    /// </summary>
    public static AnimationGraph Shared { get; } = new(Skeleton.Names, Body(), Carrying(), Hands(), Spinning());

    private static AnimationLayer Body()
    {
        AnimationClip[] standing = [Waiting, InPocket, .. Stances];
        // Clips that lead back to Waiting by themselves once they have played through.
        AnimationClip[] passing = [Waggle, Hike, Shove, Stagger, RiseFromBack, RiseFromFace, Spike, Dance];
        // Clips whose last pose holds until a trigger comes or the player is running fast.
        AnimationClip[] lasting = [.. Falls, LieFaceDown, Kick, PlaceBall];
        // Hoist and FixedPoses have no exit of their own here and no transition leading to them,
        // so they must be entered by state name.
        AnimationClip[] others = [Grapple, Dive, Hoist, FixedPoses];
        // Special cases stand before general ones. TackledType 1 finds FallOnFace, while 7 matches
        // no fall and is left to FallOnBack; CelebrationState 0 gives Spike and any other value
        // Dance. Colliding likewise comes before moving.
        return new AnimationLayer(
            [.. States([.. standing, .. passing, .. lasting, .. others]), new(Run.Name, Run) { Speed = StrideRate }],
            [
                .. Falls.Select((fall, type) =>
                    On(TriggerTackled, fall) with { When = a => a.GetInteger(TackledType) == type }),
                On(TriggerTackled, FallOnBack),
                On(TriggerTackle, Dive),
                On(TriggerRecoverFromFront, RiseFromBack),
                On(TriggerRecoverFromRear, RiseFromFace),
                On(TriggerShove, Shove),
                On(TriggerHoldBroken, Stagger),
                On(TriggerHike, Hike),
                On(TriggerKickRunUp, Kick) with { Fade = 0.15f },
                On(TriggerCelebration, Spike) with { When = a => a.GetInteger(CelebrationState) == 0, Fade = 0.2f },
                On(TriggerCelebration, Dance) with { Fade = 0.2f },

                .. standing.Append(Run).Select(clip => Go(clip, Grapple, a => a.GetBool(IsColliding))),
                Go(Grapple, Waiting, a => !a.GetBool(IsColliding)),
                .. standing.Select(clip => Go(clip, Run, IsMoving)),
                Go(Run, Waiting, a => !IsMoving(a)) with { Fade = 0.2f },
                Go(Waiting, InPocket, a => a.GetBool(CarryingBall)),
                Go(InPocket, Waiting, a => !a.GetBool(CarryingBall)) with { Fade = 0.3f },

                Go(Dive, LieFaceDown) with { After = 1 },
                .. passing.Select(clip => Go(clip, Waiting) with { After = 1, Fade = 0.2f }),

                // A player can be sent running again without ever being told to get up.
                .. lasting.Select(clip =>
                    Go(clip, Run, a => a.GetFloat(Speed) > Hurrying) with { After = 1, Fade = 0.25f }),
            ]);
    }

    private static AnimationLayer Carrying() => new(
        [new(Rest, null), .. States([Carry])],
        [
            new(Rest, Carry.Name) { When = RunsWithBall },
            new(Carry.Name, Rest) { When = a => !RunsWithBall(a) },
        ])
    {
        // Only the left arm is covered, the one that tucks the ball, so the right keeps swinging
        // with the run.
        Mask = Mask((bone, side) => IsArm(bone) && side == Side.Left),
    };

    private static AnimationLayer Hands() => new(
        [new(Rest, null), .. States([Throw, Catch, Caught])],
        [
            On(TriggerThrow, Throw) with { Fade = 0.04f },
            On(TriggerCaught, Caught) with { From = Catch.Name },
            On(TriggerCatch, Catch) with { Fade = 0.18f },

            // Every receiver is told of a completion, whoever made it.
            new(null, null) { Trigger = TriggerCaught },
            .. Endings,
        ])
    {
        Mask = Mask((bone, _) => IsArm(bone) || bone is Bone.Chest or Bone.Head),
    };

    /// <summary>
    /// Covers the root as well, so the whole figure turns while the legs keep their running motion.
    /// </summary>
    private static AnimationLayer Spinning() =>
        new([new(Rest, null), .. States([Spin])], [On(TriggerDodge, Spin), .. Endings])
        {
            Mask = Mask((bone, _) => IsArm(bone) || bone is Bone.Root or Bone.Chest or Bone.Head),
        };

    /// <summary>
    /// The first ending cuts in as soon as a whole-body motion starts; the second waits until the
    /// clip has played out.
    /// </summary>
    private static AnimationTransition[] Endings =>
    [
        new(null, Rest) { When = a => WholeBodyStates.Contains(a.StateName()) },
        new(null, Rest) { After = 1, Fade = 0.2f },
    ];

    private static bool IsMoving(Animator animator) => animator.GetFloat(Speed) > Moving;

    private static bool RunsWithBall(Animator animator) =>
        animator.GetBool(CarryingBall) && animator.StateName() == Run.Name;

    /// <summary>
    /// Speed is squared, hence the root: 21.16 gives 4.6 and a rate of 1, while 1 gives about 0.22
    /// and is raised to 0.6.
    /// </summary>
    private static float StrideRate(Animator animator) =>
        Math.Clamp(MathF.Sqrt(animator.GetFloat(Speed)) / RunningPace, SlowestStride, FastestStride);

    /// <summary>
    /// Relies on the arm bones being declared in one unbroken run of the enum.
    /// </summary>
    private static bool IsArm(Bone bone) => bone is >= Bone.Clavicle and <= Bone.Fingers;

    /// <summary>
    /// One weight for each entry of Skeleton.Bones, in that order: 1 where the layer takes over,
    /// otherwise 0.
    /// </summary>
    private static float[] Mask(Func<Bone, Side, bool> covers) =>
        Array.ConvertAll(Skeleton.Bones, each => covers(each.Bone, each.Side) ? 1f : 0);

    private static IEnumerable<AnimationState> States(AnimationClip[] clips) =>
        clips.Select(clip => new AnimationState(clip.Name, clip));

    /// <summary>
    /// No source state means that the trigger works from any state of the layer.
    /// </summary>
    private static AnimationTransition On(string trigger, AnimationClip to) =>
        new(null, to.Name) { Trigger = trigger, Fade = 0.08f };

    private static AnimationTransition Go(AnimationClip from, AnimationClip to, Func<Animator, bool>? when = null) =>
        new(from.Name, to.Name) { When = when };
}
